using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The machines' ladder, in place of the limbs: its looks as its health falls, then the wreck, which sounds its
/// breaking, throws its pieces (unless rebuilt from the endless save) and sets it to its death, at its critical
/// value. The steps cascade within one frame and are never undone. Machines also ring under every bullet, thrown
/// thing and blow, armour or none.
/// </summary>
public abstract partial class 僵尸模板
{
    private static readonly string[] 机器人动画 = ["stand0", "walk0", "attack0", "death0"];

    /// <summary>
    /// What a machine's skeleton must hold: the four plain animations, its look slots and a kind's own, its attack's events in their
    /// order, the end of its fall, its stride's events when it has a stride, and a kind's extra animations and events.
    /// </summary>
    protected static SkeletonNeeds 机器人骨架需要(机器人阶梯 ladder, string[] 攻击事件, string[]? 步态 = null, string[]? 动画 = null, string[]? 槽 = null, EventNeed[]? 事件 = null)
    {
        var events = new List<EventNeed>
        {
            new("attack0", 攻击事件, InOrder: true),
            new("death0", [事件_死亡]),
        };
        if (步态 is { Length: > 0 })
            events.Add(new EventNeed("walk0", 步态));
        events.AddRange(事件 ?? []);
        return new SkeletonNeeds
        {
            Animations = [.. 机器人动画, .. 动画 ?? []],
            Slots = [.. ladder.外观槽, .. 槽 ?? []],
            Events = events,
        };
    }

    /// <summary>Runs the ladder; the pieces come in the order of the table's places, a missing one skipped.</summary>
    protected void 机器人损伤(机器人阶梯 ladder, RandomList<AudioClip> 音效_死亡, ReadOnlySpan<Template?> 碎片)
    {
        var r = 记录;
        float c = r.生命值_临界值;
        float band = r.生命值_上限值 - c;
        var shares = ladder.外观比例;
        for (int look = r.生命值_临界状态; look < shares.Length && r.生命值_当前值 <= c + band * shares[look]; look++)
        {
            foreach (string slot in ladder.外观槽)
                只显示(slot, look + 1);
            r.生命值_临界状态 = look + 1;
        }
        int wrecked = ladder.残骸阶段;
        if (r.生命值_临界状态 == shares.Length && r.生命值_当前值 <= c)
        {
            残骸前();
            if (!r.无尽创建 || !ladder.重建时无声)
                播放(音效_死亡);
            if (!r.无尽创建)
            {
                float side = r.属性修正_尺寸 * r.判断_前进方向;
                for (int i = 0; i < 碎片.Length && i < ladder.碎片位置.Length; i++)
                    抛出(碎片[i], side * ladder.碎片位置[i].侧移, ladder.碎片位置[i].高度);
            }
            r.状态机_状态 = 死亡;
            r.生命值_临界状态 = wrecked;
        }
        if (ladder.残骸流失 > 0f && r.生命值_临界状态 >= wrecked)
        {
            r.生命值_当前值 -= ladder.残骸流失 * 帧时间 * 游戏速度;
            if (r.生命值_当前值 <= 0)
                r.生命值_临界状态 = wrecked + 1;
        }
        if (r.生命值_当前值 <= 0)
            r.状态机_状态 = 死亡;
    }

    /// <summary>Runs as the wreck comes, before its sound and its pieces (what the machine carries goes first).</summary>
    protected virtual void 残骸前()
    {
    }

    /// <summary>Every bullet, thrown thing and blow rings on a machine, whatever armour it has left.</summary>
    protected void 机器人叮当(in 事件响应_伤害 hit, RandomList<AudioClip> clank)
    {
        if (hit.弹药类型 is 伤害_弹药类型.常规近战 or 伤害_弹药类型.直线弹药 or 伤害_弹药类型.投掷弹药)
            播放(clank);
    }
}
