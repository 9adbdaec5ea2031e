using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The sun producers' shape of the template: no target at all, a gauge that stops under the no-sun rule, no attack in
/// the sandbox, and on "ATTACK" a sun popped out of the plant for its own camp.
/// </summary>
public abstract partial class 植物模板
{
    protected static bool 沙盒 => Mannger_UI管理器.GetMannger?.沙盒模式 ?? false;

    protected static bool 不产阳光 => Mannger_游戏管理器.GetMannger?.游戏规则_植物不生产阳光 ?? false;

    protected static bool 白天 => Mannger_游戏管理器.GetMannger?.游戏属性_白天 ?? true;

    /// <summary>The attack of a producer: a full gauge is enough, except in the sandbox, where nothing is made.</summary>
    protected void 产阳光_开始攻击()
    {
        var r = 记录;
        if (r.攻击_间隔 >= r.攻击_间隔上限 && !沙盒)
            r.状态机_状态 = 攻击状态;
    }

    /// <summary>
    /// The state machine of a producer that only makes suns: it faces ahead, starts on a full gauge, charges unless the
    /// rule forbids suns, and stands again when it may not attack.
    /// </summary>
    protected void 产阳光_状态机()
    {
        var r = 记录;
        r.判断_当前方向 = r.判断_前进方向;
        if (!r.特征_无法攻击 && r.状态机_状态 == 站立)
            产阳光_开始攻击();
        if (!不产阳光)
            产阳光_充能();
        if (r.状态机_状态 == 攻击状态 && r.特征_无法攻击)
            r.状态机_状态 = 站立;
    }

    /// <summary>The gauge of a producer, charged by game time; <paramref name="factor"/> slows it where a kind says so.</summary>
    protected void 产阳光_充能(float factor = 1f)
    {
        var r = 记录;
        if (r.攻击_间隔 < r.攻击_间隔上限)
            r.攻击_间隔 += 游戏速度 * (r.属性修正_攻击速度 * (帧时间 * r.属性修正_全局速度 * factor));
    }

    /// <summary>
    /// Pops one sun out at (x + dx, y + dy) for the plant's camp; it lands back at the plant's own height, where it
    /// collects itself.
    /// </summary>
    protected Data_阳光? 产出阳光(Template? sun, int value, float dx, float dy, float scale)
    {
        if (sun is null)
            return null;
        var r = 记录;
        var at = Object.Position;
        var o = Scene!.Instantiate(sun, new Vector3(at.X + dx, at.Y + dy, at.Z));
        o.LocalScale = new Vector3(scale, scale, scale);
        if (o.Get<Data_阳光>() is not { } p)
            return null;
        p.阳光值 = value;
        p.阵营 = r.判断_阵营;
        p.Y落点 = at.Y;
        p.尺寸 = r.属性修正_尺寸;
        return p;
    }
}
