/*
 * Plays the steps of a sim script against a Runtime of its own and reports a failure at the script
 * line that caused it. RunFile parses the whole file first, then Run passes the steps in order to
 * Do, which switches on the step's type. Do itself advances the runtime only for pointer, key and
 * frames steps; the others act between frames. Battle steps go through IBattleSteps, dumps through
 * ISimDescriber, and both share the SimContext, which keeps the spawned objects by id.
 */
using System.Numerics;

namespace Hedgerow.Tools;

/// <summary>
/// Runs a parsed script without a window, on an empty store in memory and silent audio. An exception in a component
/// fails the run at the line of the step that was running.
/// </summary>
public sealed class SimRunner
{
    private readonly string file;
    private readonly IBattleSteps battle;
    private readonly ISimDescriber describer;

    /// <summary>
    /// The battle steps and the describer can be replaced by the caller; left null, they come from
    /// BattleHooks.
    /// </summary>
    public SimRunner(string file, ContentLibrary content, TextWriter output, IBattleSteps? battle = null, ISimDescriber? describer = null)
    {
        this.file = file;
        this.battle = battle ?? BattleHooks.Steps();
        this.describer = describer ?? BattleHooks.Describer();
        // The runtime and the context must get the same audio and store: a pref step writes
        // through the context what the runtime reads, and the context exposes the sounds that the
        // runtime's audio records.
        var audio = new RecordingAudio();
        var prefs = new MemoryStore();
        var runtime = new Runtime(new RuntimeServices { Content = content, Audio = audio, Prefs = prefs });
        Sim = new SimContext(runtime, audio, prefs, output);
    }

    /// <summary>
    /// Lives as long as the runner, so a second Run goes on with the same scene, prefs and spawned
    /// ids.
    /// </summary>
    public SimContext Sim { get; }

    public Runtime Runtime => Sim.Runtime;

    /// <summary>Parses and runs a script file; a bad line or a failed step throws a <see cref="ScriptError"/>.</summary>
    public static void RunFile(string path, ContentLibrary content, TextWriter output)
    {
        // There is no script line to blame yet, so this is a ToolFailure and not a ScriptError.
        if (!File.Exists(path))
            throw new ToolFailure($"no script at {path}");
        // Parsing ends before anything runs, so a script with a bad line has no effect at all.
        var steps = ScriptParser.Parse(path, File.ReadAllText(path), out var errors);
        if (errors.Count > 0)
        {
            // Every bad line is shown, in order; the last one fails the run.
            for (int i = 0; i < errors.Count - 1; i++)
                Console.Error.WriteLine(errors[i].Message);
            throw errors[^1];
        }
        new SimRunner(path, content, output).Run(steps);
    }

    /// <summary>
    /// Stops at the first failing step, leaving the effects of earlier ones in place. Only the two
    /// exception types below gain a line number; any other passes through unchanged.
    /// </summary>
    public void Run(IEnumerable<SimStep> steps)
    {
        foreach (var step in steps)
        {
            try
            {
                Do(step);
            }
            catch (ToolFailure e)
            {
                throw new ScriptError(file, step.Line, e.Message, e);
            }
            catch (ComponentFaultException e)
            {
                throw new ScriptError(file, step.Line, $"a component failed: {e.Message}", e);
            }
        }
    }

    private void Do(SimStep step)
    {
        var runtime = Runtime;
        switch (step)
        {
            case SeedStep s:
                runtime.Random.Reseed(s.Seed);
                break;
            case PrefStep p:
                WritePref(p);
                break;
            case SceneStep s:
                if (!runtime.Content.HasScene(s.Name))
                    throw new ToolFailure($"no scene named \"{s.Name}\"");
                runtime.LoadSceneNow(s.Name);
                break;
            case ClickStep c:
                {
                    // The point is worked out before anything is queued, so a missing object or
                    // camera leaves no half click in the input. Press and release then share one
                    // frame.
                    var screen = c.ObjectName is null ? ToScreen(new Vector2(c.X, c.Y)) : ScreenPointOf(c.ObjectName);
                    runtime.Input.QueuePointer(PointerPhase.Press, screen);
                    runtime.Input.QueuePointer(PointerPhase.Release, screen);
                    runtime.Step();
                    break;
                }
            case PointerStep p:
                runtime.Input.QueuePointer(p.Phase, ToScreen(new Vector2(p.X, p.Y)));
                runtime.Step();
                break;
            case KeyStep k:
                // A tap passes both tests and so takes two frames, down and then up; Down and Up
                // pass one test each and take one.
                if (k.Action != KeyAction.Up)
                {
                    runtime.Input.QueueKey(k.Key, true);
                    runtime.Step();
                }
                if (k.Action != KeyAction.Down)
                {
                    runtime.Input.QueueKey(k.Key, false);
                    runtime.Step();
                }
                break;
            case FramesStep f:
                for (long i = 0; i < f.Frames; i++)
                    runtime.Step();
                break;
            case DumpStep:
                Json.Line(Sim.Output, json => DumpWriter.Write(json, Sim, describer));
                break;
            case ShotStep s:
                Shot(s.File);
                break;
            case SpawnStep s:
                // Checked before the spawn, so a refused id creates nothing. An id whose object's
                // life has ended is free again, and Remember overwrites its entry.
                if (Sim.IsTaken(s.Id))
                    throw new ToolFailure($"the id {s.Id} is taken by a living object");
                Sim.Remember(s.Id, battle.Spawn(Sim, s, Resolve));
                break;
            case SetStep s:
                battle.Set(Sim, Target(s.Target), s.Fields, Resolve);
                break;
            case StatusStep s:
                battle.Status(Sim, Target(s.Target), s);
                break;
            case HitStep h:
                // Both ends are looked up before the call, so a missing attacker fails the step
                // with no hit made.
                battle.Hit(Sim, Target(h.Target), Target(h.Attacker), h);
                break;
            case SpeedStep s:
                battle.Speed(Sim, s.Speed);
                break;
            default:
                throw new ToolFailure($"no way to run {step.GetType().Name}");
        }
    }

    /// <summary>
    /// The casts rely on the parser, which has refused ints outside the int range and floats too
    /// large to hold; steps built by other means must keep to the same limits. Text is the only
    /// kind left for the default.
    /// </summary>
    private void WritePref(PrefStep p)
    {
        switch (p.Value.Kind)
        {
            case LiteralKind.Int:
                Sim.Prefs.SetInt(p.Key, (int)p.Value.Int);
                break;
            case LiteralKind.Float:
                Sim.Prefs.SetFloat(p.Key, (float)p.Value.Float);
                break;
            default:
                Sim.Prefs.SetString(p.Key, p.Value.Text);
                break;
        }
    }

    /// <summary>
    /// Draws the scene as it stands, without running a frame first.
    /// </summary>
    private void Shot(string path)
    {
        var list = new DrawList();
        SceneDrawer.Collect(Sim.Scene, list);
        RenderHooks.SavePng(list, path, (int)Camera.ScreenWidth, (int)Camera.ScreenHeight);
        // Goes to the error stream to stay out of Sim.Output, which carries one JSON object a
        // line.
        Console.Error.WriteLine($"shot {path}");
    }

    /// <summary>Where a named object is on the screen: the middle of its widget when it is one, else its place in the world.</summary>
    private Vector2 ScreenPointOf(string name)
    {
        var o = Sim.Scene.Find(name) ?? throw new ToolFailure($"no visible object named \"{name}\"");
        // A widget's centre is already in screen units, so this path needs no camera. If no centre
        // can be had, the world position is used instead.
        if (o.Get<Widget>() is { } widget && Sim.Scene.Ui.TryScreenCentre(widget, out var screen))
            return screen;
        return ToScreen(new Vector2(o.Position.X, o.Position.Y));
    }

    /// <summary>
    /// Looks the camera up on each call, so the point fits the scene and camera of the moment.
    /// </summary>
    private Vector2 ToScreen(Vector2 world)
    {
        var camera = Camera.Of(Sim.Scene) ?? throw new ToolFailure("the scene has no camera to aim the pointer through");
        return camera.WorldToScreen(world);
    }

    /// <summary>
    /// Managers are asked of the battle, other names of the spawned ids, where an object whose life
    /// has ended counts as missing. A null from either becomes a ToolFailure, so callers always get
    /// an object.
    /// </summary>
    private SceneObject Target(SimRef r) =>
        (r.IsManager ? battle.Manager(Sim, r.Name) : Sim.Spawned(r.Name))
        ?? throw new ToolFailure(r.IsManager ? $"the scene has no {r.Name} manager" : $"no living object spawned as {r.Name}");

    /// <summary>
    /// Handed to the battle steps to turn a field's value into an object. A manager's name wins, as
    /// in the parser, and an unknown name throws through Target.
    /// </summary>
    private SceneObject? Resolve(Literal value) => Target(new SimRef(value.Text, Array.IndexOf(SimRef.Managers, value.Text) >= 0));
}
