/*
 * Plays real levels from start to end and judges the outcome: an idle player loses, a paced one
 * wins the first level, and an unpaced one wins 前院正门. AutoplayLevels supplies the levels,
 * AutoplayRunner.Play runs one and returns the result. The two nested watches are handed to Play,
 * collect through Frame what the result doesn't carry, and are read once Play has returned.
 */
using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;
using Hedgerow.Tools;

namespace Hedgerow.Tests;

public sealed class AutoplayTests
{
    [Fact]
    public void TheMapOffersOnlyLevelsWhoseScenesExistInMapOrder()
    {
        var content = GameContent.Load(ContentPaths.Find());
        var levels = AutoplayLevels.Discover(content);
        Assert.NotEmpty(levels);
        Assert.Equal("前院菜畦", levels[0].Id);
        Assert.All(levels, l => Assert.True(content.HasScene(l.Scene)));
        // An unknown level name has to fail loudly, not yield an empty selection.
        Assert.Throws<ToolFailure>(() => AutoplayLevels.Select(levels, ["没有这一关"]));
    }

    [Fact]
    public void AnIdlePlayerChoosesCardsStartsAndLosesTheFirstLevel()
    {
        var content = GameContent.Load(ContentPaths.Find());
        var errors = new StringWriter();
        var runner = new AutoplayRunner(content, errors);
        var level = AutoplayLevels.Discover(content)[0];

        var result = runner.Play(level, 1, idle: true, levelsOpen: 1);

        Assert.Equal(AutoplayResult.Lost, result.Result);
        // The walkers of the first waves need some minutes to reach the house once the battle has begun.
        Assert.InRange(result.GameSeconds, 60, AutoplayRunner.TimeLimit);
        // A loss is also what a broken battle might give, so the run must have counted no faults.
        Assert.Equal(0, runner.Faults);
    }

    [Fact]
    public void AtAPersonsPaceThePlayerActsAtMostEveryTwoSecondsAndWinsTheFirstLevelWithoutAMower()
    {
        var content = GameContent.Load(ContentPaths.Find());
        var runner = new AutoplayRunner(content, new StringWriter());
        var watch = new PointerWatch();

        var result = runner.Play(AutoplayLevels.Discover(content)[0], 1, idle: false, levelsOpen: 1, watch, pace: true);

        Assert.Equal(AutoplayResult.Won, result.Result);
        Assert.Equal(0, result.MowersUsed);
        // Guards the checks below: with no starts the indexing would throw, and with one the
        // spacing loop would have nothing to compare.
        Assert.True(watch.Starts.Count > 20, $"only {watch.Starts.Count} actions");
        // The pointer first moves once the first look is a reaction time old.
        Assert.True(watch.Starts[0] >= AutoplayPlayer.ReactionFrames, $"first action on frame {watch.Starts[0]}");
        for (int i = 1; i < watch.Starts.Count; i++)
            Assert.True(watch.Starts[i] - watch.Starts[i - 1] >= AutoplayPlayer.ActionGap, $"actions on frames {watch.Starts[i - 1]} and {watch.Starts[i]}");
    }

    /// <summary>
    /// Notes the frames on which the pointer starts an action: it moves after standing still, a card's cell pressed
    /// a click later belonging to the card's action.
    /// </summary>
    private sealed class PointerWatch : IAutoplayWatch
    {
        /// <summary>
        /// NaN stands for no position seen yet. It equals nothing, so the first frame gets past the
        /// standing-still test, and the IsNaN test then keeps that frame from counting as a start.
        /// </summary>
        private Vector2 last = new(float.NaN);
        private long frame;
        /// <summary>
        /// Far in the past, but halved because subtracting long.MinValue itself from a frame number
        /// would overflow. The first frame replaces it.
        /// </summary>
        private long lastMove = long.MinValue / 2;

        public List<long> Starts { get; } = [];

        /// <summary>
        /// The parameter last hides the field of that name, hence this.last for the pointer's
        /// earlier position.
        /// </summary>
        public void Frame(Runtime runtime, AutoplayLevel level, double gameSeconds, bool last)
        {
            frame++;
            var at = runtime.Input.PointerScreen;
            if (at == this.last)
                return;
            // Only a rest longer than ClickGap + 1 frames separates two actions. After a move on
            // frame 100, one on frame 101 + ClickGap still belongs to the same action, and one a
            // frame later starts a new one.
            if (!float.IsNaN(this.last.X) && frame - lastMove > AutoplayPlayer.ClickGap + 1)
                Starts.Add(frame);
            // Renewed by every move, start or not, so a glide over many frames is one action.
            lastMove = frame;
            this.last = at;
        }
    }

    [Fact]
    public void TheLastLevelIsWonWithBurstingSunMakersStandingOutOfEachOthersAndTheSunflowersBlast()
    {
        var content = GameContent.Load(ContentPaths.Find());
        var errors = new StringWriter();
        var runner = new AutoplayRunner(content, errors);
        var levels = AutoplayLevels.Discover(content);
        var watch = new BlastWatch();

        // Passes the number of all levels as levelsOpen, where the first level's tests pass 1.
        var result = runner.Play(AutoplayLevels.Select(levels, ["前院正门"])[0], 1, idle: false, levels.Count, watch);

        Assert.Equal(AutoplayResult.Won, result.Result);
        // Without this a run that never planted one would pass the empty Reached check for
        // nothing.
        Assert.True(watch.Windfalls > 0, "no bursting sun maker was planted");
        Assert.Empty(watch.Reached);
        Assert.Equal(0, runner.Faults);
    }

    /// <summary>Notes every frame on which a bursting sun maker stands where its blast would reach a sun maker.</summary>
    private sealed class BlastWatch : IAutoplayWatch
    {
        /// <summary>
        /// Both lists hold the positions of a single frame and are cleared and refilled on the
        /// next.
        /// </summary>
        private readonly List<Vector2> windfalls = [];
        private readonly List<Vector2> producers = [];

        /// <summary>
        /// The largest number standing at once, not the total planted.
        /// </summary>
        public int Windfalls { get; private set; }

        public List<string> Reached { get; } = [];

        public void Frame(Runtime runtime, AutoplayLevel level, double gameSeconds, bool last)
        {
            windfalls.Clear();
            producers.Clear();
            foreach (var o in runtime.Scene.Objects)
            {
                // A unit without health left may still be in the scene; it is neither a danger nor
                // in danger.
                if (o.Get<Data_单位主属性>() is not { } unit || unit.生命值_当前值 <= 0)
                    continue;
                var at = new Vector2(o.Position.X, o.Position.Y);
                if (unit.标签 == "燃爆向日葵")
                    windfalls.Add(at);
                // Not an else: a bursting sun maker that carries this flag joins both lists, so
                // two of them are also checked against each other.
                if (unit.种族_向日葵)
                    producers.Add(at);
            }
            Windfalls = Math.Max(Windfalls, windfalls.Count);
            // A maker at (0, 0) reaches a producer at (0, 2.5), as |2.5 - 2.5| is below 1. It
            // never matches itself or one two rows off, since both miss by 2.5, nor a neighbour in
            // its own row.
            foreach (var w in windfalls)
            {
                foreach (var p in producers)
                {
                    // The same column of the rows beside: a cell is 2.5 each way.
                    if (MathF.Abs(p.X - w.X) < 1f && MathF.Abs(MathF.Abs(p.Y - w.Y) - 2.5f) < 1f)
                        Reached.Add($"{gameSeconds:F1}s: {w} and {p}");
                }
            }
        }
    }
}
