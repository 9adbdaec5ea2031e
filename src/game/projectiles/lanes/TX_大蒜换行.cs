using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The garlic's push: the zombie that bit it is stunned for 0.75 game seconds, then slides up or down into a
/// neighbouring row at 5 units a second, out of every row list while it moves, and is handed back to the row trigger
/// under it when the push runs out. A zombie moved while stunned (knocked back, say) keeps its row. With no cell at
/// either probe point the zombie is stunned and let go in its own row.
/// </summary>
public sealed class TX_大蒜换行 : Component
{
    /// <summary>Probe points above and below the zombie's feet; a cell's centre lies this far above the feet that stand in it.</summary>
    public const float 上探 = 3f;
    public const float 下探 = 2f;
    public const float 脚下偏移 = 0.8f;

    /// <summary>The push's clock runs down at this rate; the slide begins once it falls to <see cref="滑动阈值"/>.</summary>
    public const float 消退速率 = 0.4f;
    public const float 滑动阈值 = 0.3f;

    public const float 滑动速度 = 5f;

    /// <summary>Within this many frame steps of the target line the zombie is put on it.</summary>
    public const float 吸附速度 = 4f;

    public float 目标Y;

    public Link<Data_单位主属性> 目标;

    public RandomList<AudioClip> 音效_大蒜 = [];

    /// <summary>Where the zombie stood when it was pushed.</summary>
    public Vector2 位置;

    [ThreadStatic]
    private static List<BoxCollider>? hits;

    protected override void Start()
    {
        var p = Object.Position;
        目标Y = p.Y;
        float? above = 格子(new Vector2(p.X, p.Y + 上探));
        float? below = 格子(new Vector2(p.X, p.Y - 下探));
        if (above is { } a && below is { } b)
            目标Y = Runtime.Random.Range(0, 2) == 0 ? a : b;
        else if ((above ?? below) is { } only)
            目标Y = only;
    }

    /// <summary>The feet line of the first grid cell at the point, if any.</summary>
    private float? 格子(Vector2 point)
    {
        var list = hits ??= [];
        list.Clear();
        Scene!.Physics.OverlapPoint(point, list);
        foreach (var c in list)
        {
            if (c.Object.Tag == Data_单位主属性.格子标签)
                return c.Object.Position.Y - 脚下偏移;
        }
        return null;
    }

    protected override void Update()
    {
        // A zombie that is gone ends the push at once; nothing of it is read.
        if (!目标.TryGet(out var u))
        {
            Object.Destroy();
            return;
        }
        if (u.状态_大蒜 <= 0f)
        {
            u.Object.Layer = Mannger_游戏管理器.层_待登记;
            Object.Destroy();
            return;
        }
        float step = Runtime.Clock.DeltaTime * Data_子弹主属性.游戏速度;
        u.状态_大蒜 -= 消退速率 * step;
        if (u.状态_大蒜 > 滑动阈值)
            return;
        if (u.状态_大蒜晕眩 > 0f)
            开始滑动(u);
        if (u.生命值_当前值 > 0f && u.状态_大蒜 > 0f)
            滑动(u, step);
    }

    private void 开始滑动(Data_单位主属性 u)
    {
        var p = u.Object.Position;
        if (new Vector2(p.X, p.Y) != 位置)
        {
            u.状态_大蒜 = 0f;
            u.状态_大蒜晕眩 = 0f;
            return;
        }
        输出.输出_音效(Scene!, 音效_大蒜.Pick(Runtime.Random));
        u.状态_大蒜晕眩 = 0f;
        Mannger_游戏管理器.GetMannger?.单位集_删除(u.判断_行, u);
        u.判断_行 = 0;
    }

    private void 滑动(Data_单位主属性 u, float step)
    {
        var p = u.Object.Position;
        float y = p.Y, move = 滑动速度 * step, snap = 吸附速度 * step;
        if (y < 目标Y)
        {
            y += move;
            if (MathF.Abs(y - 目标Y) <= snap)
                y = 目标Y;
        }
        if (y > 目标Y)
        {
            y -= move;
            if (MathF.Abs(y - 目标Y) <= snap)
                y = 目标Y;
        }
        u.Object.Position = new Vector3(p.X, y, p.Z);
    }
}
