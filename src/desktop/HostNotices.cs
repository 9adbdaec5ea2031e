using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Desktop;

/// <summary>
/// Short messages from the host to the player (a store set aside, a failed save), shown on a paper tag at the top of
/// the screen over whatever scene is playing, for a few seconds each.
/// </summary>
internal sealed class HostNotices
{
    public const double ShowSeconds = 7.0;

    private static readonly Sprite Tag = new("ui/tag.svg", null);
    private static readonly TextStyle Style = new(20f, TextAlign.Centre, Wrap: true);
    private static readonly Vector4 Ink = new(0.16f, 0.13f, 0.22f, 1f);

    private readonly Queue<string> waiting = new();
    private string? showing;
    private double shownAt;

    public void Post(string message)
    {
        if (!string.IsNullOrWhiteSpace(message))
            waiting.Enqueue(message);
    }

    /// <summary>Adds the current notice to a frame, at real time <paramref name="now"/>.</summary>
    public void Draw(DrawList list, double now)
    {
        if (showing is not null && now - shownAt > ShowSeconds)
            showing = null;
        if (showing is null && waiting.TryDequeue(out var next))
        {
            showing = next;
            shownAt = now;
        }
        if (showing is null)
            return;
        var box = new Vector2(760f, 96f);
        var at = Matrix3x2.CreateScale(box) * Matrix3x2.CreateTranslation((Camera.ScreenWidth - box.X) / 2f, 18f);
        list.Fitted(Tag, DrawSpace.Screen, at, Vector4.One, int.MaxValue - 1);
        var text = Matrix3x2.CreateTranslation((Camera.ScreenWidth - box.X) / 2f + 40f, 18f + 12f);
        list.Text(showing, Style, box - new Vector2(80f, 24f), DrawSpace.Screen, text, Ink, int.MaxValue);
    }
}
