using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The stay-at-home radish: it hands over a heap of sun the moment it is planted (less by night) and then only lies
/// about. Whoever bites it to death eats its comfort and is marked for good: tougher, faster and harder-hitting.
/// </summary>
public sealed class AI_宅宅萝卜ai : 植物模板, INeedsSkeleton
{
    public const int 白天阳光 = 100;
    public const int 夜晚阳光 = 50;
    public const float 出生高度 = 1.2f;
    public const float 阳光缩放 = 1.75f;

    /// <summary>The parts that change to their second picture once it is hurt.</summary>
    public static readonly string[] 伤痕槽 = ["身体", "右眼", "左眼", "嘴"];

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = ["stand0"],
        Slots = 伤痕槽,
    };

    public Template? 物体_子弹;

    /// <summary>Set once a bite has finished it.</summary>
    public bool 被吃掉;

    protected override 扫描门 扫描方式 => 扫描门.不扫描;

    protected override void Start()
    {
        base.Start();
        var r = 记录;
        if (r.无尽创建)
            return;
        if (沙盒)
        {
            r.特性_不能被铲掉 = false;
            return;
        }
        if (!不产阳光)
            产出阳光(物体_子弹, 白天 ? 白天阳光 : 夜晚阳光, 0f, 出生高度, 阳光缩放 * r.属性修正_尺寸);
    }

    protected override void 行动_生命值检测()
    {
        var r = 记录;
        if (r.生命值_临界状态 == 0 && r.生命值_上限值 > r.生命值_当前值)
        {
            // The hurt look stays, even if it is healed.
            if (r.Data_Arm is { } arm)
            {
                foreach (var name in 伤痕槽)
                {
                    if (arm.GetSlot(name) is { } slot)
                    {
                        slot.DisplayIndex = 1;
                        slot.DisplayController = ArmatureSlot.NoAnimation;
                    }
                }
            }
            r.生命值_临界状态 = 1;
        }
        if (r.生命值_当前值 <= 0 && !Object.DestroyAsked)
            Object.Destroy();
    }

    protected override void 行动_状态机() => 记录.判断_当前方向 = 记录.判断_前进方向;

    protected override void 受击(in 事件响应_伤害 hit)
    {
        base.受击(hit);
        if (被吃掉 || hit.弹药类型 != 伤害_弹药类型.啃食近战 || 记录.生命值_当前值 > 0)
            return;
        if (hit.攻击者?.Get<Data_单位主属性>() is not { } eater)
            return;
        eater.状态_吃了宅宅萝卜 = 1f;
        被吃掉 = true;
        Object.Destroy();
    }
}
