using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The garlic: no wall to stand still behind, but a bulb that no biter can stomach. Every bite adds to the biter's
/// disgust; after 0.6 game seconds of biting, counted across interruptions, the biter reels and leaves for a
/// neighbouring row.
/// </summary>
public sealed class AI_大蒜ai : 墙体模板, INeedsSkeleton
{
    public const string 槽_身体 = "身体";
    public const string 槽_嘴 = "嘴";

    /// <summary>Seconds of biting that turn a biter away.</summary>
    public const float 换行阈值 = 0.6f;

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = ["stand0"],
        Slots = [槽_身体, 槽_嘴],
    };

    /// <summary>The push that moves the biter out of its row.</summary>
    public Template? 特效_大蒜;

    protected override bool 冻结于(伤害_弹药类型 type) => false;

    /// <summary>Three tests, each on the look the one before left.</summary>
    protected override void 外观()
    {
        var r = 记录;
        float hp = r.生命值_当前值;
        float high = 生命分段.界(r, 生命分段.上段);
        float low = 生命分段.界(r, 生命分段.下段);
        if (r.生命值_临界状态 != 0 && hp > high)
            进入(0);
        if (r.生命值_临界状态 != 1 && low < hp && hp <= high)
            进入(1);
        if (r.生命值_临界状态 != 2 && r.生命值_临界值 < hp && hp <= low)
            进入(2);
    }

    private void 进入(int k)
    {
        显示(槽(槽_身体), k);
        显示(槽(槽_嘴), k);
        记外观(k);
    }

    protected override void 受击(in 事件响应_伤害 hit)
    {
        base.受击(hit);
        if (hit.弹药类型 == 伤害_弹药类型.啃食近战 && hit.攻击者?.Get<Data_单位主属性>() is { } biter)
            作呕(biter);
    }

    private void 作呕(Data_单位主属性 biter)
    {
        if (!biter.特性_可被大蒜换行 || biter.状态_大蒜晕眩 > 0)
            return;
        // Only how long the biting lasts counts, never how hard it bites.
        biter.状态_大蒜 += 帧时间 * 游戏速度;
        if (biter.状态_大蒜 < 换行阈值)
            return;
        biter.状态_大蒜 = 换行阈值;
        biter.状态_大蒜晕眩 = 1f;
        if (特效_大蒜 is not { } push)
            return;
        var at = biter.Object.Position;
        var o = Scene!.Instantiate(push, new Vector3(Object.Position.X, at.Y, 0f));
        if (o.Get<TX_大蒜换行>() is { } effect)
        {
            effect.目标 = biter;
            effect.位置 = new Vector2(at.X, at.Y);
        }
    }
}
