using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>What the splash kinds share: the row lists they read and the area test.</summary>
public static class 溅射
{
    /// <summary>Copies the list of the bullet's row (with <paramref name="跨行"/>, also the rows below and above it, in that order).</summary>
    public static void 收集(List<Link<Data_单位主属性>> into, int row, bool 跨行)
    {
        into.Clear();
        if (Mannger_游戏管理器.GetMannger is not { } game)
            return;
        Add(into, game, row);
        if (!跨行)
            return;
        Add(into, game, row + 1);
        Add(into, game, row - 1);
    }

    private static void Add(List<Link<Data_单位主属性>> into, Mannger_游戏管理器 game, int row)
    {
        if (game.单位集_获取(row) is { } list)
            into.AddRange(list);
    }

    /// <summary>
    /// A unit the splash reaches: a living enemy on the ground or low in the air, visible to bullets, within
    /// <paramref name="范围"/> of the bullet beyond its edge, and in the bullet's row (or, across rows, in a row beside it).
    /// </summary>
    public static bool 判断_目标判断_范围(子弹_直线飞行 子弹, Data_单位主属性 v, float 范围, bool 跨行)
    {
        var record = 子弹.Data_主属性;
        return v.生命值_当前值 > 0f && v.判断_阵营 != record.判断_阵营 && !v.特性_无法被子弹检测
            && v.判断_碰撞类型 is 单位_碰撞类型.地面 or 单位_碰撞类型.低空
            && MathF.Abs(子弹.Object.Position.X - v.Object.Position.X) - v.判断_厚度 <= 范围
            && (跨行 ? Math.Abs(v.判断_行 - record.判断_行) < 2 : v.判断_行 == record.判断_行);
    }
}
