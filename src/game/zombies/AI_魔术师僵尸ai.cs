using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The magician: a walker in a tall stage hat that bites like the plain one. While the hat is on its head stays on,
/// however low its health falls; the hat comes off under a magic hit of any size, or under one blow at least as large as
/// its whole health, and then the head follows at the critical value. On its spell's "SPELL" frame it stuns every enemy
/// near it in its row, on both sides, for two seconds, and pulls one walker of its list out of the puff, on its side.
/// It falls with its hat on ("death") or without it ("deathD").
/// </summary>
public sealed class AI_魔术师僵尸ai : 僵尸模板, INeedsSkeleton
{
    public const string 槽_帽子 = "帽子";
    public const string 槽_胡子 = "胡子";

    public const string 无帽死亡 = "deathD";
    public const string 事件_法术 = "SPELL";

    public const string 眩晕状态 = "眩晕";
    public const float 眩晕秒数 = 2f;

    /// <summary>The blast reaches this many times the magician's size, less each target's thickness.</summary>
    public const float 法术范围倍数 = 3f;

    /// <summary>Height factors of the arm, the head and the hat when they are thrown, times the size.</summary>
    public const float 魔术师胳膊高度 = 0.6f;
    public const float 魔术师头部高度 = 2f;
    public const float 帽子高度 = 2.6f;

    public const int 断臂阶段 = 1;
    public const int 无头阶段 = 2;
    public const int 已死 = 3;

    public static SkeletonNeeds SkeletonNeeds { get; } = 骨架需要(
        动画: [无帽死亡 + "0"],
        槽: [槽_胡子, 槽_帽子],
        事件: [new(无帽死亡 + "0", [事件_倒地, 事件_死亡], InOrder: true), new("attack0", [事件_法术])]);

    public Template? 掉落物_帽子;

    /// <summary>The walkers one of which each spell pulls out; created empty, and the content check refuses it empty.</summary>
    public RandomList<Template> 物体_召唤 = [];

    /// <summary>The flash, puff and ring of the spell, left at the magician's feet and faced its way.</summary>
    public Template? 特效_法术;

    /// <summary>Plays on "SPELL".</summary>
    public RandomList<AudioClip> 音效_爆炸 = [];

    /// <summary>The hat is still drawn.</summary>
    public bool 帽子 = true;

    /// <summary>The hat has been knocked off; it goes at the next health check.</summary>
    public bool 失去帽子;

    /// <summary>A magic hit of any size, or one blow as large as its whole health, knocks the hat off; the record has already taken the hit.</summary>
    protected override void 受击(in 事件响应_伤害 hit)
    {
        if (失去帽子)
            return;
        if (hit.属性类型 == 伤害_属性类型.魔法 || hit.伤害值 >= 记录.生命值_上限值)
            失去帽子 = true;
    }

    /// <summary>Arm, head (only once the hat is knocked off), hat, death; no drain, so a headless magician walks on until something kills it.</summary>
    protected override void 行动_生命值检测()
    {
        var r = 记录;
        float band = r.生命值_上限值 - r.生命值_临界值;
        if (r.生命值_临界状态 == 0 && r.生命值_当前值 <= r.生命值_临界值 + band * 断臂比例)
        {
            显示(槽_右手, 1, 死亡动画);
            r.生命值_临界状态 = 断臂阶段;
            if (!r.无尽创建)
            {
                播放(音效_断肢);
                抛出(掉落物_胳膊, 魔术师胳膊高度);
            }
        }
        if (r.生命值_临界状态 == 断臂阶段 && 失去帽子 && r.生命值_当前值 <= r.生命值_临界值)
        {
            隐藏(槽_头部);
            隐藏(槽_嘴);
            隐藏(槽_胡子);
            r.生命值_临界状态 = 无头阶段;
            播放(音效_断肢);
            r.防具_当前值 = 0f;
            if (!r.无尽创建)
                抛出(掉落物_头部, 魔术师头部高度);
        }
        if (帽子 && 失去帽子)
        {
            帽子 = false;
            只显示(槽_帽子, -1);
            播放(音效_断肢);
            if (!r.无尽创建)
                抛出(掉落物_帽子, 帽子高度);
        }
        if (r.生命值_当前值 <= 0)
        {
            r.状态机_状态 = 失去帽子 ? 无帽死亡 : 死亡;
            r.生命值_临界状态 = 已死;
        }
    }

    protected override string? 动画原状态(string? state) => state == 无帽死亡 ? 死亡 : 原状态(state);

    /// <summary>Alive, of the other camp, seen, on the ground, low or low in the air, within three sizes of it either way, and in its row.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 d)
    {
        var r = 记录;
        if (d.生命值_当前值 <= 0 || d.判断_阵营 == r.判断_阵营 || d.特性_无法被单位检测)
            return false;
        if ((目标掩码 & (1 << (int)d.判断_碰撞类型)) == 0)
            return false;
        var me = Object.Position;
        var at = d.Object.Position;
        float dx = at.X - me.X;
        float dy = at.Y - me.Y;
        if (MathF.Sqrt(dx * dx + dy * dy) - d.判断_厚度 > r.属性修正_尺寸 * 法术范围倍数)
            return false;
        return d.判断_行 == r.判断_行;
    }

    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        if (e.Name == 事件_法术)
            施法();
        else
            base.响应_事件响应(type, e);
    }

    /// <summary>The spell, in whatever state it comes: its sound and puff, the stun on all near it, and one walker pulled out.</summary>
    private void 施法()
    {
        var r = 记录;
        var scene = Scene!;
        播放(音效_爆炸);
        if (特效_法术 is not null)
        {
            // Sized as the magician and faced its way, so the flash lands where its wand comes down.
            float size = r.属性修正_尺寸;
            var puff = scene.Instantiate(特效_法术, Object.Position);
            puff.LocalScale = new System.Numerics.Vector3(size * r.判断_当前方向, size, size);
        }
        if (Mannger_游戏管理器.GetMannger?.单位集_获取(r.判断_行) is { } row)
        {
            // Statuses take no one out of the row, so the row is walked as it stands.
            for (int i = 0; i < row.Count; i++)
            {
                if (!row[i].TryGet(out var d) || !判断_目标判断_范围(d) || d.判断_Boss || d.特性_免疫负面效果 || d.判断_机械)
                    continue;
                输出.输出_状态(d.Object, 眩晕状态, 眩晕秒数);
                输出.输出_状态(d.Object, 受伤状态, 受伤秒数);
            }
        }
        if (物体_召唤.Count == 0)
            return;
        var summoned = scene.Instantiate(物体_召唤.Pick(Runtime.Random), Object.Position);
        if (summoned.Get<Data_单位主属性>() is { } u)
        {
            u.判断_阵营 = r.判断_阵营;
            u.判断_前进方向 = r.判断_前进方向;
            u.判断_当前方向 = r.判断_当前方向;
        }
    }
}
