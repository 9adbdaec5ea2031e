using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The content check of the routes: on every built level, each kind its table sends comes only into rows that suit
/// it, a kind that can swim only into the rows of a pool and any other only onto dry rows, where it would not drown.
/// </summary>
public static class 出怪路线检查
{
    /// <summary>The point of a row that is tested for water: the middle of the lawn, where every pool lies.</summary>
    private const float 测试点X = 0f;

    public static void Run(CheckContext ctx)
    {
        var water = new List<BoxCollider>();
        foreach (var level in 关卡路线.关卡)
        {
            if (!关卡路线.已建(ctx.Library, level)
                || ctx.Library.Template(Mannger_UI管理器.刷怪器前缀 + level.名字).Get<Data_刷怪器>() is not { } table)
                continue;
            var runtime = new Runtime(new RuntimeServices { Content = ctx.Library, Prefs = new MemoryStore() });
            runtime.LoadSceneNow(level.场景);
            if (runtime.Scene.FindComponent<Data_刷怪器>() is not { } spawner)
                continue;
            for (int slot = 0; slot < Data_刷怪器.槽数; slot++)
            {
                if (table.出兵敌人(slot)?.Get<Data_单位主属性>() is not { } kind)
                    continue;
                bool swims = kind.特性_天生可下水 || kind.特性_可下水;
                foreach (var link in spawner.槽_路线(slot))
                {
                    if (link.Get() is not { } point)
                        continue;
                    water.Clear();
                    runtime.Scene.Physics.OverlapPoint(new Vector2(测试点X, point.Position.Y), Data_水路判断.水路标签, water);
                    if (swims != water.Count > 0)
                    {
                        ctx.Error(table, $"the table of {level.名字} sends {kind.标签} {(swims ? "out of the water" : "into the water")} at {point.Name}");
                        break;
                    }
                }
            }
        }
    }
}
