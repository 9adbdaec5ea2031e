using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The torchwood: a stump whose flame sets friendly peas alight as they pass (the peas read its trait). A chill puts
/// the flame out, and it lights again 10 game seconds after the chill is gone.
/// </summary>
public sealed class AI_火炬树桩ai : 植物模板, INeedsSkeleton
{
    public const string 槽_火焰 = "火焰1";

    /// <summary>Game seconds the flame stays out after a chill ends.</summary>
    public const float 熄灭秒数 = 10f;

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = ["stand0"],
        Slots = [槽_火焰],
    };

    /// <summary>Game seconds until the flame is lit again.</summary>
    public float 火焰冷却;

    protected override 扫描门 扫描方式 => 扫描门.不扫描;

    // The flame runs after the health check, in the frame the stump falls too.
    protected override void 行动_状态机()
    {
        var r = 记录;
        float step = 帧时间 * 游戏速度;
        if (r.状态_冰冻 > 0)
            火焰冷却 = 熄灭秒数;
        if (火焰冷却 > 0)
            火焰冷却 -= step;
        var flame = r.Data_Arm?.GetSlot(槽_火焰);
        if (火焰冷却 > 0)
        {
            if (flame is not null)
            {
                flame.DisplayIndex = -1;
                flame.DisplayController = ArmatureSlot.NoAnimation;
            }
            r.特性_点燃豌豆 = false;
        }
        else
        {
            if (flame is { DisplayController: not null })
            {
                flame.DisplayController = null;
                flame.DisplayIndex = 0;
            }
            r.特性_点燃豌豆 = true;
        }
    }

    protected override void 行动_动画更新()
    {
        var r = 记录;
        r.判断_当前方向 = r.判断_前进方向;
        base.行动_动画更新();
    }
}
