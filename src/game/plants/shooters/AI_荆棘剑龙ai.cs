using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The thorn stegosaurus: a squat thorny beast with a ridge of plates and a spiked tail. It flicks a thorn plate at
/// the enemies ahead, but an enemy that slips behind it meets the tail: a heavy swing that strikes every enemy on the
/// ground close behind it at once. It watches its back first.
/// </summary>
public sealed class AI_荆棘剑龙ai : 植物模板, INeedsSkeleton
{
    public const string 尾击 = "attack_jz";
    public const string 尾击动画 = "attack_jz0";
    public const string 事件_尾击 = "ATTACK_JZ";

    /// <summary>How far behind, beyond an enemy's edge, it turns to take it as a target, and how far its tail reaches.</summary>
    public const float 身后距离 = 4f;
    public const float 尾击距离 = 4.4f;

    /// <summary>A tail strike is worth this many of its thorns.</summary>
    public const float 尾击倍数 = 6f;

    public const float 刺板低 = 1.5f;
    public const float 刺板高 = 1.7f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架(
        动画: [尾击动画],
        事件: [new EventNeed(尾击动画, [事件_尾击, 事件_攻击结束], InOrder: true)]);

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    /// <summary>The swing of the tail.</summary>
    public RandomList<AudioClip> 音效_近战 = [];

    /// <summary>The row as it stood when the tail swung; emptied again after the swing.</summary>
    private readonly List<Link<Data_单位主属性>> 波及 = [];

    protected override string? 速度依据(string? state) => state == 尾击 ? 攻击状态 : state;

    protected override string? 本类动画(string state) => state == 尾击 ? 尾击动画 : null;

    /// <summary>A target is let go only when it is neither ahead in reach nor close behind.</summary>
    protected override bool 保持目标(Data_单位主属性 d) => 判断_目标判断(d) || 判断_目标判断_身后(d);

    protected override void 行动_状态机()
    {
        base.行动_状态机();
        if (记录.状态机_状态 == 尾击 && 记录.特征_无法攻击)
            进入(站立);
    }

    /// <summary>Ahead or level it shoots; behind, it swings.</summary>
    protected override void 开始攻击(Data_单位主属性 target)
    {
        float dx = target.Object.Position.X - Object.Position.X;
        string next = (记录.判断_当前方向 > 0 ? dx : -dx) >= 0f ? 攻击状态 : 尾击;
        if (记录.状态机_状态 != next)
            进入(next);
    }

    /// <summary>Its back first: the nearest enemy close behind; only with none held does it look ahead.</summary>
    public override void 行动_目标集判断()
    {
        var r = 记录;
        if (r.判断_行 == 0 || r.攻击_间隔 < r.攻击_间隔上限)
            return;
        if (Mannger_游戏管理器.GetMannger?.行视图_获取(r.判断_行) is not { } row)
            return;
        int camp = r.判断_阵营;
        for (int i = 0; i < row.数量; i++)
        {
            // No early stop: each unit taken is strictly nearer than the one before.
            if (row.阵营之(i) != camp && row[i].TryGet(out var d) && 判断_目标判断_身后(d))
                r.判断_当前目标 = d;
        }
        if (!r.判断_当前目标.Exists)
            base.行动_目标集判断();
    }

    /// <summary>An enemy it can hit, strictly behind it beyond its edge, within reach by its edge, and nearer than the target it holds.</summary>
    public bool 判断_目标判断_身后(Data_单位主属性 d)
    {
        var r = 记录;
        if (!可击(d))
            return false;
        float behind = 身后(d);
        if (behind <= d.判断_厚度)
            return false;
        float gap = 边距(d);
        if (gap > 身后距离 * r.属性修正_尺寸)
            return false;
        return !r.判断_当前目标.TryGet(out var held) || held == d || gap < 边距(held);
    }

    /// <summary>What the tail reaches: an enemy it can hit, behind it by its edge (a tie passes), within the swing.</summary>
    public bool 判断_目标判断_尾击范围(Data_单位主属性 d) =>
        可击(d) && 身后(d) >= d.判断_厚度 && 边距(d) <= 尾击距离 * 记录.属性修正_尺寸;

    private bool 可击(Data_单位主属性 d) =>
        d.生命值_当前值 > 0 && d.判断_阵营 != 记录.判断_阵营 && !d.特性_无法被单位检测
        && (默认掩码 & (1 << (int)d.判断_碰撞类型)) != 0 && d.判断_行 == 记录.判断_行;

    /// <summary>How far behind the plant the unit stands, along its facing.</summary>
    private float 身后(Data_单位主属性 d)
    {
        float dx = d.Object.Position.X - Object.Position.X;
        return 记录.判断_当前方向 > 0 ? -dx : dx;
    }

    /// <summary>The distance to the unit, less its thickness.</summary>
    private float 边距(Data_单位主属性 d) =>
        System.Numerics.Vector3.Distance(d.Object.Position with { Z = 0f }, Object.Position with { Z = 0f }) - d.判断_厚度;

    protected override void 攻击()
    {
        var r = 记录;
        重置攻击间隔();
        播放(音效_攻击);
        var shot = 子弹参数.豌豆(r.攻击_伤害值);
        shot.高度 = Runtime.Random.Range(刺板低, 刺板高);
        发射(物体_子弹, shot);
    }

    protected override void 其他事件(string name)
    {
        if (name == 事件_尾击)
            甩尾();
    }

    private void 甩尾()
    {
        var r = 记录;
        重置攻击间隔();
        播放(音效_近战);
        波及.Clear();
        if (Mannger_游戏管理器.GetMannger?.单位集_获取(r.判断_行) is { } list)
            波及.AddRange(list);
        float damage = r.攻击_伤害值 * 尾击倍数 * r.属性修正_伤害值;
        foreach (var link in 波及)
        {
            if (!link.TryGet(out var d) || !判断_目标判断_尾击范围(d))
                continue;
            // Armour that guards only the front is struck first and then pierced; any other armour takes the blow as it comes.
            bool front = d.防具_特性_仅前端保护;
            if (front)
                输出.输出_防具伤害(Object, d.Object, damage, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);
            输出.输出_伤害(Object, d.Object, damage, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, front);
            输出.输出_状态(d.Object, 受伤状态, 受伤秒数);
        }
        波及.Clear();
    }
}
