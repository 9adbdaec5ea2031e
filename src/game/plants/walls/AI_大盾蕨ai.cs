using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The shield fern: a fern holding up a great leaf shield. The shield takes the blows first and wears down in four
/// steps to nothing; blows and shots ring on it while it lasts. Bites do not stop its swaying.
/// </summary>
public sealed class AI_大盾蕨ai : 墙体模板, INeedsSkeleton
{
    public const string 槽_盾牌 = "盾牌";

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = ["stand0"],
        Slots = [槽_盾牌],
    };

    /// <summary>The shield's clank under a blow, a shot or a lobbed shell.</summary>
    public RandomList<AudioClip> 音效_铁桶 = [];

    protected override bool 冻结于(伤害_弹药类型 type) => false;

    /// <summary>The shield's ladder, one way: worn at two thirds, battered at one third, gone at nothing.</summary>
    protected override void 外观()
    {
        var r = 记录;
        float whole = r.防具_上限值;
        int before = r.防具_临界状态;
        if (r.防具_临界状态 == 0 && r.防具_当前值 <= 生命分段.上段 * whole)
            盾牌(1);
        if (r.防具_临界状态 == 1 && r.防具_当前值 <= 生命分段.下段 * whole)
            盾牌(2);
        if (r.防具_临界状态 == 2 && r.防具_当前值 <= 0)
            盾牌(3);
        if (r.防具_临界状态 != before)
            播放(音效_裂开);
    }

    private void 盾牌(int step)
    {
        显示(槽(槽_盾牌), step < 3 ? step : -1);
        记录.防具_临界状态 = step;
    }

    protected override void 受击(in 事件响应_伤害 hit)
    {
        base.受击(hit);
        if (hit.弹药类型 is 伤害_弹药类型.常规近战 or 伤害_弹药类型.直线弹药 or 伤害_弹药类型.投掷弹药 && 记录.防具_当前值 > 0)
            播放(音效_铁桶);
    }
}
