using Hedgerow.Game;

namespace Hedgerow.Tools;

/// <summary>
/// Plays one level as a person would, at full simulation speed: opens the level's menu on a fresh store with every
/// level open, presses the level's button, and hands the pointer to the player until a board says the battle is won
/// or lost, or the time runs out. At a person's pace the player acts on each look a reaction time after it was seen.
/// A fault in any component is reported on standard error.
/// </summary>
public sealed class AutoplayRunner(ContentLibrary content, TextWriter errors)
{
    /// <summary>Game seconds a level may last before it counts as a timeout.</summary>
    public const double TimeLimit = 20 * 60;

    /// <summary>Frames the map may take to load the level it was asked for.</summary>
    public const int LoadFrames = 120;

    private readonly CardPictures cards = new(content);
    private readonly UnitPictures units = new(content);

    public int Faults { get; private set; }

    public AutoplayResult Play(AutoplayLevel level, ulong seed, bool idle, int levelsOpen, IAutoplayWatch? watch = null, bool pace = false)
    {
        var prefs = new MemoryStore();
        prefs.SetInt(偏好.已开关卡, levelsOpen);
        var runtime = new Runtime(new RuntimeServices { Content = content, Audio = new RecordingAudio(), Prefs = prefs })
        {
            OnFault = (where, e) => Fault($"{level.Id}: {where?.GetType().Name ?? "engine"}: {e}"),
        };
        runtime.Random.Reseed(seed);
        runtime.LoadSceneNow(level.Menu);
        runtime.Step();
        if (!Open(runtime, level))
            throw new ToolFailure($"the button for {level.Id} in {level.Menu} did not open {level.Scene}");

        var view = new FieldView(cards, units);
        var player = new AutoplayPlayer(idle, pace);
        // At a person's pace the player acts on what it saw a reaction time ago: the looks are kept in a ring.
        var seen = new FieldView[pace ? AutoplayPlayer.ReactionFrames + 1 : 0];
        for (int i = 0; i < seen.Length; i++)
            seen[i] = new FieldView(cards, units);
        long frame = 0;
        double start = runtime.Clock.GameTime;
        while (runtime.Clock.GameTime - start < TimeLimit)
        {
            // The player sees a frame only once it has been stepped and drawn.
            runtime.Step();
            view.Look(runtime.Scene);
            bool over = view.Won || view.Lost;
            watch?.Frame(runtime, level, runtime.Clock.GameTime - start, over);
            if (over)
                return new AutoplayResult(level, view.Won ? AutoplayResult.Won : AutoplayResult.Lost, runtime.Clock.GameTime - start, view.MowersUsed);
            if (!pace)
            {
                player.Act(view, runtime.Input);
                continue;
            }
            view.CopyTo(seen[frame % seen.Length]);
            frame++;
            // The oldest look in the ring is the one a reaction time ago; until there is one, the player only waits.
            if (frame >= seen.Length)
                player.Act(seen[frame % seen.Length], runtime.Input);
        }
        watch?.Frame(runtime, level, runtime.Clock.GameTime - start, true);
        return new AutoplayResult(level, AutoplayResult.Timeout, runtime.Clock.GameTime - start, view.MowersUsed);
    }

    /// <summary>Presses the menu button of the level, and waits for its scene.</summary>
    private static bool Open(Runtime runtime, AutoplayLevel level)
    {
        foreach (var o in runtime.Scene.Objects)
        {
            if (o.Get<Data_关卡按钮>() is { } levelButton && levelButton.关卡 == level.Id
                && o.Get<UiButton>() is { Pressable: true } button && runtime.Scene.Ui.TryScreenCentre(button, out var at))
            {
                runtime.Input.QueuePointer(PointerPhase.Move, at);
                runtime.Input.QueuePointer(PointerPhase.Press, at);
                runtime.Input.QueuePointer(PointerPhase.Release, at);
                break;
            }
        }
        for (int i = 0; i < LoadFrames && runtime.Scene.Name != level.Scene; i++)
            runtime.Step();
        return runtime.Scene.Name == level.Scene;
    }

    private void Fault(string line)
    {
        Faults++;
        errors.WriteLine(line);
    }
}
