using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Desktop;

/// <summary>
/// Short messages from the host to the player (a store set aside, a failed save), shown on a paper tag over the scene
/// that is playing, for a few seconds each. A notice never hides what the player must read or press: it goes in a
/// strip along the bottom edge, or, where the scene shows a button or words there (a battle's level name), in the
/// first of a few other strips that holds none. A notice belongs to the screen it appeared on: when the scene changes
/// it is taken away, and the next one waiting appears on the new screen.
/// </summary>
internal sealed class HostNotices
{
    public const double ShowSeconds = 7.0;

    /// <summary>
    /// The places a notice may take, in reference pixels, in the order they are tried: a wide strip a little above the
    /// bottom edge; a narrower one at the right below a battle's top row (the seed bank, the pause and speed tags),
    /// clear of the card chooser at the left; and a wide one at the top edge.
    /// </summary>
    private static readonly UiBox[] Places =
    [
        new((Camera.ScreenWidth - 1000f) / 2f, Camera.ScreenHeight - 90f, 1000f, 84f),
        new(Camera.ScreenWidth - 750f, 116f, 740f, 100f),
        new((Camera.ScreenWidth - 1000f) / 2f, 6f, 1000f, 84f),
    ];

    private static readonly Sprite Tag = new("ui/tag.svg", null);
    private static readonly TextStyle Style = new(18f, TextAlign.Centre, Wrap: true);
    private static readonly Vector4 Ink = new(0.16f, 0.13f, 0.22f, 1f);

    private readonly Queue<string> waiting = new();
    private string? showing;
    private double shownAt;
    private Scene? shownOn;

    public void Post(string message)
    {
        if (!string.IsNullOrWhiteSpace(message))
            waiting.Enqueue(message);
    }

    /// <summary>Adds the current notice to a frame of <paramref name="scene"/> (laid out already), at real time <paramref name="now"/>.</summary>
    public void Draw(DrawList list, double now, Scene scene)
    {
        if (showing is not null && (now - shownAt > ShowSeconds || !ReferenceEquals(scene, shownOn)))
            showing = null;
        if (showing is null && waiting.TryDequeue(out var next))
        {
            showing = next;
            shownAt = now;
            shownOn = scene;
        }
        if (showing is null)
            return;
        var place = PlaceIn(scene);
        var corner = place.Min;
        // The tag's eyelet and band take its left fifth, its crimped end the last eighth: the words go between.
        list.Fitted(Tag, DrawSpace.Screen, Matrix3x2.CreateScale(place.Size) * Matrix3x2.CreateTranslation(corner), Vector4.One, int.MaxValue - 1);
        var text = new Vector2(place.Width * 0.22f, place.Height * 0.14f);
        var size = new Vector2(place.Width * 0.63f, place.Height * 0.72f);
        list.Text(showing, Style, size, DrawSpace.Screen, Matrix3x2.CreateTranslation(corner + text), Ink, int.MaxValue);
    }

    /// <summary>Where a notice goes over the scene as last laid out: the first strip that covers no button or words it shows.</summary>
    public static UiBox PlaceIn(Scene scene)
    {
        foreach (var place in Places)
        {
            if (!Covers(scene.Ui.Widgets, place))
                return place;
        }
        return Places[0];
    }

    /// <summary>Whether the place lies over a shown button or a shown text with words in it, on the screen's own canvas.</summary>
    private static bool Covers(IReadOnlyList<Widget> widgets, in UiBox place)
    {
        for (int i = 0; i < widgets.Count; i++)
        {
            var w = widgets[i];
            if (w is not (UiSelectable or UiText { Text.Length: > 0 }) || w.Canvas is not { Space: CanvasSpace.Screen } || !w.Shown)
                continue;
            var b = w.Box;
            if (b.Width > 0 && b.Height > 0 && b.X < place.Right && place.X < b.Right && b.Y < place.Bottom && place.Y < b.Bottom)
                return true;
        }
        return false;
    }
}
