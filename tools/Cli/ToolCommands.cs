/*
 * Builds the command tree, parses the arguments and runs the chosen tool. Each builder declares
 * its options and sets an action, which runs only when its subcommand is invoked and reads its
 * values from the parse result. Every action runs inside Guard, so the int it returns, or the 1
 * Guard gives for an exception, is the exit code. Tools that report results write them to the
 * writer handed to Run, while messages for a person go to Console.Error.
 */
using System.CommandLine;

namespace Hedgerow.Tools;

/// <summary>The command line: one subcommand a tool. Results go to standard output, everything else to standard error.</summary>
public static class ToolCommands
{
    public static int Run(string[] args, TextWriter output)
    {
        var root = new RootCommand("Hedgerow development tools");
        root.Add(Check(output));
        root.Add(Sim(output));
        root.Add(Sheet());
        root.Add(Bench(output));
        root.Add(Monkey(output));
        root.Add(Autoplay(output));
        // The library's own output, such as help text, is sent to standard error too, so that a
        // program reading standard output meets only results. The default exception handler is off
        // because Guard already turns a tool's exceptions into messages and an exit code.
        var config = new InvocationConfiguration { Output = Console.Error, Error = Console.Error, EnableDefaultExceptionHandler = false };
        return root.Parse(args).Invoke(config);
    }

    private static Command Check(TextWriter output)
    {
        var folder = new Option<string?>("--content") { Description = "The content folder to check (by default the repository's)" };
        var command = new Command("check", "Load all content and check it") { folder };
        // Require is called only when --content is absent, so a folder given by hand works outside
        // the repository. It is called inside Guard, which prints its ToolFailure as one line.
        command.SetAction(parse => Guard(() => CheckCommand.Run(output, parse.GetValue(folder) ?? ContentRoot.Require())));
        return command;
    }

    private static Command Sim(TextWriter output)
    {
        var file = new Argument<string>("file") { Description = "The script to run" };
        var command = new Command("sim", "Run a script without a window, on an empty store in memory") { file };
        command.SetAction(parse => Guard(() =>
        {
            // Find is used rather than Require, so the lack of a content folder does not stop the
            // command here; the null is passed on to Load.
            SimRunner.RunFile(parse.GetRequiredValue(file), ContentHooks.Load(ContentRoot.Find()), output);
            return 0;
        }));
        return command;
    }

    private static Command Sheet()
    {
        var outFile = new Option<string>("--out") { Description = "The PNG to write", Required = true };
        var labels = new Argument<string[]>("labels") { Description = "Units to draw through every animation and damage look; all units standing when none", Arity = ArgumentArity.ZeroOrMore };
        var silhouettes = new Option<bool>("--silhouettes") { Description = "Every kind at card size beside its black shadow, kin side by side" };
        var statuses = new Option<bool>("--statuses") { Description = "Each named unit untinted and under every status of the status table" };
        var inWindow = new Option<bool>("--window") { Description = "Draw the sheet through the game window's renderer rather than offscreen" };
        var command = new Command("sheet", "Draw a contact sheet of units") { outFile, labels, silhouettes, statuses, inWindow };
        command.SetAction(parse => Guard(() =>
        {
            var library = ContentHooks.Load(ContentRoot.Require());
            string[] named = parse.GetValue(labels) ?? [];
            bool shadows = parse.GetValue(silhouettes), tints = parse.GetValue(statuses);
            // The two modes exclude each other, and these checks settle that before the choice of
            // builder below, where silhouettes would otherwise win silently over --statuses or
            // labels.
            if (shadows && (tints || named.Length > 0))
                throw new ToolFailure("--silhouettes draws every kind and takes no labels");
            if (tints && named.Length == 0)
                throw new ToolFailure("--statuses wants the labels of the units to show");
            var sheet = shadows ? SilhouetteSheet.Build(library) : tints ? StatusSheet.Build(library, named) : ContactSheet.Build(library, named);
            // The window path does its drawing inside the interpolated string: SavePngInWindow
            // writes the picture and its result names the renderer, so dropping the message would
            // drop the picture as well.
            if (parse.GetValue(inWindow))
                Console.Error.WriteLine($"drawn by the {RenderHooks.SavePngInWindow(sheet.List, parse.GetRequiredValue(outFile), sheet.Width, sheet.Height)} renderer");
            else
                RenderHooks.SavePng(sheet.List, parse.GetRequiredValue(outFile), sheet.Width, sheet.Height, oneToOne: true);
            return 0;
        }));
        return command;
    }

    private static Command Bench(TextWriter output)
    {
        var window = new Option<bool>("--window") { Description = "Also draw every frame in a window and time it" };
        var frames = new Option<int>("--frames") { Description = "Frames measured at each size", DefaultValueFactory = _ => BenchRunner.DefaultFrames };
        var only = new Option<string?>("--case") { Description = "Only this case (fight, puppets or records)" };
        var sizes = new Option<int[]>("--units") { Description = "Only these sizes", AllowMultipleArgumentsPerToken = true };
        var command = new Command("bench", "Time frames of a sustained fight at 100, 300 and 1000 units") { window, frames, only, sizes };
        command.SetAction(parse => Guard(() =>
        {
            // Checked before the content is loaded, so a bad count fails at once. The count also
            // sizes the sample arrays in RecordBench, and with 0 frames the medians would come out
            // as a meaningless 0.
            int n = parse.GetValue(frames);
            if (n < 1)
                throw new ToolFailure("--frames must be 1 or more");
            var content = ContentHooks.Load(ContentRoot.Require());
            string? chosen = parse.GetValue(only);
            // An option that is absent or empty falls back to the standard sizes, so the loop
            // below does not depend on --units being given.
            int[] counts = parse.GetValue(sizes) is { Length: > 0 } given ? given : BenchRunner.Sizes;
            BenchRunner.Prime(content);
            foreach (var (name, populate) in BenchRunner.Cases)
            {
                // The name must match exactly, including case.
                if (chosen is not null && chosen != name)
                    continue;
                foreach (int units in counts)
                    BenchRunner.Run(content, name, populate, units, n, parse.GetValue(window), output);
            }
            // Records are run apart from the table of cases because they have a fixed unit count
            // and no window: --units and --window do not affect them, while --frames does.
            if (chosen is null or "records")
                RecordBench.Run(content, n, output);
            return 0;
        }));
        return command;
    }

    private static Command Monkey(TextWriter output)
    {
        var seeds = new Option<int>("--seeds") { Description = "Seeds a scene", DefaultValueFactory = _ => 3 };
        var minutes = new Option<double>("--minutes") { Description = "Game minutes a seed", DefaultValueFactory = _ => 1.0 };
        var scenes = new Option<string[]>("--scene") { Description = "Only these scenes (all by default)", AllowMultipleArgumentsPerToken = true };
        var command = new Command("monkey", "Random input in every scene; fails on a fault, a NaN or a unit out of its rows") { seeds, minutes, scenes };
        command.SetAction(parse => Guard(() =>
        {
            int n = parse.GetValue(seeds);
            double m = parse.GetValue(minutes);
            // Written as !(m > 0) rather than m <= 0 so that NaN is refused too, since every
            // comparison with NaN is false.
            if (n < 1 || !(m > 0))
                throw new ToolFailure("--seeds must be 1 or more and --minutes above 0");
            var content = ContentHooks.Load(ContentRoot.Require());
            // Ordinal order keeps the default run in the same sequence whatever the machine's
            // culture.
            var names = parse.GetValue(scenes) is { Length: > 0 } only ? only : [.. content.SceneNames.Order(StringComparer.Ordinal)];
            // One runner serves all scenes and seeds, so its frame and error totals, and its limit
            // on printed errors, span the whole command.
            var monkey = new MonkeyRunner(content, MonkeyHooks.FieldCheck(), Console.Error);
            foreach (string scene in names)
            {
                if (!content.HasScene(scene))
                    throw new ToolFailure($"no scene named \"{scene}\"");
                // Seeds count up from 1, so a seed named in an error line can be reached again
                // with --seeds of at least that number and the same --scene and --minutes.
                for (int seed = 1; seed <= n; seed++)
                    monkey.Run(scene, (ulong)seed, m);
            }
            Json.Line(output, json =>
            {
                // This counts runs, not distinct seeds: 3 seeds over 4 scenes give 12.
                json.WriteNumber("seeds", n * names.Length);
                json.WriteNumber("frames", monkey.Frames);
                json.WriteNumber("errors", monkey.Errors);
            });
            return monkey.Errors == 0 ? 0 : 1;
        }));
        return command;
    }

    private static Command Autoplay(TextWriter output)
    {
        var idle = new Option<bool>("--idle") { Description = "Only choose cards and press start: every level must be lost" };
        var pace = new Option<bool>("--pace") { Description = "Play at a person's pace: an action every 2 s at most, on what was seen 1.5 s before" };
        var seed = new Option<ulong>("--seed") { Description = "The game's random seed", DefaultValueFactory = _ => 1 };
        var levels = new Argument<string[]>("levels") { Description = "Level ids or scenes (every level the map opens by default)", Arity = ArgumentArity.ZeroOrMore };
        var window = new Option<bool>("--window") { Description = "Show the play in the game's window" };
        var shots = new Option<string?>("--shots") { Description = "With --window, a folder for a picture of each level every minute of play and at its end" };
        var command = new Command("autoplay", "Play levels through the pointer alone, as a person would") { idle, pace, seed, window, shots, levels };
        command.SetAction(parse => Guard(() =>
        {
            var content = ContentHooks.Load(ContentRoot.Require());
            var all = AutoplayLevels.Discover(content);
            var chosen = AutoplayLevels.Select(all, parse.GetValue(levels) ?? []);
            bool idling = parse.GetValue(idle);
            var runner = new AutoplayRunner(content, Console.Error);
            // Null without --window, in which case --shots is not read; using accepts null and
            // otherwise disposes the window when the action ends, even by an exception.
            using var shown = parse.GetValue(window) ? new AutoplayWindow(parse.GetValue(shots)) : null;
            int failed = 0;
            foreach (var level in chosen)
            {
                // The total passed is that of all discovered levels, even when only a few were
                // chosen.
                var result = runner.Play(level, parse.GetValue(seed), idling, all.Count, shown, parse.GetValue(pace));
                // Written as each level ends, so the results so far survive if a later level
                // throws.
                Json.Line(output, json =>
                {
                    json.WriteString("level", level.Id);
                    json.WriteString("scene", level.Scene);
                    json.WriteString("result", result.Result);
                    json.Number("game_seconds", result.GameSeconds);
                    json.WriteNumber("mowers_used", result.MowersUsed);
                });
                // The expected result flips with --idle: a level won without playing counts as
                // failed. Any result other than the expected one counts too.
                if (result.Result != (idling ? AutoplayResult.Lost : AutoplayResult.Won))
                    failed++;
            }
            // Faults count apart from results, so a run in which every level ended as expected
            // still exits with 1 if the runner met a fault.
            return failed == 0 && runner.Faults == 0 ? 0 : 1;
        }));
        return command;
    }

    /// <summary>Runs a tool: a known failure is one line on standard error, anything else its whole trace; both exit 1.</summary>
    private static int Guard(Func<int> tool)
    {
        try
        {
            return tool();
        }
        catch (ScriptError e)
        {
            Console.Error.WriteLine(e.Message);
            // The script error's message alone would hide the cause when a component threw, so the
            // exception wrapped by the fault is printed in full, with its trace.
            if (e.InnerException is ComponentFaultException fault)
                Console.Error.WriteLine(fault.InnerException);
            return 1;
        }
        catch (ToolFailure e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine(e);
            return 1;
        }
    }
}
