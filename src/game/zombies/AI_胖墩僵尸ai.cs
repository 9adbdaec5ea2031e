using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The chubby walker: a heavy glutton that swallows small, worn-down plants whole. It has no arm to lose; its head
/// shows how full it is and mends as it feeds, until the head comes off, after which it drains fast. A small target
/// worn to within a mouthful of its critical health is swallowed on the "TS" frame instead of bitten: gone at once,
/// and the walker heals; a homebody radish makes it grow once.
/// </summary>
public sealed class AI_胖墩僵尸ai : 僵尸模板, INeedsSkeleton
{
    public const string 吞噬 = "ts";
    public const string 事件_吞噬 = "TS";
    public const string 事件_吞噬结束 = "TS_END";

    /// <summary>The label of the radish that makes it grow.</summary>
    public const string 宅宅萝卜 = "宅宅萝卜";

    /// <summary>It swallows targets of this size class or less whose health is at most this far above their critical value.</summary>
    public const int 可吞体型 = 1;
    public const float 可吞余量 = 500f;

    /// <summary>A swallow heals this much; the radish's growth multiplies the maximum health and the size.</summary>
    public const float 吞噬治疗 = 600f;
    public const float 成长生命倍数 = 1.5f;
    public const float 成长尺寸倍数 = 1.25f;

    public const float 胖墩头部高度 = 2.2f;

    public const int 无头 = 3;
    public const int 已死 = 4;

    public static SkeletonNeeds SkeletonNeeds { get; } = 骨架需要(
        动画: [吞噬 + "0"],
        事件: [new(吞噬 + "0", [事件_吞噬, 事件_吞噬结束], InOrder: true)]);

    public Template? 特效_治疗;

    public RandomList<AudioClip> 音效_治疗 = [];

    protected override float 流失速率 => 60f;

    protected override int 可咬阶段 => 2;

    protected override void 行动_生命值检测()
    {
        var r = 记录;
        float h = r.生命值_当前值;
        float c = r.生命值_临界值;
        if (r.生命值_临界状态 <= 2)
        {
            float band = r.生命值_上限值 - c;
            int look = h > c + band * 防具第一破损 ? 0 : h > c + band * 防具第二破损 ? 1 : 2;
            if (look != r.生命值_临界状态)
            {
                r.生命值_临界状态 = look;
                显示(槽_头部, look, 头部控制());
            }
            if (h <= c)
            {
                隐藏显示(槽_头部);
                隐藏(槽_嘴);
                r.生命值_临界状态 = 无头;
                播放(音效_断肢);
                if (!r.无尽创建)
                    抛出(掉落物_头部, 胖墩头部高度);
            }
        }
        if (r.生命值_临界状态 == 无头)
            r.生命值_当前值 -= 帧时间 * 流失速率 * 游戏速度;
        if (r.生命值_当前值 <= 0)
        {
            r.状态机_状态 = 死亡;
            r.生命值_临界状态 = 已死;
        }
    }

    private string 头部控制() => 记录.Data_Arm?.GetSlot(槽_头部)?.DisplayController ?? ArmatureSlot.NoAnimation;

    private void 隐藏显示(string slot)
    {
        if (记录.Data_Arm?.GetSlot(slot) is { } s)
            s.DisplayIndex = -1;
    }

    protected override void 攻击帧(float gs)
    {
        var r = 记录;
        if (r.特征_无法攻击 || !r.判断_当前目标.TryGet(out var target))
        {
            r.状态机_状态 = 站立;
            return;
        }
        if (r.生命值_临界状态 > 可咬阶段)
            return;
        if (可吞(target))
        {
            r.状态机_状态 = 吞噬;
            return;
        }
        啃食(gs);
    }

    protected override string? 动画原状态(string? state) => state == 吞噬 ? 攻击 : 原状态(state);

    private static bool 可吞(Data_单位主属性 t) => t.判断_体型 <= 可吞体型 && t.生命值_当前值 <= t.生命值_临界值 + 可吞余量;

    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        var r = 记录;
        switch (e.Name)
        {
            case 事件_吞噬:
                if (r.判断_当前目标.TryGet(out var target) && r.生命值_临界状态 <= 可咬阶段 && 可吞(target))
                    吞下(target);
                break;
            case 事件_吞噬结束:
                r.状态机_状态 = 站立;
                break;
            default:
                base.响应_事件响应(type, e);
                break;
        }
    }

    /// <summary>The target is gone at once, with no hit and no fall; its record still pays out and wakes what it wakes as it goes.</summary>
    private void 吞下(Data_单位主属性 target)
    {
        var r = 记录;
        if (target.标签 == 宅宅萝卜)
        {
            if (r.状态_吃了宅宅萝卜 <= 0)
            {
                r.生命值_上限值 *= 成长生命倍数;
                r.属性修正_尺寸 *= 成长尺寸倍数;
                r.状态_吃了宅宅萝卜 = 1f;
            }
            r.生命值_当前值 = r.生命值_上限值;
        }
        else
        {
            r.生命值_当前值 += 吞噬治疗;
        }
        target.Object.Destroy();
        r.判断_当前目标 = default;
        播放(音效_吞噬);
        播放(音效_治疗);
        r.生命值_当前值 = MathF.Min(r.生命值_当前值, r.生命值_上限值);
        if (特效_治疗 is not null)
        {
            var at = Object.Position;
            at.Y += r.判断_高度;
            Scene!.Instantiate(特效_治疗, at);
        }
    }
}
