using System.Numerics;

namespace Hedgerow.Tools;

/// <summary>
/// Random input in every scene: the pointer wanders, presses the lawn and the widgets it can see, and now and then a
/// key is tapped, for a number of game minutes a seed. Any component fault, and any fault the field check finds after
/// a frame, is an error; a scene that a button loads is played on in the same run.
/// </summary>
public sealed class MonkeyRunner(ContentLibrary content, IFieldCheck check, TextWriter errors)
{
    /// <summary>A scene that never starts its game clock still stops: real frames are capped at this many a game minute.</summary>
    public const int FramesPerMinuteCap = 60 * 60 * 3;

    /// <summary>More errors than this in one run are counted but not printed.</summary>
    public const int ErrorsShown = 20;

    private const float MoveChance = 0.3f;
    private const float PressChance = 0.04f;
    private const float WidgetChance = 0.02f;
    private const float KeyChance = 0.004f;
    private static readonly Key[] Keys = [Key.Escape, Key.Space, Key.Return, Key.Digit1, Key.A, Key.Left];

    private readonly List<string> problems = [];
    private readonly List<UiSelectable> pressable = [];

    public long Frames { get; private set; }

    public int Errors { get; private set; }

    public void Run(string startScene, ulong seed, double minutes)
    {
        var faults = new List<string>();
        var runtime = new Runtime(new RuntimeServices { Content = content, Audio = new RecordingAudio(), Prefs = new MemoryStore() })
        {
            OnFault = (where, e) => faults.Add($"{where?.GetType().Name ?? "engine"}: {e.Message}"),
        };
        runtime.Random.Reseed(seed);
        var input = new Rng(seed * 7919 + 17);
        runtime.LoadSceneNow(startScene);
        double until = minutes * 60.0;
        long cap = (long)(minutes * FramesPerMinuteCap);
        bool held = false;
        for (long frame = 0; frame < cap && runtime.Clock.GameTime < until; frame++)
        {
            held = Poke(runtime, input, held);
            try
            {
                runtime.Step();
            }
            catch (Exception e)
            {
                faults.Add(e.Message);
            }
            Frames++;
            problems.Clear();
            check.Check(runtime.Scene, problems);
            foreach (var f in faults)
                problems.Add("fault: " + f);
            faults.Clear();
            foreach (var p in problems)
                Report($"{startScene} seed {seed} frame {frame} ({runtime.Scene.Name}): {p}");
            if (runtime.QuitAsked)
                break;
        }
    }

    private bool Poke(Runtime runtime, Rng rng, bool held)
    {
        var queue = runtime.Input;
        if (rng.Value < MoveChance)
            queue.QueuePointer(PointerPhase.Move, RandomPoint(rng));
        if (held && rng.Value < PressChance * 4f)
        {
            queue.QueuePointer(PointerPhase.Release, runtime.Input.PointerScreen);
            held = false;
        }
        else if (!held && rng.Value < PressChance)
        {
            queue.QueuePointer(PointerPhase.Press, RandomPoint(rng));
            held = true;
        }
        if (rng.Value < WidgetChance && PickWidget(runtime.Scene, rng) is { } at)
        {
            queue.QueuePointer(PointerPhase.Press, at);
            queue.QueuePointer(PointerPhase.Release, at);
            held = false;
        }
        if (rng.Value < KeyChance)
        {
            var key = Keys[rng.Range(0, Keys.Length)];
            queue.QueueKey(key, true);
            queue.QueueKey(key, false);
        }
        return held;
    }

    private static Vector2 RandomPoint(Rng rng) => new(rng.Range(0f, Camera.ScreenWidth), rng.Range(0f, Camera.ScreenHeight));

    /// <summary>The middle of a pressable widget that is shown, chosen at random; null when there is none.</summary>
    private Vector2? PickWidget(Scene scene, Rng rng)
    {
        pressable.Clear();
        foreach (var o in scene.Objects)
        {
            if (o.Get<UiSelectable>() is { Pressable: true } s)
                pressable.Add(s);
        }
        if (pressable.Count == 0)
            return null;
        var pick = pressable[rng.Range(0, pressable.Count)];
        return scene.Ui.TryScreenCentre(pick, out var centre) ? centre : null;
    }

    private void Report(string line)
    {
        Errors++;
        if (Errors <= ErrorsShown)
            errors.WriteLine(line);
    }
}
