namespace Hedgerow.Platform;

/// <summary>
/// One run of the game: the clock, the generator, the services a host fills in, and the scene being played. A host
/// calls <see cref="Step"/> once per frame; the window, the tests and the tools are such hosts.
/// </summary>
public sealed class Runtime
{
    private long serial;
    private string? pendingScene;

    [ThreadStatic]
    private static Runtime? current;

    /// <summary>
    /// The runtime this thread built or stepped last: the one being played. A scene's single managers answer only
    /// for it, so that an older runtime's leftovers on the same thread are never mistaken for the game in play.
    /// </summary>
    public static Runtime? Current => current;

    public Runtime(RuntimeServices? services = null, ulong seed = 1)
    {
        current = this;
        var s = services ?? new RuntimeServices();
        Content = s.Content;
        Audio = s.Audio;
        Prefs = s.Prefs;
        Host = s.Host;
        Random = new Rng(seed);
        Timers = new Timers(this);
        Input = new Input(this);
        Scene = new Scene(this, "");
    }

    public Clock Clock { get; } = new();

    public Rng Random { get; }

    public Timers Timers { get; }

    public Input Input { get; }

    public ContentLibrary Content { get; }

    public IAudio Audio { get; }

    public IKeyValueStore Prefs { get; }

    public IHostBridge Host { get; }

    /// <summary>The scene being played.</summary>
    public Scene Scene { get; private set; }

    /// <summary>
    /// What to do with an exception thrown by a component. Unset, it is thrown on, so that tests and tools fail; the
    /// window logs it and plays on.
    /// </summary>
    public Action<Component?, Exception>? OnFault { get; set; }

    /// <summary>Called after a new scene has been built, before its first frame.</summary>
    public event Action<Scene>? SceneLoaded;

    internal long NextSerial() => ++serial;

    public void ReportFault(Component? where, Exception e)
    {
        if (OnFault is null)
            throw new ComponentFaultException(where, e);
        OnFault(where, e);
    }

    /// <summary>The game has asked its host to close; a window host ends its loop after this frame.</summary>
    public bool QuitAsked { get; private set; }

    public void Quit() => QuitAsked = true;

    /// <summary>Asks for another scene; the change is made at the end of the frame.</summary>
    public void LoadScene(string name)
    {
        if (!Content.HasScene(name))
            throw new ArgumentException($"no scene named \"{name}\"", nameof(name));
        pendingScene = name;
    }

    /// <summary>Reloads the scene being played, at the end of the frame.</summary>
    public void ReloadScene() => LoadScene(Scene.Name);

    /// <summary>Builds a scene at once, outside any frame: for hosts, before their first frame.</summary>
    public void LoadSceneNow(string name)
    {
        current = this;
        pendingScene = name;
        ChangeScene();
    }

    /// <summary>An empty scene, at once: for tests that build their objects by hand.</summary>
    public Scene NewScene(string name = "test")
    {
        current = this;
        var kept = Scene.Unload();
        Timers.DropScene(Scene);
        Scene = new Scene(this, name);
        Scene.Receive(kept);
        return Scene;
    }

    internal void StartPending() => Scene.StartPending();

    /// <summary>
    /// One frame: fixed steps, contacts, input and widget clicks, timed calls, updates, skeleton events, late updates,
    /// destruction, scene change. Pending starts run before each of these.
    /// </summary>
    public void Step()
    {
        current = this;
        Clock.Advance();
        var scene = Scene;

        scene.StartPending();
        scene.RunStep(Scene.Step.Fixed);

        scene.StartPending();
        scene.Physics.Step();

        scene.StartPending();
        Input.BeginFrame();
        scene.Ui.DispatchInput(Input);

        scene.StartPending();
        Timers.Run();

        scene.StartPending();
        scene.RunStep(Scene.Step.Update);

        scene.StartPending();
        scene.Skeletons.Step(Clock.DeltaTime);

        scene.StartPending();
        scene.RunStep(Scene.Step.Late);

        scene.StartPending();
        scene.RunDestruction();

        if (pendingScene is not null)
            ChangeScene();
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void Run(double seconds)
    {
        long frames = (long)Math.Round(seconds / Clock.FrameTime);
        for (long i = 0; i < frames; i++)
            Step();
    }

    private void ChangeScene()
    {
        var name = pendingScene!;
        pendingScene = null;
        var kept = Scene.Unload();
        Timers.DropScene(Scene);
        Scene = new Scene(this, name);
        Scene.Receive(kept);
        Content.BuildScene(Scene, name);
        SceneLoaded?.Invoke(Scene);
    }
}

/// <summary>What a host hands to a run; every service has a quiet stand-in of the engine's own.</summary>
public sealed class RuntimeServices
{
    public ContentLibrary Content { get; init; } = new();

    public IAudio Audio { get; init; } = new RecordingAudio();

    public IKeyValueStore Prefs { get; init; } = new MemoryStore();

    public IHostBridge Host { get; init; } = new QuietHostBridge();
}

/// <summary>An exception thrown by a component, with the component named.</summary>
public sealed class ComponentFaultException(Component? where, Exception inner)
    : Exception($"{where?.ToString() ?? "engine"}: {inner.Message}", inner)
{
    public Component? Where { get; } = where;
}
