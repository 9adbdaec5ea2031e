using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The unit record: the scorpion-poison burst of a poisoned unit that falls, which poisons its own camp around it.</summary>
public sealed partial class Data_单位主属性
{
    public const string 毒蝎草毒素 = "毒蝎草毒素";

    /// <summary>Seconds of poison each unit caught in the burst receives.</summary>
    public const float 毒爆时长 = 5f;

    /// <summary>Health each unit caught in the burst loses, before its venom resistances.</summary>
    public const float 毒爆伤害 = 50f;

    /// <summary>Reach of the burst along x, beyond the target's thickness.</summary>
    public const float 毒爆范围 = 5f;

    [ThreadStatic]
    private static List<Data_单位主属性>? 毒爆缓存;

    private static List<Data_单位主属性> 毒爆目标 => 毒爆缓存 ??= [];

    private void 毒蝎草毒素爆炸()
    {
        var scene = Scene!;
        var p = Object.Position;
        输出.输出_音效(scene, 代码所需内容.烟雾弹.Get(Runtime.Content));
        生成(scene, 代码所需内容.毒蝎草毒素爆炸, new Vector3(p.X, p.Y, 0));

        毒爆目标.Clear();
        if (Mannger_游戏管理器.GetMannger is { } game)
        {
            加入行(game.单位集_获取(判断_行));
            加入行(game.单位集_获取(判断_行 + 1));
            加入行(game.单位集_获取(判断_行 - 1));
        }
        foreach (var target in 毒爆目标)
        {
            if (!判断_目标判断_毒蝎草毒素爆炸(target))
                continue;
            if (target.状态_毒蝎草毒素 <= 0
                && 生成(scene, 代码所需内容.毒蝎草Buff, target.Object.Position) is { } visual
                && visual.Get<I状态特效>() is { } follow)
            {
                follow.跟随(target, target.判断_身高 * target.属性修正_尺寸);
            }
            输出.输出_状态(target.Object, 毒蝎草毒素, 毒爆时长);
            target.生命值_当前值 -= 毒爆伤害 * target.状态_毒液抗性 * target.属性修正_毒液抗性;
        }
        毒爆目标.Clear();
        Object.Destroy();

        static void 加入行(List<Link<Data_单位主属性>>? row)
        {
            if (row is null)
                return;
            foreach (var entry in row)
            {
                // A unit that crossed rows is listed in both; the burst reaches it once.
                if (entry.Get() is { } unit && !毒爆目标.Contains(unit))
                    毒爆目标.Add(unit);
            }
        }
    }

    /// <summary>Whether the burst of this unit reaches <paramref name="target"/>: a living, visible creature of its camp, close by, in its row or the next.</summary>
    public bool 判断_目标判断_毒蝎草毒素爆炸(Data_单位主属性 target) =>
        target.生命值_当前值 > 0
        && target.判断_阵营 == 判断_阵营
        && target.判断_生物
        && !target.特性_无法被单位检测
        && target.判断_碰撞类型 is 单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.低空
        && MathF.Abs(target.Object.Position.X - Object.Position.X) - target.判断_厚度 <= 毒爆范围
        && Math.Abs(target.判断_行 - 判断_行) < 2;
}
