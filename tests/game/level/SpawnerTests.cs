using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class SpawnerTests
{
    private const float Frame = Clock.FrameTime;

    /// <summary>A spawner with one main-route point on a bare field, waiting for wave <paramref name="wave"/> + 1.</summary>
    private static (RecordField Field, Data_刷怪器 Spawner) Waiting(int wave, int waves = 20, float wait = 20f)
    {
        var boss = RecordField.UnitTemplate("Boss", "机甲");
        boss.Root.Get<Data_单位主属性>()!.判断_阵营 = 2;
        var f = new RecordField(boss);
        f.Ui();
        var o = f.Scene.Create("刷怪器");
        var point = f.Scene.Create("点1", o);
        point.Position = new Vector3(17.5f, 0f, 0f);
        var s = o.Add<Data_刷怪器>();
        s.出怪点配置.Add(point);
        s.最大波数 = waves;
        s.波数 = wave;
        s.时间 = wait;
        return (f, s);
    }

    // Waves 1-9 tolerate no attacker on the field before the wait is cut short, waves 10-19 one, and so on; units
    // that cannot attack never count.
    [Theory]
    [InlineData(1, 0, 0, true)]
    [InlineData(1, 1, 0, false)]
    [InlineData(1, 0, 3, true)]
    [InlineData(12, 1, 0, true)]
    [InlineData(12, 2, 0, false)]
    [InlineData(9, 1, 0, false)]
    [InlineData(0, 0, 0, false)]
    public void An_almost_clear_field_cuts_the_wait_to_a_second(int wave, int attackers, int harmless, bool cut)
    {
        var (f, s) = Waiting(wave);
        for (int i = 0; i < attackers; i++)
            f.Unit(5);
        for (int i = 0; i < harmless; i++)
            f.Unit(5).状态_无法攻击 = true;
        f.Step();
        Assert.Equal(cut ? 1f : 20f - Frame, s.时间, 4);
    }

    [Fact]
    public void Without_waves_the_spawner_idles_and_without_points_it_goes()
    {
        var (f, s) = Waiting(0, waves: 0, wait: 0f);
        f.Runtime.Run(5);
        Assert.Equal(0, s.波数);
        Assert.False(f.Runtime.Prefs.HasKey(Data_刷怪器.关卡进度键));

        var (g, bare) = Waiting(0);
        bare.出怪点配置.Clear();
        g.Step();
        Assert.False(bare.Exists);
    }

    [Fact]
    public void Victory_waits_for_a_running_game_and_counts_once()
    {
        var (f, s) = Waiting(20, wait: 0f);
        f.Game.游戏属性_游戏速度 = 0f;
        f.Step(3);
        Assert.False(f.Runtime.Prefs.HasKey(Data_刷怪器.关卡进度键));
        f.Game.游戏属性_游戏速度 = 1f;
        f.Step(3);
        Assert.Equal(1, f.Runtime.Prefs.GetInt(Data_刷怪器.关卡进度键));
        Assert.Equal(0f, f.Game.游戏属性_游戏速度);
        Assert.True(Mannger_UI管理器.GetMannger!.游戏结束);
    }

    // The boss comes at the end of its countdown while the field still holds walkers; the level is won only when the
    // walkers and the boss are all gone.
    [Fact]
    public void The_boss_comes_after_its_countdown_and_victory_waits_for_it()
    {
        var (f, s) = Waiting(20, wait: 0f);
        f.Runtime.Content.TryTemplate("Boss", out var boss);
        s.Boss关 = true;
        s.Boss = boss;
        s.Boss倒计时 = 2f;
        s.Boss位置 = f.Scene.Create("Boss位置");
        var walker = f.Unit(5);
        f.Runtime.Run(1.9);
        Assert.False(s.Boss出现);
        f.Runtime.Run(0.2);
        Assert.True(s.Boss出现);
        Assert.Equal(1, f.Count("Boss"));
        walker.Object.Destroy();
        f.Runtime.Run(1);
        Assert.False(f.Runtime.Prefs.HasKey(Data_刷怪器.关卡进度键));
        f.Scene.Objects.First(o => o.Exists && o.TemplateName == "Boss").Destroy();
        f.Runtime.Run(0.1);
        Assert.Equal(1, f.Runtime.Prefs.GetInt(Data_刷怪器.关卡进度键));
    }

    [Fact]
    public void The_endless_card_save_takes_the_first_free_place_and_nothing_when_full()
    {
        var (f, s) = Waiting(0);
        var prefs = f.Runtime.Prefs;
        for (int i = 1; i <= Data_刷怪器.无尽卡槽数; i++)
            prefs.SetInt(Data_刷怪器.无尽卡槽键 + i, i == 1 ? 4 : Data_刷怪器.无尽卡槽空);
        s.卡槽存档(7);
        Assert.Equal(7, prefs.GetInt(Data_刷怪器.无尽卡槽键 + 2));
        for (int i = 3; i <= Data_刷怪器.无尽卡槽数; i++)
            s.卡槽存档(i);
        s.卡槽存档(99);
        for (int i = 1; i <= Data_刷怪器.无尽卡槽数; i++)
            Assert.NotEqual(99, prefs.GetInt(Data_刷怪器.无尽卡槽键 + i));
    }

    // Each huge wave plants a flag on the bar at its share of the way along, ahead of the bar's own children.
    [Fact]
    public void The_start_flags_each_huge_wave_along_the_bar()
    {
        var (f, s) = Waiting(0, waves: 4);
        var frame = f.Scene.Create("进度条框");
        f.Scene.Create("进度条", frame);
        s.UI_进度条框 = frame;
        s.物体_旗帜 = RecordField.Marker("旗帜");
        s.一大波攻势.AddRange([false, true, false, true]);
        s.开启刷怪器();
        Assert.Equal(3, frame.Children.Count);
        Assert.Equal("进度条", frame.Children[2].Name);
        Assert.Equal(new Vector3(-150f, 25f, 0f), frame.Children[0].LocalPosition);
        Assert.Equal(new Vector3(0f, 25f, 0f), frame.Children[1].LocalPosition);
    }

    // A point that is used up is not used again until every point of the route has been.
    [Fact]
    public void Passes_use_each_point_once_before_any_again()
    {
        var (f, s) = Waiting(1, wait: 0f);
        for (int i = 2; i <= 3; i++)
        {
            var p = f.Scene.Create("点" + i, s.Object);
            p.Position = new Vector3(17.5f, 2.5f * i, 0f);
            s.出怪点配置.Add(p);
        }
        s.敌人14 = RecordField.UnitTemplate("走者", "走者");
        s.数量14.Add(5);
        s.出兵状态 = true;
        var ys = new List<float>();
        for (int pass = 0; pass < 5; pass++)
        {
            f.Runtime.Run(Data_刷怪器.出兵间隔);
            ys.Clear();
            foreach (var o in f.Scene.Objects)
            {
                if (o.Exists && o.TemplateName == "走者")
                    ys.Add(MathF.Round(o.Position.Y));
            }
            if (ys.Count == 3)
                Assert.Equal(3, ys.Distinct().Count());
        }
        Assert.Equal(5, ys.Count);
        Assert.Equal(0, s.数量14[0]);
    }
}
