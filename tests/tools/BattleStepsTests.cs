/*
 * Checks that script commands arrive in the game: hits, armour hits and statuses as messages on
 * the target object, speed and set as values in the managers. The first test spawns units with one
 * script, hangs a BattleStepsProbe on the target, and runs a second script on the same runner,
 * since the probe sees only what comes after it was added.
 */
using Hedgerow.Game;

namespace Hedgerow.Tests;

public sealed class BattleStepsTests
{
    [Fact]
    public void HitsArmourHitsAndStatusesGoOutThroughTheGamesOutputCalls()
    {
        var (runner, _) = SimFixture.Run("scene test_field\nspawn a test_dummy 0 -0.8\nspawn b test_dummy -5 -0.5\nframes 1");
        var a = runner.Sim.Spawned("a")!;
        var b = runner.Sim.Spawned("b")!;
        var probe = a.Add<BattleStepsProbe>();
        // The damage words are told apart by what they are, not by position: the second line names
        // the element before the attack type, and the armour line begins with the projectile.
        runner.Run(Hedgerow.Tools.ScriptParser.Parse(SimFixture.File, """
            hit a 100 钝伤 物理 直线弹药 b
            hit a 40 火焰 元素 范围伤害 b pierce
            armour a 60 投掷弹药 切割 毒液 b
            status a 冰冻 5
            """, out _));
        Assert.Equal(
            [
                new 事件响应_伤害(100f, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, false, b),
                new 事件响应_伤害(40f, 伤害_攻击类型.元素, 伤害_属性类型.火焰, 伤害_弹药类型.范围伤害, true, b),
                new 事件响应_防具伤害(60f, 伤害_攻击类型.切割, 伤害_属性类型.毒液, 伤害_弹药类型.投掷弹药, b),
                new 事件响应_状态("冰冻", 5f),
            ],
            probe.Seen);
    }

    [Fact]
    public void SpeedAndSetReachTheManagers()
    {
        var (runner, _) = SimFixture.Run("scene test_field\nspeed 2\nset @game 最大行数=6 检测_时间点=0.5\nset @ui 资源_阳光=500 资源_阳光2=75");
        var game = Mannger_游戏管理器.GetMannger!;
        // The speed must reach both the game manager and the runtime's clock.
        Assert.Equal((2f, 2f, 6, 0.5f), (game.游戏属性_游戏速度, runner.Runtime.Clock.GameSpeed, game.最大行数, game.检测_时间点));
        Assert.Equal((500f, 75f), (Mannger_UI管理器.GetMannger!.资源_阳光, Mannger_UI管理器.GetMannger!.资源_阳光2));
    }
}
