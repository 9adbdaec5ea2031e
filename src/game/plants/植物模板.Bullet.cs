/*
 * Instantiates the template at the plant's position plus the recipe's offset, then overwrites the
 * copy's data from recipe and plant record, returning null without a template or bullet data.
 */
using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The bullet spawn: a copy of the shooter's bullet template, filled in before its first step.</summary>
public abstract partial class 植物模板
{
    protected Data_子弹主属性? 发射(Template? bullet, in 子弹参数 p)
    {
        if (bullet is null)
            return null;
        var r = 记录;
        float facing = r.判断_当前方向;
        var at = Object.Position;
        var o = Scene!.Instantiate(bullet, new Vector3(at.X + p.偏移.X * facing, at.Y + p.偏移.Y, at.Z));
        if (o.Get<Data_子弹主属性>() is not { } b)
            return null;
        b.攻击_伤害值 = p.伤害值;
        // With the flag set, the maximum stays the template's and only the current count changes.
        if (!p.仅当前命中数)
            b.生命值_上限值 = p.命中数;
        b.生命值_当前值 = p.命中数;
        b.判断_阵营 = r.判断_阵营;
        if (!p.仅阵营)
            b.判断_行 = r.判断_行;
        // Only flight and drawing reverse: facing 1 with 向后 gives -1, while an offset of 1 still
        // spawns at X + 1.
        float way = p.向后 ? -facing : facing;
        b.移动_方向 = new Vector2(way, p.漂移);
        b.移动_移动速度 = p.速度;
        b.判断_高度 = p.高度;
        if (p.生命周期 > 0f)
            b.生命周期 = p.生命周期;
        b.碰撞_碰撞箱上位置 = o.Position.X;
        float size = r.属性修正_尺寸;
        o.LocalScale = new Vector3(size * way, size, size);
        return b;
    }
}
