using Hedgerow.Game;
using Hedgerow.Platform;
using Hedgerow.Tools;

namespace Hedgerow.Tests;

/// <summary>Runs scripts against the game's content (the tools' own scenes among it) plus two small templates of the tests.</summary>
public static class SimFixture
{
    public const string File = "test.sim";

    public static ContentLibrary Library()
    {
        var library = GameContent.Load(ContentPaths.Find());

        var probe = new SceneObject("probe");
        probe.Add(new ProbeBehaviour());
        probe.Add(new ProbeRecord());
        library.Add(new Template("probe", probe));

        var pointer = new SceneObject("pointer");
        pointer.Add(new PointerProbe());
        library.Add(new Template("pointer", pointer));
        return library;
    }

    /// <summary>Runs the script; returns the runner and every line it wrote.</summary>
    public static (SimRunner Runner, List<string> Lines) Run(string script)
    {
        var steps = ScriptParser.Parse(File, script, out var errors);
        Assert.Empty(errors);
        var output = new StringWriter();
        var runner = new SimRunner(File, Library(), output);
        runner.Run(steps);
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return (runner, [.. lines]);
    }

    public static ScriptError Fails(string script) => Assert.Throws<ScriptError>(() => Run(script));
}
