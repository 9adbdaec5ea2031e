using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The fortress: a tall armoured brass walker behind a great shield slab, which is a unit of its own that walks with
/// it and soaks the shots meant for it. It stomps on slowly, shaking the lawn at each heavy step, and smashes what
/// stands ahead of it with an explosive blow whose blast splashes 0.3 of it over every enemy within 1.25 of the
/// target in its row. Its head and body dent twice; at its critical value the shield goes, and then it bursts into
/// six pieces. It rings under every bullet.
/// </summary>
public sealed class AI_Z科技堡垒机器人ai : 僵尸模板, INeedsSkeleton
{
    public const string 槽_身体 = "身体";

    /// <summary>The slab as its card and its page show it; on the lawn the slab is its shield unit, and this is hidden.</summary>
    public const string 槽_盾牌 = "盾牌";

    public const string 事件_攻击声 = "ATTACK_SOUND";
    public const string 事件_落空 = "ATTACK_WB";
    public const string 事件_攻击结束 = "ATTACK_END";
    public const string 事件_重步 = "B";

    /// <summary>The splash: this share of the blow, on enemies this near the target.</summary>
    public const float 溅射比例 = 0.3f;
    public const float 溅射半径 = 1.25f;

    /// <summary>The blast is drawn this far above the target's head.</summary>
    public const float 爆炸抬高 = 0.5f;

    public const float 重步震动 = 0.075f;

    public const float 砸击速度下限 = 1.3f;
    public const float 砸击速度上限 = 1.4f;

    public static readonly 机器人阶梯 阶梯 = new()
    {
        外观槽 = [槽_头部, 槽_身体],
        外观比例 = [防具第一破损, 防具第二破损],
        碎片位置 = [(0f, 1.4f), (0f, 1.8f), (-0.6f, 1.4f), (-0.6f, 1.8f), (0.6f, 1.4f), (0.6f, 1.8f)],
    };

    public static SkeletonNeeds SkeletonNeeds { get; } = 机器人骨架需要(
        阶梯,
        [事件_攻击声, 事件_落空, 事件_攻击, 事件_攻击结束],
        步态: [事件_落脚, 事件_迈步],
        槽: [槽_盾牌],
        事件: [new("walk0", [事件_重步])]);

    public Template? 掉落物_碎片1;

    public Template? 掉落物_碎片2;

    public Template? 掉落物_碎片3;

    public Template? 掉落物_碎片4;

    public Template? 掉落物_碎片5;

    public Template? 掉落物_碎片6;

    /// <summary>The blast drawn over the target.</summary>
    public Template? 物体_子弹;

    /// <summary>The shield unit it carries.</summary>
    public Template? 物体_护盾;

    public RandomList<AudioClip> 音效_死亡 = [];

    public RandomList<AudioClip> 音效_铁桶 = [];

    public RandomList<AudioClip> 音效_脚步 = [];

    /// <summary>The record of its shield unit, while that stands.</summary>
    public Link<Data_单位主属性> 护盾;

    protected override void Start()
    {
        var r = 找记录("a fortress");
        if (物体_护盾 is { } shield && Scene!.Instantiate(shield, Object.Position).Get<Data_单位主属性>() is { } s)
        {
            s.判断_前进方向 = r.判断_前进方向;
            s.判断_阵营 = r.判断_阵营;
            s.判断_高度 = r.判断_高度;
            if (s.Object.Get<AI_Z科技堡垒机器人护盾ai>() is { } companion)
                companion.主人 = r;
            护盾 = s;
        }
        隐藏(槽_盾牌);
        base.Start();
    }

    protected override void OnDestroy()
    {
        if (护盾.TryGet(out var s))
            s.Object.Destroy();
    }

    protected override void 行动_生命值检测() => 机器人损伤(阶梯, 音效_死亡, [掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3, 掉落物_碎片4, 掉落物_碎片5, 掉落物_碎片6]);

    /// <summary>The shield is spent first, and goes in its own next frame.</summary>
    protected override void 残骸前()
    {
        if (护盾.TryGet(out var s))
            s.生命值_当前值 = 0f;
    }

    protected override void 受击(in 事件响应_伤害 hit) => 机器人叮当(hit, 音效_铁桶);

    protected override bool 前方含厚度 => false;

    protected override bool 按动画出击 => true;

    protected override float 抖动(string? state) => state == 攻击 ? Runtime.Random.Range(砸击速度下限, 砸击速度上限) : 随机速度();

    /// <summary>The state machine, then the shield brought along to stand where it stands, at its size and way.</summary>
    protected override void 行动_状态机()
    {
        base.行动_状态机();
        if (!护盾.TryGet(out var s))
            return;
        var r = 记录;
        s.属性修正_尺寸 = r.属性修正_尺寸;
        s.判断_前进方向 = r.判断_前进方向;
        s.判断_阵营 = r.判断_阵营;
        s.判断_高度 = r.判断_高度;
        s.Object.Position = Object.Position;
    }

    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        var r = 记录;
        switch (e.Name)
        {
            case 事件_攻击:
                if (r.判断_当前目标.TryGet(out var target))
                    砸击(target);
                break;
            case 事件_攻击声:
                播放(音效_攻击);
                break;
            case 事件_落空:
                if (!r.判断_当前目标.Exists)
                    r.状态机_状态 = 站立;
                break;
            case 事件_攻击结束:
                r.状态机_状态 = 站立;
                break;
            case 事件_重步:
                Mannger_镜头管理器.GetMannger?.震动(重步震动);
                播放(音效_脚步);
                break;
            case 事件_落脚:
                移动速率 = 收步速率;
                break;
            case 事件_迈步:
                移动速率 = 迈步速率;
                break;
            case 事件_死亡:
                Object.Destroy();
                break;
        }
    }

    /// <summary>
    /// The blow on the target, its blast drawn over it, then the splash along the row. A blast comes down over front-only
    /// armour: such armour on the target or on a splashed unit lets the blast through it, and once the blast has gone
    /// round one it goes through the armour of every unit it splashes after.
    /// </summary>
    private void 砸击(Data_单位主属性 target)
    {
        var r = 记录;
        播放(音效_攻击);
        float damage = 一击伤害;
        一击(target, damage, 伤害_攻击类型.爆炸, 伤害_属性类型.能量, 伤害_弹药类型.特殊弹药, target.防具_特性_仅前端保护);
        var at = target.Object.Position;
        if (物体_子弹 is { } blast)
        {
            var lift = new Vector3(at.X, at.Y + target.判断_身高 + 爆炸抬高 + r.判断_高度, at.Z);
            var o = Scene!.Instantiate(blast, lift);
            o.LocalRotation = Runtime.Random.Range(0f, 360f);
        }
        if (Mannger_游戏管理器.GetMannger?.单位集_获取(r.判断_行) is not { } row)
            return;
        bool pierce = target.防具_特性_仅前端保护;
        float splash = damage * 溅射比例;
        // The blow may take units out of the row; the splash walks the row as it stood.
        var copy = System.Buffers.ArrayPool<Link<Data_单位主属性>>.Shared.Rent(row.Count);
        int n = row.Count;
        row.CopyTo(copy, 0);
        for (int i = 0; i < n; i++)
        {
            if (!copy[i].TryGet(out var d) || !判断_目标判断_范围(d, target, at))
                continue;
            pierce |= d.防具_特性_仅前端保护;
            一击(d, splash, 伤害_攻击类型.爆炸, 伤害_属性类型.能量, 伤害_弹药类型.范围伤害, pierce);
        }
        Array.Clear(copy, 0, n);
        System.Buffers.ArrayPool<Link<Data_单位主属性>>.Shared.Return(copy);
    }

    /// <summary>Alive, not the target itself, of the other camp, seen, of a kind it can hit, within the splash of the target, in its row.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 d)
    {
        if (!记录.判断_当前目标.TryGet(out var target))
            return false;
        return 判断_目标判断_范围(d, target, target.Object.Position);
    }

    private bool 判断_目标判断_范围(Data_单位主属性 d, Data_单位主属性 target, Vector3 at)
    {
        var r = 记录;
        if (d.生命值_当前值 <= 0 || ReferenceEquals(d, target) || d.判断_阵营 == r.判断_阵营 || d.特性_无法被单位检测)
            return false;
        if ((目标掩码 & (1 << (int)d.判断_碰撞类型)) == 0 || d.判断_行 != r.判断_行)
            return false;
        var b = d.Object.Position;
        float dx = b.X - at.X;
        float dy = b.Y - at.Y;
        return MathF.Sqrt(dx * dx + dy * dy) - d.判断_厚度 <= 溅射半径;
    }
}
