using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>Which route each slot releases on, as the content check reads it.</summary>
public sealed partial class Data_刷怪器
{
    /// <summary>The points a slot's units come from: the main route's, the second's or the third's.</summary>
    public List<Link<SceneObject>> 槽_路线(int slot) =>
        slot < 二路槽起点 ? 出怪点配置 : slot < 三路槽起点 ? 二路出怪点配置 : 三路出怪点配置;

    /// <summary>The slot's kind when some wave of the table releases one, else none.</summary>
    public Template? 出兵敌人(int slot)
    {
        if (槽_敌人(slot) is not { } enemy)
            return null;
        foreach (int n in 槽_数量(slot))
        {
            if (n > 0)
                return enemy;
        }
        return null;
    }
}
