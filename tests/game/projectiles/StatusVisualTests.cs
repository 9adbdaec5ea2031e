/*
 * Checks the pictures that hang on a unit while one of its statuses runs. The first two tests go
 * through the table of kinds, comparing each row with its template and with the timer field it
 * reads. The others put visuals on a host and step the runtime to see how they follow, sort and
 * end. Most hang a visual directly with a helper that sends no status, so the test must set the
 * host's timer itself; one goes through the real creator and logs the messages it sends.
 */
using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class StatusVisualTests
{
    [Fact]
    public void EveryKindHasItsRowAndItsOwnTemplateArtAndAnimation()
    {
        var kinds = Enum.GetValues<状态特效种类>();
        // A new kind changes this count and the two in the timer test below, and it needs a table
        // row, a template of the same name and art of its own.
        Assert.Equal(22, kinds.Length);
        var arts = new HashSet<string>();
        foreach (var kind in kinds)
        {
            var row = 状态特效表.Of(kind);
            Assert.Equal(kind, row.种类);
            // Only the freeze sits just 10 above its depth; the other kinds sit 1000 above.
            Assert.Equal(kind == 状态特效种类.TX_冻结Buff ? 10 : 1000, row.层偏移);
            Assert.Equal(kind == 状态特效种类.TX_美须藤Buff, row.状态名 is null);

            Assert.True(EffectsFixture.Content.TryTemplate(kind.ToString(), out var template), $"no template {kind}");
            var visual = template.Root.Get<TX_状态Buff>();
            Assert.NotNull(visual);
            Assert.Equal(kind, visual.种类);
            var skeleton = template.Root.Get<Armature>()?.Skeleton;
            Assert.NotNull(skeleton);
            Assert.NotNull(skeleton.Animation(visual.动画));
            // Adding to the set fails on a repeated path, which catches a template that borrowed
            // another kind's skeleton.
            Assert.True(arts.Add(skeleton.ArtPath), $"{kind} shares its art");
        }
    }

    [Fact]
    public void EachKindWatchesATimerOfItsOwn()
    {
        // Run one status field at a time and see which rows notice: every row must notice exactly one, and no two
        // rows the same one (a row copied from its neighbour would).
        var watched = new Dictionary<状态特效种类, string>();
        // The fields are found by type and name prefix, so a new float timer named this way is
        // tried without any change here.
        foreach (var field in typeof(Data_单位主属性).GetFields())
        {
            if (field.FieldType != typeof(float) || !field.Name.StartsWith("状态_", StringComparison.Ordinal))
                continue;
            var host = new Data_单位主属性();
            // Every status is cleared first, so whatever values a new record starts with cannot
            // set off a row; only the field under test is then above zero.
            foreach (var f in typeof(Data_单位主属性).GetFields())
            {
                if (f.FieldType == typeof(float) && f.Name.StartsWith("状态_", StringComparison.Ordinal))
                    f.SetValue(host, 0f);
            }
            field.SetValue(host, 1f);
            foreach (var row in 状态特效表.全部)
            {
                // A row that reacts to a second field fails to be added again, and the message
                // names both fields.
                if (row.计时(host) > 0f)
                    Assert.True(watched.TryAdd(row.种类, field.Name), $"{row.种类} watches {watched.GetValueOrDefault(row.种类)} and {field.Name}");
            }
        }
        // All 22 rows being present proves that each reads some field, and 22 distinct names prove
        // that no two read the same one. The two named checks then pin rows to particular fields,
        // which the counts alone would not.
        Assert.Equal(22, watched.Count);
        Assert.Equal(22, watched.Values.Distinct().Count());
        Assert.Equal("状态_公主向日葵状态时间", watched[状态特效种类.TX_公主向日葵Buff]);
        Assert.Equal("状态_美须藤守护", watched[状态特效种类.TX_美须藤Buff]);
    }

    /// <summary>
    /// The height is 1 for the host, 0.5 for its own raised height and 0.5 for the visual, so 2 in
    /// all. The order is -100 times that plus the row's offset: -200 + 10 = -190 for the freeze,
    /// -200 + 1000 = 800 for the others.
    /// </summary>
    [Theory]
    [InlineData(状态特效种类.TX_冻结Buff, 0f, -190)]
    [InlineData(状态特效种类.TX_毒蝎草Buff, 0f, 800)]
    [InlineData(状态特效种类.TX_狙击豌豆瞄准标志, 1f, 800)]
    public void AVisualRidesItsHostAndDrawsByItsOwnHeight(状态特效种类 kind, float speed, int orderAtTwo)
    {
        var runtime = EffectsFixture.NewRuntime();
        var scene = runtime.NewScene();
        EffectsFixture.Manager(scene, speed); // paused: the visual still rides along
        var host = EffectsFixture.Host(scene, new Vector3(3, 1, 0));
        host.判断_高度 = 0.5f;
        Set(host, kind, 4f);
        var visual = Hang(scene, host, kind, 0.5f);

        EffectsFixture.Frames(runtime, 1);
        Assert.Equal(new Vector3(3, 2, 0), visual.Object.Position);
        // Only the sideways place changes. The second frame is needed because the visual started
        // at the origin, so the first frame's order did not yet come from height 2.
        host.Object.Position = new Vector3(-1, 1, 0);
        EffectsFixture.Frames(runtime, 1);
        // The order comes from where it stood before this frame's move.
        Assert.Equal(orderAtTwo, visual.Data_Arm.Get()!.SortingOrder);
        Assert.Equal(new Vector3(-1, 2, 0), visual.Object.Position);
        Assert.True(visual.Exists);
    }

    [Fact]
    public void AVisualGoesWhenItsTimerRunsOutOrItsHostIsGone()
    {
        var runtime = EffectsFixture.NewRuntime();
        var scene = runtime.NewScene();
        var a = EffectsFixture.Host(scene, Vector3.Zero);
        var b = EffectsFixture.Host(scene, Vector3.Zero);
        a.状态_伤残 = b.状态_伤残 = 10f;
        var onA = Hang(scene, a, 状态特效种类.TX_伤残Buff, 1f);
        var onB = Hang(scene, b, 状态特效种类.TX_伤残Buff, 1f);
        // Another kind's timer keeps no visual alive.
        a.状态_冻结 = 10f;
        EffectsFixture.Frames(runtime, 2);
        Assert.True(onA.Exists && onB.Exists);

        // The two visuals end for different reasons: the first host lives on with its timer at
        // zero, while the second is destroyed with its timer still running.
        a.状态_伤残 = 0f;
        b.Object.Destroy();
        EffectsFixture.Frames(runtime, 1);
        Assert.False(onA.Exists);
        Assert.False(onB.Exists);
    }

    [Fact]
    public void AVisualWhoseTimerIsNotRunningGoesBeforeItIsDrawnAtItsHost()
    {
        var runtime = EffectsFixture.NewRuntime();
        var scene = runtime.NewScene();
        // The host stands away from the origin, where the visual is made, so a visual still at the
        // origin when it ends was never moved to its host.
        var host = EffectsFixture.Host(scene, new Vector3(5, 5, 0));
        var visual = Hang(scene, host, 状态特效种类.TX_美须藤Buff, 1f);
        EffectsFixture.Frames(runtime, 1);
        Assert.False(visual.Exists);
        Assert.Equal(Vector3.Zero, visual.Object.Position);
    }

    [Fact]
    public void TheCreatorShowsOneVisualAndSendsTheStatusEveryTime()
    {
        var runtime = EffectsFixture.NewRuntime();
        var scene = runtime.NewScene();
        var host = EffectsFixture.Host(scene, Vector3.Zero);
        // The log sits on the host's object, where it hears the status messages sent to the host.
        var heard = host.Object.Add<StatusLog>();
        Assert.True(runtime.Content.TryTemplate(nameof(状态特效种类.TX_毒爆菇Buff), out var template));

        Assert.NotNull(TX_状态Buff.挂上(template, host, 1f, 3f));
        host.状态_毒爆菇BUFF = 3f; // what the record does with the message
        // No second visual is made while the first one's status runs, but the new duration must
        // still be sent, so the log holds both 3 and 5.
        Assert.Null(TX_状态Buff.挂上(template, host, 1f, 5f));
        Assert.Equal(["毒爆菇BUFF 3", "毒爆菇BUFF 5"], heard.Lines);
    }

    [Fact]
    public void TheDeathEventEndsAVisual()
    {
        var runtime = EffectsFixture.NewRuntime();
        var scene = runtime.NewScene();
        var host = EffectsFixture.Host(scene, Vector3.Zero);
        // The timer stays well above zero, so the end of the visual can only come from the event.
        // The handler is called by hand, first with an event it must ignore.
        host.状态_Z护盾 = 10f;
        var visual = Hang(scene, host, 状态特效种类.TX_Z护盾Buff, 1f);
        EffectsFixture.Frames(runtime, 1);
        visual.OnFrameEvent(visual.Data_Arm.Get()!, new FrameEvent("ATTACK", FrameEvent.FrameEventType, "常驻"));
        Assert.True(visual.Exists);
        visual.OnFrameEvent(visual.Data_Arm.Get()!, new FrameEvent(TX_状态Buff.结束事件, FrameEvent.FrameEventType, "常驻"));
        Assert.False(visual.Exists);
    }

    /// <summary>
    /// Makes the visual at the origin and links it to its host without starting any timer. Unless
    /// the caller has set the matching status, the visual ends on its first frame.
    /// </summary>
    private static TX_状态Buff Hang(Scene scene, Data_单位主属性 host, 状态特效种类 kind, float height)
    {
        Assert.True(scene.Runtime.Content.TryTemplate(kind.ToString(), out var template));
        var visual = scene.Instantiate(template, Vector3.Zero).Get<TX_状态Buff>()!;
        visual.Data_主属性 = host;
        visual.高度 = height;
        return visual;
    }

    /// <summary>
    /// Covers just the kinds listed in the riding test; a kind added there needs a case here, or
    /// the test throws.
    /// </summary>
    private static void Set(Data_单位主属性 host, 状态特效种类 kind, float seconds)
    {
        switch (kind)
        {
            case 状态特效种类.TX_冻结Buff: host.状态_冻结 = seconds; break;
            case 状态特效种类.TX_毒蝎草Buff: host.状态_毒蝎草毒素 = seconds; break;
            case 状态特效种类.TX_狙击豌豆瞄准标志: host.状态_狙击豌豆瞄准标志 = seconds; break;
            default: throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }
}

/// <summary>Writes down every status its object is given.</summary>
internal sealed class StatusLog : Component, IReceive<事件响应_状态>
{
    public List<string> Lines = [];

    /// <summary>
    /// The invariant format keeps the number's text the same on any machine, so 3 seconds is logged
    /// as "3".
    /// </summary>
    public void Receive(in 事件响应_状态 message) => Lines.Add(FormattableString.Invariant($"{message.状态} {message.时间}"));
}
