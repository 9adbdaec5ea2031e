using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The pharaoh: a painted coffin that rises out of the lawn and never moves nor hurts anyone. Whenever its cooldown is
/// full and a living ally stands just ahead of it in its row, it lifts its lid and blesses up to three allies of the
/// row ahead of it: they hurry and cannot fall below a sliver of health while the blessing lasts, each with a scarab
/// over it. An ally blessed lately is passed over, and no pharaoh blesses itself or another pharaoh. Its lid wears in
/// three pictures that healing takes back, and when it is spent the coffin breaks into six pieces.
/// </summary>
public sealed class AI_法老王僵尸ai : 僵尸模板, INeedsSkeleton
{
    public const string 升起 = "redy";
    public const string 槽_棺材盖 = "棺材盖1";

    public const string 事件_落地 = "REDY";
    public const string 事件_升起结束 = "REDY_END";
    public const string 事件_攻击结束 = "ATTACK_END";

    /// <summary>The label no blessing reaches: its own kind.</summary>
    public const string 法老王 = "法老王僵尸";

    public const float 祝福秒数 = 8f;

    /// <summary>An ally with more of its blessing left than this is passed over.</summary>
    public const float 可续秒数 = 2f;

    /// <summary>One cast blesses at most this many allies.</summary>
    public const int 每次祝福数 = 3;

    public const int 已碎 = 3;

    /// <summary>Where the six pieces leave from: sideways (times the facing only) and up (times the size).</summary>
    private static readonly (float 侧移, float 高度)[] 碎片位置 = [(0f, 1.1f), (0.25f, 0.8f), (-0.25f, 0.8f), (0.25f, 1.4f), (-0.25f, 1.4f), (0f, 0.6f)];

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = [升起 + "0", "stand0", "attack0", 死亡动画],
        Slots = [槽_棺材盖],
        Events =
        [
            new(升起 + "0", [事件_落地, 事件_升起结束], InOrder: true),
            new("attack0", [事件_攻击, 事件_攻击结束], InOrder: true),
            new(死亡动画, [事件_倒地, 事件_死亡], InOrder: true),
        ],
    };

    /// <summary>The scarab over a blessed ally, a status visual.</summary>
    public Template? 物体_BUFF;

    public Template? 掉落物_碎片1;

    public Template? 掉落物_碎片2;

    public Template? 掉落物_碎片3;

    public Template? 掉落物_碎片4;

    public Template? 掉落物_碎片5;

    public Template? 掉落物_碎片6;

    /// <summary>Plays when a blow, a bullet or a thrown thing lands on the coffin.</summary>
    public RandomList<AudioClip> 音效_受伤 = [];

    /// <summary>Plays as the risen coffin settles.</summary>
    public RandomList<AudioClip> 音效_落地 = [];

    /// <summary>Plays as it breaks.</summary>
    public RandomList<AudioClip> 音效_死亡 = [];

    protected override string 初始状态 => 升起;

    /// <summary>The lid's pictures; at nothing it breaks, once, unless it is rebuilt from the save.</summary>
    protected override void 行动_生命值检测()
    {
        var r = 记录;
        int n = 三图损伤.跟随(r, 槽_棺材盖);
        if (r.生命值_当前值 > 0)
            return;
        r.状态机_状态 = 死亡;
        if (r.无尽创建 || n > 2)
            return;
        r.生命值_临界状态 = 已碎;
        Template?[] pieces = [掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3, 掉落物_碎片4, 掉落物_碎片5, 掉落物_碎片6];
        for (int i = 0; i < pieces.Length; i++)
            抛出(pieces[i], r.判断_当前方向 * 碎片位置[i].侧移, 碎片位置[i].高度);
    }

    /// <summary>The cooldown fills in every state; a full one and an ally ahead open the lid. It never walks.</summary>
    protected override void 行动_状态机()
    {
        var r = 记录;
        if (r.攻击_间隔 < r.攻击_间隔上限)
            r.攻击_间隔 += 帧时间 * r.属性修正_全局速度 * r.属性修正_攻击速度 * 游戏速度;
        if (r.判断_当前目标.TryGet(out var held) && !判断_目标判断(held))
            r.判断_当前目标 = default;
        if (!r.特征_无法攻击 && r.状态机_状态 is 站立 or 行走)
            状态改变_攻击();
        if (r.状态机_状态 == 攻击 && r.特征_无法攻击)
            r.状态机_状态 = 站立;
    }

    public override void 状态改变_攻击()
    {
        var r = 记录;
        if (r.判断_当前目标.Exists && r.攻击_间隔 >= r.攻击_间隔上限)
            r.状态机_状态 = 攻击;
    }

    protected override string? 动画原状态(string? state) => state == 升起 ? 站立 : 原状态(state);

    /// <summary>
    /// An ally it may bless: alive and not blessed for long yet, no pharaoh, of its camp, a living thing, seen, ahead
    /// of it within its reach, and in its row.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var r = 记录;
        if (d.生命值_当前值 <= 0 || d.状态_法老王BUFF > 可续秒数 || d.标签 == 法老王)
            return false;
        if (d.判断_阵营 != r.判断_阵营 || !d.判断_生物 || d.特性_无法被单位检测)
            return false;
        var a = Object.Position;
        var b = d.Object.Position;
        float thickness = d.判断_厚度;
        if (r.判断_当前方向 > 0 ? b.X < a.X - thickness : b.X > a.X + thickness)
            return false;
        float dx = b.X - a.X;
        float dy = b.Y - a.Y;
        if (MathF.Sqrt(dx * dx + dy * dy) - thickness > r.攻击_范围 * r.属性修正_尺寸)
            return false;
        return d.判断_行 == r.判断_行;
    }

    /// <summary>Walks its row in list order; with no nearer rule it ends holding the last ally that passes.</summary>
    public override void 行动_目标集判断()
    {
        var r = 记录;
        if (r.判断_行 == 0 || Mannger_游戏管理器.GetMannger?.单位集_获取(r.判断_行) is not { } row)
            return;
        for (int i = 0; i < row.Count; i++)
        {
            if (row[i].TryGet(out var d) && 判断_目标判断(d))
                r.判断_当前目标 = d;
        }
    }

    protected override void 受击(in 事件响应_伤害 hit) => 事件响应_伤害(hit);

    /// <summary>Blows, bullets and thrown things knock on the wood; bites and blasts do not.</summary>
    public void 事件响应_伤害(in 事件响应_伤害 hit)
    {
        if (hit.弹药类型 is 伤害_弹药类型.常规近战 or 伤害_弹药类型.直线弹药 or 伤害_弹药类型.投掷弹药)
            播放(音效_受伤);
    }

    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        var r = 记录;
        switch (e.Name)
        {
            case 事件_攻击:
                r.攻击_间隔 = 0f;
                播放(音效_攻击);
                if (r.判断_当前目标.Exists)
                    祝福();
                break;
            case 事件_落地:
                播放(音效_落地);
                break;
            case 事件_升起结束 or 事件_攻击结束:
                r.状态机_状态 = 站立;
                break;
            case 事件_倒地:
                播放(音效_死亡);
                break;
            case 事件_死亡:
                Object.Destroy();
                break;
        }
    }

    /// <summary>Up to three allies of its row that pass, in list order; a fresh scarab only over one whose blessing had run out.</summary>
    private void 祝福()
    {
        var r = 记录;
        if (Mannger_游戏管理器.GetMannger?.单位集_获取(r.判断_行) is not { } row || 物体_BUFF is not { } visual)
            return;
        int served = 0;
        for (int i = 0; i < row.Count && served < 每次祝福数; i++)
        {
            if (!row[i].TryGet(out var d) || !判断_目标判断(d))
                continue;
            TX_状态Buff.挂上(visual, d, d.判断_身高 * d.属性修正_尺寸, 祝福秒数);
            served++;
        }
    }
}
