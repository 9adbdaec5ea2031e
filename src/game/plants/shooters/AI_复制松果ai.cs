using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The copy pinecone: it comes up shaking out its seeds, and every ordinary plant of its side that stands still
/// within its reach becomes a copy pinecone in its turn, which shakes out its own; so the copies spread from plant
/// to plant until they meet one that is not ordinary or that moves. Then they all shoot cones along their rows.
/// </summary>
public sealed class AI_复制松果ai : 植物模板, INeedsSkeleton
{
    public const string 准备 = "redy";
    public const string 准备动画 = "redy0";
    public const string 事件_准备 = "REDY";
    public const string 事件_准备结束 = "REDY_END";

    /// <summary>Its label: a pinecone is never copied over.</summary>
    public const string 本名 = "复制松果";

    /// <summary>It copies itself over plants this far, times its size, centre to centre.</summary>
    public const float 变形范围 = 4f;

    public const float 松果速度 = 18f;
    public const float 松果高度 = 2.1f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架(
        动画: [准备动画],
        事件: [new EventNeed(准备动画, [事件_准备, 事件_准备结束], InOrder: true)]);

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    // A pinecone brought back from an endless save has done its copying already.
    protected override string 初始状态 => 记录.无尽创建 ? 站立 : 准备;

    protected override string? 速度依据(string? state) => state == 准备 ? 站立 : state;

    protected override string? 本类动画(string state) => state == 准备 ? 准备动画 : null;

    protected override void 攻击()
    {
        重置攻击间隔();
        播放(音效_攻击);
        var shot = 子弹参数.豌豆(记录.攻击_伤害值);
        shot.速度 = 松果速度;
        shot.高度 = 松果高度;
        发射(物体_子弹, shot);
    }

    protected override void 其他事件(string name)
    {
        switch (name)
        {
            case 事件_准备:
                变形();
                break;
            case 事件_准备结束:
                记录.状态机_状态 = 站立;
                break;
        }
    }

    /// <summary>Its own row and the rows below and above, in that order: each ally that passes becomes a copy.</summary>
    private void 变形()
    {
        播放(音效_攻击);
        if (Mannger_游戏管理器.GetMannger is not { } game || !代码所需内容.复制松果.TryGet(Runtime.Content, out var copy))
            return;
        int row = 记录.判断_行;
        变形行(game, row, copy);
        变形行(game, row + 1, copy);
        变形行(game, row - 1, copy);
    }

    private void 变形行(Mannger_游戏管理器 game, int row, Template copy)
    {
        if (game.单位集_获取(row) is not { } list)
            return;
        var r = 记录;
        for (int i = 0; i < list.Count; i++)
        {
            if (!list[i].TryGet(out var u) || !判断_目标判断_变形(u))
                continue;
            var o = Scene!.Instantiate(copy, u.Object.Position);
            if (o.Get<Data_单位主属性>() is { } made)
            {
                made.判断_阵营 = r.判断_阵营;
                made.判断_前进方向 = r.判断_前进方向;
            }
            u.生命值_当前值 = 0f;
            u.Object.Destroy();
        }
    }

    /// <summary>Alive, of its side, ordinary, standing still, not a pinecone already, seen, and within reach.</summary>
    public bool 判断_目标判断_变形(Data_单位主属性 d)
    {
        var r = 记录;
        if (d.生命值_当前值 <= 0 || d.判断_阵营 != r.判断_阵营 || !d.种植判断_普通 || d.移动_移动速度 != 0f)
            return false;
        if (d.标签 == 本名 || d.特性_无法被单位检测)
            return false;
        var me = Object.Position;
        var at = d.Object.Position;
        float dx = at.X - me.X;
        float dy = at.Y - me.Y;
        float reach = 变形范围 * r.属性修正_尺寸;
        return dx * dx + dy * dy <= reach * reach;
    }
}
