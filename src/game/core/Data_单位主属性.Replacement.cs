using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The unit record: the two challenges that replace a fallen unit with new ones.</summary>
public sealed partial class Data_单位主属性
{
    public const string 单位标签 = "单位";
    public const string 格子标签 = "地图格子";

    public const string 挑战_蘑菇派对 = "蘑菇派对";
    public const string 挑战_病毒性扩散 = "病毒性扩散";

    /// <summary>How far above or below the zombie a grid cell may lie to receive one of its two offspring.</summary>
    public const float 分裂格子范围 = 4f;

    [ThreadStatic]
    private static List<SceneObject>? 格子缓存;

    private static List<SceneObject> 格子 => 格子缓存 ??= [];

    private bool 已分裂;

    /// <summary>In the mushroom party a fallen planted plant that does not walk leaves a small puff mushroom of its camp behind.</summary>
    private void 蘑菇派对替换()
    {
        if (Mannger_UI管理器.GetMannger?.挑战关卡标签 != 挑战_蘑菇派对)
            return;
        if (!判断_占据格子 || 标签 == "小喷菇" || !种植判断_普通 || 移动_移动速度 > 0)
            return;
        var p = Object.Position;
        生成单位(代码所需内容.小喷菇, new Vector3(p.X, p.Y, 0));
        Object.Destroy();
    }

    /// <summary>
    /// In the virus challenge a dying zombie bursts into two fresh ones near random cells of its rows. It splits once:
    /// however many hits find it dying within the frame, the first one takes it off the field.
    /// </summary>
    private void 病毒扩散()
    {
        if (已分裂 || 判断_阵营 != 2 || 标签 == "普通小鬼" || 生命值_当前值 > 生命值_临界值)
            return;
        if (Mannger_UI管理器.GetMannger?.挑战关卡标签 != 挑战_病毒性扩散)
            return;
        已分裂 = true;
        var p = Object.Position;
        格子.Clear();
        Scene!.FindAllWithTag(格子标签, 格子);
        for (int i = 格子.Count - 1; i >= 0; i--)
        {
            if (MathF.Abs(格子[i].Position.Y - p.Y) > 分裂格子范围)
                格子.RemoveAt(i);
        }
        if (格子.Count > 0)
        {
            var kind = 标签 == "普通僵尸" ? 代码所需内容.普通小鬼 : 代码所需内容.普通僵尸;
            for (int n = 0; n < 2; n++)
            {
                var cell = 格子[Runtime.Random.Range(0, 格子.Count)];
                var at = new Vector3(p.X - 0.1f * 判断_前进方向, cell.Position.Y - 1, 0);
                if (生成单位(kind, at) is not null)
                    生成(Scene!, 代码所需内容.根除者召唤, at);
            }
        }
        格子.Clear();
        Object.Destroy();
    }

    /// <summary>A unit of this one's camp and heading, from its template by name; none when the content lacks it.</summary>
    private Data_单位主属性? 生成单位(所需模板 template, Vector3 at)
    {
        var o = 生成(Scene!, template, at);
        if (o?.Get<Data_单位主属性>() is not { } made)
            return null;
        made.判断_阵营 = 判断_阵营;
        made.判断_前进方向 = 判断_前进方向;
        return made;
    }

    /// <summary>A copy of a template the code names, or nothing when the content has none (the content check refuses that).</summary>
    internal static SceneObject? 生成(Scene scene, 所需模板 template, Vector3 at) =>
        template.TryGet(scene.Runtime.Content, out var t) ? scene.Instantiate(t, at) : null;
}
