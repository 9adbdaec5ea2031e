/*
 * Spawns one pumpkin shell from the game's content and follows its two armatures, the front held
 * by the unit record and the back by the AI, through a single life. The stages build on each
 * other: draw order and facing first, then a bite that stops both, then death, which must remove
 * both objects.
 */
using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>The shell's back half is an object of its own: it must follow the shell in place, facing, pace and end.</summary>
public sealed class PumpkinShellTests
{
    [Fact]
    public void The_back_half_draws_behind_the_plant_turns_and_freezes_with_the_front_and_goes_with_it()
    {
        var runtime = EffectsFixture.NewRuntime();
        var scene = runtime.NewScene();
        EffectsFixture.Manager(scene, 1f);
        Assert.True(runtime.Content.TryTemplate("Obj_南瓜罩", out var template));
        var shell = scene.Instantiate(template, new Vector3(1f, -0.5f, 0f));
        var record = shell.Get<Data_单位主属性>()!;
        record.判断_前进方向 = -1f;
        EffectsFixture.Frames(runtime, 2);

        var ai = shell.Get<AI_南瓜罩ai>()!;
        var front = record.Data_Arm!;
        var back = ai.B_Arm.Get()!;
        int plantOrder = Data_单位主属性.排序层(-0.5f);
        Assert.Equal(plantOrder + AI_南瓜罩ai.前半偏移, front.SortingOrder);
        Assert.Equal(plantOrder + AI_南瓜罩ai.后半偏移, back.SortingOrder);
        // Each half blanks the slot that the other half shows; a display index of -1 shows
        // nothing.
        Assert.Equal(-1, back.GetSlot(AI_南瓜罩ai.槽_身体)!.DisplayIndex);
        Assert.Equal(-1, front.GetSlot(AI_南瓜罩ai.槽_内部)!.DisplayIndex);
        Assert.Equal(shell.LocalScale, back.Object.Parent!.LocalScale);
        Assert.True(back.TimeScale > 0f);

        输出.输出_伤害(null, shell, 10f, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.啃食近战, false);
        EffectsFixture.Frames(runtime, 1);
        Assert.Equal(0f, front.TimeScale);
        Assert.Equal(0f, back.TimeScale);

        // Fetched while the shell still lives, so that its end can be checked after the shell is
        // gone.
        var backObject = back.Object.Parent!;
        record.生命值_当前值 = 0f;
        EffectsFixture.Frames(runtime, 2);
        Assert.False(shell.Exists);
        Assert.False(backObject.Exists);
    }
}
