using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Desktop;

internal static class Program
{
    private static int Main(string[] args) => Start(args, Console.Error);

    /// <summary>The game from its arguments to its exit code. A reason it cannot start is one message on <paramref name="error"/>.</summary>
    internal static int Start(string[] args, TextWriter error)
    {
        var options = HostOptions.Parse(args, out string? wrong);
        if (options is null)
        {
            error.WriteLine(wrong);
            error.WriteLine(HostMessages.Usage);
            return 2;
        }
        try
        {
            return Run(options);
        }
        catch (HostStartupException e)
        {
            error.WriteLine(e.Message);
            return 1;
        }
    }

    private static int Run(HostOptions options)
    {
        // The first SVG of a process is slow; pay for it while the rest starts up.
        var warming = Task.Run(ArtLibrary.WarmUp);
        string root = options.Content ?? FindContent();
        var content = LoadContentOrExplain(root);
        using var font = GameFont.Load(root);
        if (!content.HasScene(options.Scene))
            throw new HostStartupException(HostMessages.NoScene(options.Scene));

        using var window = GameWindow.Open();
        using var audio = SdlAudio.Open();
        using var art = new ArtLibrary(root) { OnMissing = (sprite, why) => Console.Error.WriteLine($"{sprite}: {why}") };
        using var frames = window.CreateFrameRenderer(art, font);
        frames.Warm();
        warming.Wait();

        var notices = new HostNotices();
        string data = DataFolder.Resolve();
        // The store may have been edited by hand: what does not read is dropped and the game's bounds are put on the rest.
        var store = FileStore.Open(data, 偏好.整理);
        if (store.Report.Message is { } told)
        {
            notices.Post(told);
            Console.Error.WriteLine($"{told}\n{store.Report.Detail}");
        }
        var flusher = new StoreFlusher(store);
        flusher.WriteFailed += failure =>
        {
            if (failure.FailuresInRow == 1)
                notices.Post(failure.Message);
            Console.Error.WriteLine(failure.Detail);
        };

        IFaultLog faults = new FileFaultLog(data);
        var runtime = new Runtime(new RuntimeServices { Content = content, Audio = audio, Prefs = store, Host = new DesktopHostBridge(notices) })
        {
            OnFault = (where, e) =>
            {
                faults.Log(where?.ToString() ?? "engine", e);
                Console.Error.WriteLine($"{where}: {e.Message}");
            },
        };
        runtime.SceneLoaded += _ => flusher.OnSceneChange();
        BuildFirstScene(runtime, options.Scene);
        try
        {
            return new GameLoop(window, runtime, frames, flusher, notices).Run(options);
        }
        finally
        {
            flusher.OnExit();
        }
    }

    private static string FindContent()
    {
        try
        {
            return ContentPaths.Find();
        }
        catch (DirectoryNotFoundException e)
        {
            throw new HostStartupException(HostMessages.ContentBroken(e.Message));
        }
    }

    /// <summary>
    /// The content through the whole check that the tools run, so that what the check refuses never starts (a picture
    /// or a part missing, an animation a behaviour needs, the font): every fault with its file and line, in one message.
    /// </summary>
    private static ContentLibrary LoadContentOrExplain(string root)
    {
        try
        {
            return GameContent.LoadChecked(root, GameFont.Check);
        }
        catch (Exception e) when (e is not HostStartupException)
        {
            throw new HostStartupException(HostMessages.ContentBroken(e.Message));
        }
    }

    private static void BuildFirstScene(Runtime runtime, string scene)
    {
        try
        {
            runtime.LoadSceneNow(scene);
        }
        catch (Exception e) when (e is not HostStartupException)
        {
            throw new HostStartupException(HostMessages.ContentBroken(e.Message));
        }
    }
}
