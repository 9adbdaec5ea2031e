using Hedgerow.Desktop;

namespace Hedgerow.Tools;

/// <summary>
/// Shows autoplay in the game's window, as fast as it plays, drawing one frame in a few as the window host does; if
/// given a folder, keeps a picture of the battle every so many game seconds and of its last frame.
/// </summary>
public sealed class AutoplayWindow : IAutoplayWatch, IDisposable
{
    /// <summary>Frames stepped for each one drawn.</summary>
    public const int DrawEvery = 4;

    /// <summary>Game seconds between two pictures.</summary>
    public const double ShotEvery = 60;

    private readonly GameWindow window = GameWindow.Open();
    private readonly GameFont font;
    private readonly ArtLibrary art;
    private readonly FrameRenderer renderer;
    private readonly DrawList list = new();
    private readonly string? shots;
    private double nextShot;
    private long frames;

    public AutoplayWindow(string? shots)
    {
        string root = ContentPaths.Find();
        font = GameFont.Load(root);
        art = new ArtLibrary(root);
        renderer = window.CreateFrameRenderer(art, font);
        this.shots = shots;
        if (shots is not null)
            Directory.CreateDirectory(shots);
    }

    public void Frame(Runtime runtime, AutoplayLevel level, double gameSeconds, bool last)
    {
        if (gameSeconds < nextShot && !last && frames++ % DrawEvery != 0)
            return;
        // The player's pointer is the only one that counts: the window's own events are let go unread.
        window.DrainEvents();
        SceneDrawer.Collect(runtime.Scene, list);
        renderer.Draw(list, window.Letterbox());
        if (shots is not null && (gameSeconds >= nextShot || last))
        {
            string name = last ? $"{level.Id}_end.png" : $"{level.Id}_{gameSeconds:000}.png";
            File.WriteAllBytes(Path.Combine(shots, name), window.Capture());
            Console.Error.WriteLine($"shot {Path.Combine(shots, name)}");
        }
        if (gameSeconds >= nextShot)
            nextShot += ShotEvery;
        if (last)
            nextShot = 0;
        window.Present();
    }

    public void Dispose()
    {
        renderer.Dispose();
        art.Dispose();
        font.Dispose();
        window.Dispose();
    }
}
