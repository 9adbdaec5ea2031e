using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The magic-book pulse: once a game second, every magic unit learns how many magic-book leaves stand on the field.</summary>
public sealed partial class Mannger_游戏管理器
{
    public const string 魔法书叶标签 = "魔法书叶";
    public const string 魔法书叶状态 = "魔法书叶状态";

    /// <summary>The pulse's period, game seconds; the overshoot of a frame is dropped.</summary>
    public const float 魔法书叶周期 = 1f;

    /// <summary>How long each pulse's status lasts; longer than the period, so that it never lapses while leaves stand.</summary>
    public const float 魔法书叶状态时间 = 2f;

    /// <summary>True for a living magic unit that other units can see and touch.</summary>
    public static bool 判断_目标判断_魔法书叶(Data_单位主属性 data) =>
        data.生命值_当前值 > 0f && data.种族_魔法 && !data.特性_无法被单位检测 && !data.特性_非实体单位;

    protected override void Update()
    {
        // Game-time timed calls of the engine follow the same speed as the game's own timers.
        Runtime.Clock.GameSpeed = 游戏属性_游戏速度;
        魔法书叶脉冲(Runtime.Clock.DeltaTime * 游戏属性_游戏速度);
    }

    // Sixty float frames do not sum to exactly one second; what is left below this is rounding, not time.
    private const float 舍入余量 = 1e-5f;

    private void 魔法书叶脉冲(float step)
    {
        if (间隔 > 0f)
        {
            间隔 -= step;
            if (间隔 > 舍入余量)
                return;
        }
        间隔 = 魔法书叶周期;

        int leaves = 0;
        for (int row = 1; row <= 行数上限; row++)
        {
            var list = 单位集_获取(row)!;
            for (int k = 0; k < list.Count; k++)
            {
                if (list[k].Get() is { 标签: 魔法书叶标签 })
                    leaves++;
            }
        }
        for (int row = 1; row <= 行数上限; row++)
        {
            var list = 单位集_获取(row)!;
            for (int k = 0; k < list.Count; k++)
            {
                if (list[k].Get() is not { } unit || !判断_目标判断_魔法书叶(unit))
                    continue;
                输出.输出_状态(unit.Object, 魔法书叶状态, 魔法书叶状态时间);
                unit.状态_魔法书叶状态 = leaves;
            }
        }
    }
}
