namespace Hedgerow.Desktop;

/// <summary>
/// How many fixed frames are due for the real time that passed. After a long stall it runs a handful and lets the
/// rest go, rather than racing to catch up.
/// </summary>
internal sealed class FramePacer
{
    public const int MaxFramesAtOnce = 4;

    private readonly double frameTime;
    private double owed;

    public FramePacer(double frameTime = Platform.Clock.FrameTime) => this.frameTime = frameTime;

    public int Advance(double elapsedSeconds)
    {
        owed += Math.Max(0.0, elapsedSeconds);
        // A hair of slack so that a vsync interval that reads a little short still counts as a frame.
        int due = (int)Math.Floor(owed / frameTime + 0.02);
        if (due > MaxFramesAtOnce)
        {
            owed = 0.0;
            return MaxFramesAtOnce;
        }
        owed = Math.Max(0.0, owed - due * frameTime);
        return due;
    }
}
