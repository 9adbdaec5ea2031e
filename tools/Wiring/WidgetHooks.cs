/*
 * Turns a scene's widget states into one nested JSON object keyed by widget name, gathering them
 * in a reused per-thread list before writing.
 */
using System.Text.Json;

namespace Hedgerow.Tools;

/// <summary>Where the dump meets the widgets.</summary>
public static class WidgetHooks
{
    /// <summary>
    /// Each thread fills its own list; an initialiser here would run for one thread only, so
    /// Describe creates it on demand.
    /// </summary>
    [ThreadStatic]
    private static List<WidgetState>? states;

    /// <summary>Writes one JSON object of the scene's widgets by name: text, fill, colour, visibility, whether each can be pressed.</summary>
    public static void Describe(Utf8JsonWriter json, Scene scene)
    {
        var list = states ??= [];
        list.Clear();
        scene.Ui.Describe(list);
        json.WriteStartObject();
        foreach (var w in list)
        {
            json.WriteStartObject(w.Name);
            json.WriteString("kind", w.Kind);
            // Text, fill and value are left out when null, so readers must treat these keys as
            // optional.
            if (w.Text is not null)
                json.WriteString("text", w.Text);
            if (w.Fill is { } fill)
                json.WriteNumber("fill", Math.Round(fill, 4));
            if (w.Value is { } value)
                json.WriteNumber("value", Math.Round(value, 4));
            json.WriteString("colour", Colour(w.Colour));
            json.WriteBoolean("visible", w.Visible);
            json.WriteBoolean("pressable", w.Pressable);
            json.WriteEndObject();
        }
        json.WriteEndObject();
    }

    /// <summary>
    /// X, Y, Z, W become two hex digits each: (1, 0.5, 0, 1) gives #ff8000ff.
    /// </summary>
    private static string Colour(System.Numerics.Vector4 c) =>
        FormattableString.Invariant($"#{Byte(c.X):x2}{Byte(c.Y):x2}{Byte(c.Z):x2}{Byte(c.W):x2}");

    /// <summary>
    /// Clamping first keeps the result within 0 to 255, so it fits two digits.
    /// </summary>
    private static int Byte(float v) => (int)Math.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
