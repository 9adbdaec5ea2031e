using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Desktop;

/// <summary>
/// Short messages from the host to the player (a store set aside, a failed save), shown on a paper tag at the top of
/// the screen over the scene that is playing, for a few seconds each. A notice belongs to the screen it appeared on:
/// when the scene changes it is taken away, and the next one waiting appears on the new screen.
/// </summary>
internal sealed class HostNotices
{
    public const double ShowSeconds = 7.0;

    /// <summary>Screen pixels left free at the top for the interface.</summary>
    public const float TopRow = 116f;

    private static readonly Sprite Tag = new("ui/tag.svg", null);
    private static readonly TextStyle Style = new(20f, TextAlign.Centre, Wrap: true);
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

    /// <summary>Adds the current notice to a frame of <paramref name="scene"/>, at real time <paramref name="now"/>.</summary>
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
        // The tag's eyelet and band take its left fifth, its crimped end the last eighth: the words go between.
        var box = new Vector2(700f, 120f);
        // Below the top row of the battle screen (the seed bank, the pause and speed tags), so that a notice never
        // hides what the player must press while it shows.
        var corner = new Vector2((Camera.ScreenWidth - box.X) / 2f, TopRow);
        list.Fitted(Tag, DrawSpace.Screen, Matrix3x2.CreateScale(box) * Matrix3x2.CreateTranslation(corner), Vector4.One, int.MaxValue - 1);
        var text = new Vector2(box.X * 0.2f, box.Y * 0.14f);
        var size = new Vector2(box.X * 0.67f, box.Y * 0.72f);
        list.Text(showing, Style, size, DrawSpace.Screen, Matrix3x2.CreateTranslation(corner + text), Ink, int.MaxValue);
    }
}
