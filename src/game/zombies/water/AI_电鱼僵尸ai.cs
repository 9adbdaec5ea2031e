using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The electric-fish walker: a swimmer inside a fish-shaped float with a live eel coiled on its head. On the grass it
/// bites like the life-ring walker. In the water it bites nothing: each of its water attacks sends a discharge through
/// the lane that hurts every enemy standing in water within reach in its own row and the two beside it, behind it as
/// well as ahead. It comes apart in four steps: the eel's cap, the arm, the head, then the drain.
/// </summary>
public sealed class AI_电鱼僵尸ai : 僵尸模板, INeedsSkeleton
{
    public const string 槽 = "盆";
    public const string 事件_放电 = "ATTACK_D";
    public const string 事件_攻击毕 = "ATTACK_END";

    /// <summary>Its steps down the band between full health and the critical value: the cap, then the arm.</summary>
    public const float 失帽比例 = 0.8f;
    public const float 断臂比例2 = 0.4f;
    public const float 帽子高度 = 2.3f;

    /// <summary>Steps 0 to 2 keep the head; 3 is headless (and dead, once its health is gone).</summary>
    public const int 无头阶段 = 3;

    /// <summary>The discharge: how far it reaches either way, times the size; how much harder than a bite it strikes; where its spark shows.</summary>
    public const float 放电够距 = 4f;
    public const float 放电倍数 = 5f;
    public const float 电流前移 = 0.75f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 游泳骨架需要(槽: [槽], 水中攻击事件: [事件_放电, 事件_攻击毕]);

    public Template? 掉落物_帽子;

    public Template? 特效_电流;

    public RandomList<AudioClip> 音效_下水 = [];

    public RandomList<AudioClip> 音效_电流 = [];

    private readonly List<Link<Data_单位主属性>> 放电行 = [];

    protected override RandomList<AudioClip>? 下水音效 => 音效_下水;

    protected override int 可咬阶段 => 2;

    protected override void 行动_生命值检测()
    {
        var r = 记录;
        float c = r.生命值_临界值;
        float band = r.生命值_上限值 - c;
        if (r.生命值_临界状态 == 0 && r.生命值_当前值 <= c + 失帽比例 * band)
        {
            显示(槽, 1, ArmatureSlot.NoAnimation);
            r.生命值_临界状态 = 1;
            播放(音效_断肢);
            if (!r.无尽创建)
                抛出(掉落物_帽子, 帽子高度);
        }
        if (r.生命值_临界状态 == 1 && r.生命值_当前值 <= c + 断臂比例2 * band)
        {
            显示(槽_右手, 1, 死亡动画);
            r.生命值_临界状态 = 2;
            播放(音效_断肢);
            if (!r.无尽创建)
                抛出(掉落物_胳膊, 胳膊高度);
        }
        if (r.生命值_临界状态 == 2 && r.生命值_当前值 <= c)
        {
            隐藏(槽_头部);
            隐藏(槽_嘴);
            游泳者断头();
            r.生命值_临界状态 = 无头阶段;
            播放(音效_断肢);
            r.防具_当前值 = 0f;
            if (!r.无尽创建)
                抛出(掉落物_头部, 头部高度);
        }
        if (r.生命值_临界状态 == 无头阶段)
            r.生命值_当前值 -= 帧时间 * 流失速率 * 游戏速度;
        if (r.生命值_当前值 <= 0)
            r.状态机_状态 = 死亡;
    }

    /// <summary>In the water it waits out its attack's animation; only being stopped ends it early.</summary>
    protected override void 攻击帧(float gs)
    {
        if (!下水状态)
        {
            base.攻击帧(gs);
            return;
        }
        if (记录.特征_无法攻击)
            记录.状态机_状态 = 站立;
    }

    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        switch (e.Name)
        {
            case 事件_放电:
                if (记录.生命值_临界状态 <= 可咬阶段)
                    放电();
                return;
            case 事件_攻击毕:
                状态机_当前动画 = "";
                记录.状态机_状态 = 水_站立;
                return;
        }
        base.响应_事件响应(type, e);
    }

    /// <summary>The spark, then a blow on everything in water within reach in its row and the rows beside it.</summary>
    private void 放电()
    {
        var r = 记录;
        播放(音效_电流);
        var at = Object.Position;
        float facing = r.判断_当前方向;
        if (特效_电流 is { } spark)
        {
            var o = Scene!.Instantiate(spark, new Vector3(at.X + 电流前移 * facing, at.Y, 0f));
            o.LocalScale = new Vector3(facing, 1f, 1f);
        }
        放电行.Clear();
        if (Mannger_游戏管理器.GetMannger is { } game)
        {
            加入(game.单位集_获取(r.判断_行));
            加入(game.单位集_获取(r.判断_行 + 1));
            加入(game.单位集_获取(r.判断_行 - 1));
        }
        float damage = 放电倍数 * r.攻击_伤害值 * r.属性修正_伤害值;
        foreach (var entry in 放电行)
        {
            if (!entry.TryGet(out var d) || !判断_目标判断_范围(d))
                continue;
            bool pierce = false;
            if (d.防具_特性_仅前端保护)
            {
                输出.输出_防具伤害(Object, d.Object, damage, 伤害_攻击类型.元素, 伤害_属性类型.闪电, 伤害_弹药类型.范围伤害);
                pierce = true;
            }
            一击(d, damage, 伤害_攻击类型.元素, 伤害_属性类型.闪电, 伤害_弹药类型.范围伤害, pierce);
        }
        放电行.Clear();
    }

    private void 加入(List<Link<Data_单位主属性>>? row)
    {
        if (row is not null)
            放电行.AddRange(row);
    }

    /// <summary>Alive, of the other camp, seen, standing in water on the ground or low, and within reach either way.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 d)
    {
        var r = 记录;
        if (d.生命值_当前值 <= 0 || d.判断_阵营 == r.判断_阵营 || d.特性_无法被单位检测 || !d.判断_在水中)
            return false;
        if (d.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮))
            return false;
        return MathF.Abs(Object.Position.X - d.Object.Position.X) - d.判断_厚度 <= 放电够距 * r.属性修正_尺寸;
    }
}
