using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The content check of the seed pools: no level offers a card that cannot be used on its field.</summary>
public static class 卡池检查
{
    /// <summary>
    /// Every built level's seed pool against the field it is played on: the field is set up as a battle would be,
    /// and its day and the units standing on it are what the pool's cards may count on.
    /// </summary>
    public static void Run(CheckContext ctx)
    {
        foreach (var level in 关卡路线.关卡)
        {
            if (!关卡路线.已建(ctx.Library, level)
                || ctx.Library.Template(Mannger_UI管理器.刷怪器前缀 + level.名字).Get<Data_关卡卡池>() is not { } pool)
                continue;
            var prefs = new MemoryStore();
            偏好.写关卡(prefs, level.名字);
            var runtime = new Runtime(new RuntimeServices { Content = ctx.Library, Prefs = prefs });
            runtime.LoadSceneNow(level.场景);
            bool day = runtime.Scene.FindComponent<Mannger_游戏管理器>()?.游戏属性_白天 ?? true;
            var field = new List<string>();
            foreach (var o in runtime.Scene.Objects)
            {
                if (o.Get<Data_单位主属性>()?.标签 is { } label)
                    field.Add(label);
            }
            foreach (string fault in 卡池规则.问题(pool.卡牌, day, field))
                ctx.Error(pool, nameof(Data_关卡卡池.卡牌), $"the seed pool of {level.名字} offers {fault}");
        }
    }
}
