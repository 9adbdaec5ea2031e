using Hedgerow.Platform;

namespace Hedgerow.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var options = HostOptions.Parse(args, out string? error);
        if (options is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(HostMessages.Usage);
            return 2;
        }
        try
        {
            return Run(options);
        }
        catch (HostStartupException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    private static int Run(HostOptions options)
    {
        // The first SVG of a process is slow; pay for it while the rest starts up.
        var warming = Task.Run(ArtLibrary.WarmUp);
        string root = ContentPaths.Default;
        using var font = GameFont.Load(root);
        var content = LoadContentOrExplain(root);
        if (!content.HasScene(options.Scene))
            throw new HostStartupException(HostMessages.NoScene(options.Scene));

        using var window = GameWindow.Open();
        using var audio = SdlAudio.Open();
        using var art = new ArtLibrary(root) { OnMissing = (sprite, why) => Console.Error.WriteLine($"{sprite}: {why}") };
        using var frames = window.CreateFrameRenderer(art, font);
        frames.Warm();
        warming.Wait();

        IFaultLog faults = new StderrFaultLog();
        var runtime = new Runtime(new RuntimeServices { Content = content, Audio = audio, Prefs = OpenStore() })
        {
            OnFault = (where, e) => faults.Log(where?.ToString() ?? "engine", e),
        };
        BuildFirstScene(runtime, options.Scene);
        return new GameLoop(window, runtime, frames).Run(options);
    }

    private static ContentLibrary LoadContentOrExplain(string root)
    {
        try
        {
            return LoadContent(root);
        }
        catch (Exception e) when (e is not HostStartupException)
        {
            // The content loader reports every error it found, with file and line, in one message.
            throw new HostStartupException(HostMessages.ContentBroken(e.Message));
        }
    }

    /// <summary>Where the content loader is called: until it lands, the stand-in field.</summary>
    private static ContentLibrary LoadContent(string root)
    {
        _ = root;
        return StandInScenes.Library();
    }

    /// <summary>Where the store file is opened: until it lands, a store in memory.</summary>
    private static IKeyValueStore OpenStore() => new MemoryStore();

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
