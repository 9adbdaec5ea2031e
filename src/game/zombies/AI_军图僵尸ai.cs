using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The map reader: a walker behind a folded field map with a gun slung under it. Once the map is gone it runs six
/// times as fast and, instead of biting, opens fire from twice its reach and keeps firing while its target stays
/// within five times its reach. It fires one-armed, but not headless.
/// </summary>
public sealed class AI_军图僵尸ai : 僵尸模板, INeedsSkeleton
{
    public const float 怒步倍数 = 6f;

    /// <summary>Without the map it holds a target this many times its reach, and opens fire on one within 开火倍数 times.</summary>
    public const float 远程倍数 = 5f;
    public const float 开火倍数 = 2f;

    /// <summary>A shot does this many times the bite's damage a second, at once.</summary>
    public const float 子弹倍数 = 5f;

    /// <summary>The gun is thrown from this high, after the arm.</summary>
    public const float 枪高度 = 0.7f;

    public const string 槽_枪 = "枪";
    public const string 槽_火光 = "火光1";

    public const string 事件_枪声 = "ATTACK_SOUND";
    public const string 事件_开枪 = "ATTACK_Q";

    public static SkeletonNeeds SkeletonNeeds { get; } = 读报骨架需要([事件_枪声, 事件_开枪], [槽_枪, 槽_火光]);

    public Template? 掉落物_眼镜;

    public Template? 掉落物_枪;

    public Template? 特效_报纸;

    public RandomList<AudioClip> 音效_机枪 = [];

    public RandomList<AudioClip> 音效_愤怒 = [];

    public RandomList<AudioClip> 音效_报纸 = [];

    protected override bool 重建时断臂有声 => true;

    protected override string? 原状态(string? state) => 报纸原状态(state);

    protected override float 够距倍数 => 记录.防具_当前值 <= 0 ? 远程倍数 : 1f;

    public bool 判断_目标判断_远程(Data_单位主属性 d) => 目标判断(d, 远程倍数);

    protected override void 防具检测() => 报纸阶梯(特效_报纸, 音效_报纸);

    protected override void 断臂()
    {
        报纸断臂();
        隐藏(槽_枪);
        隐藏(槽_火光);
    }

    protected override void 断臂后()
    {
        if (!记录.无尽创建)
            抛出(掉落物_枪, 枪高度);
    }

    protected override void 断头后() => 报纸断头(掉落物_眼镜);

    protected override void 受击(in 事件响应_伤害 hit) => 报纸受火(hit);

    public override void 状态改变_攻击()
    {
        var r = 记录;
        if (!r.判断_当前目标.TryGet(out var target))
            return;
        if (r.防具_当前值 > 0)
            r.状态机_状态 = 攻击;
        else if (射距(target) <= 开火倍数 * r.攻击_范围)
            r.状态机_状态 = 怒_攻击;
    }

    public override void 状态改变_移动()
    {
        var r = 记录;
        if (r.判断_当前目标.TryGet(out var target) && 射距(target) <= 开火倍数 * r.攻击_范围)
            return;
        r.状态机_状态 = r.防具_当前值 > 0 ? 行走 : 怒_行走;
    }

    /// <summary>The gun fires on its frames, not every frame: the state machine deals no damage.</summary>
    protected override void 行动_状态机() => 报纸状态机(怒步倍数, 0f);

    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        var r = 记录;
        switch (e.Name)
        {
            case 事件_枪声:
                播放(音效_机枪);
                return;
            case 事件_开枪:
                if (r.判断_当前目标.TryGet(out var target) && r.生命值_临界状态 <= 1)
                {
                    输出.输出_状态(target.Object, 受伤状态, 受伤秒数);
                    输出.输出_伤害(Object, target.Object, r.攻击_伤害值 * 子弹倍数 * r.属性修正_伤害值, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, false);
                }
                return;
        }
        if (!报纸事件(e, 音效_愤怒))
            base.响应_事件响应(type, e);
    }

    /// <summary>Planar distance to the target less its thickness, the walker's size left out.</summary>
    private float 射距(Data_单位主属性 d)
    {
        var a = Object.Position;
        var b = d.Object.Position;
        return Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)) - d.判断_厚度;
    }
}
