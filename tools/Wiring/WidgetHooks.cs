using System.Text.Json;

namespace Hedgerow.Tools;

/// <summary>Where the dump meets the widgets.</summary>
public static class WidgetHooks
{
    /// <summary>
    /// Writes one JSON object of the scene's widgets by name (text, fill, colour, visibility, whether each can be
    /// pressed). Empty until the widgets can describe themselves: then this calls the scene's widget system.
    /// </summary>
    public static void Describe(Utf8JsonWriter json, Scene scene)
    {
        _ = scene.Ui;
        json.WriteStartObject();
        json.WriteEndObject();
    }
}
