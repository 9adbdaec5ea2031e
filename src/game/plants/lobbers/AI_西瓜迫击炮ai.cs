using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The melon mortar: planted over a lobber, it takes over that lobber's shells and damage and throws three at once,
/// each into the target's row or one beside it, somewhere within three units of the target. It watches three rows.
/// The shell it has loaded shows in its barrel.
/// </summary>
public sealed class AI_西瓜迫击炮ai : 植物模板, INeedsSkeleton, I西瓜迫击炮
{
    public const float 抛高 = 2.4f;

    public const int 每轮发数 = 3;

    /// <summary>How far before or behind the target a shell may be aimed.</summary>
    public const float 散布 = 3f;

    /// <summary>A shell for the row above aims this much higher than the target, one for the row below this much lower.</summary>
    public const float 上行高差 = 3f;

    public const float 下行高差 = 2.5f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架();

    public Template? 物体_子弹;

    /// <summary>The loaded shell's picture, drawn just under the body.</summary>
    public Link<SpriteRenderer> 图标;

    public RandomList<AudioClip> 音效_攻击 = [];

    /// <summary>The label of the lobber whose shells it throws; empty while it throws its own.</summary>
    public string 子弹名字 = "";

    string I西瓜迫击炮.子弹名字 => 子弹名字;

    protected override bool 投掷 => true;

    protected override int 投掷行距 => 1;

    public void 装填(string 名字, Template 子弹)
    {
        子弹名字 = 名字;
        物体_子弹 = 子弹;
        if (图标.Get() is { } icon && 子弹.Get<Data_子弹主属性>()?.图标 is { } picture)
            icon.Sprite = picture;
    }

    protected override void 攻击()
    {
        投掷开始(音效_攻击);
        for (int i = 0; i < 每轮发数; i++)
            发射一枚();
    }

    private void 发射一枚()
    {
        if (物体_子弹 is null)
            return;
        var r = 记录;
        var at = Object.Position;
        var o = Scene!.Instantiate(物体_子弹, at);
        if (o.Get<Data_子弹主属性>() is not { } b)
            return;
        var rng = Runtime.Random;
        b.判断_阵营 = r.判断_阵营;
        b.攻击_伤害值 = r.攻击_伤害值 * r.属性修正_伤害值;
        b.生命值_上限值 = b.生命值_当前值 = 1f;
        int offset = rng.Range(-1, 2);
        b.判断_速度倍率 = rng.Range(投掷倍率下限, 投掷倍率上限);
        b.判断_高度 = r.属性修正_尺寸 * 抛高;
        b.移动_高度速度 = 投掷升速 - b.判断_高度;
        float facing = r.判断_当前方向;
        b.判断_当前方向 = facing;

        var u = r.判断_当前目标.TryGet(out var held) ? held : r;
        int rows = Mannger_游戏管理器.GetMannger?.最大行数 ?? 5;
        offset = 可用偏移(offset, u.判断_行, rows);
        b.判断_行 = u.判断_行 - offset;
        var from = u.Object.Position;
        float aimX = from.X + rng.Range(-散布, 散布);
        float aimY = from.Y + (offset > 0 ? 上行高差 : offset < 0 ? -下行高差 : 0f);
        (b.移动_移动速度, b.移动_方向) = 瞄准(at.X, at.Y, aimX, aimY, b.判断_速度倍率, facing);

        b.碰撞_碰撞箱上位置 = at.X;
        float size = r.属性修正_尺寸;
        o.LocalScale = new Vector3(size * facing, size, size);
    }

    /// <summary>Rows count from the top: +1 is the row above, kept only when there is one; -1 the row below, likewise.</summary>
    public static int 可用偏移(int offset, int row, int rows) => offset switch
    {
        > 0 when row - 1 < 1 => 0,
        < 0 when row + 1 > rows => 0,
        _ => offset,
    };

    /// <summary>
    /// A shell's ground speed and heading toward an aim point. Along the row it always travels the way the mortar
    /// faces, so an aim behind lands as far ahead; across the rows it drifts so as to reach the aim's height as it
    /// lands. A shell with no way to go along the row (its aim straight above or below) gets no drift either and
    /// comes down where it was thrown.
    /// </summary>
    public static (float 速度, Vector2 方向) 瞄准(float fromX, float fromY, float aimX, float aimY, float 倍率, float facing)
    {
        float speed = 倍率 * MathF.Abs(aimX - fromX) * 投掷落点比例;
        float drift = speed > 0f ? 倍率 * (aimY - fromY) / speed : 0f;
        if (!float.IsFinite(drift))
            drift = 0f;
        return (speed, new Vector2(facing, drift));
    }

    protected override void 行动_层更新()
    {
        base.行动_层更新();
        if (图标.Get() is { } icon)
            icon.SortingOrder = Data_单位主属性.排序层(Object.Position.Y) - 1;
    }
}
