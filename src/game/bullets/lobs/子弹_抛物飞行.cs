using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The arc every lobbed shell shares: its point moves along the field while its skeleton rises and falls above it
/// under a constant gravity and spins. It comes down onto the unit whose height window it enters, or onto the
/// ground, and lands in the same step: a direct hit on its target, then a splash over its row and the two beside it.
/// A kind with an effect of its own puts an <see cref="I抛物规则"/> beside this component.
/// </summary>
public sealed partial class 子弹_抛物飞行 : Component, ITriggerReceiver, I子弹事件
{
    public const string 结束事件 = "DEATH";

    /// <summary>World units a game second squared, at a time factor of 1.</summary>
    public const float 默认重力 = 60f;

    /// <summary>Degrees a game second.</summary>
    public const float 旋转速度 = 600f;

    /// <summary>Near the ground the box is switched off and on, so that units it already overlaps are met again.</summary>
    public const float 重判定高度 = 0.3f;

    public const int 层偏移 = Data_单位主属性.层偏移_飞行物;

    public string 飞行动画 = "zd_stand";

    /// <summary>Played at the landing; its "DEATH" removes the shell.</summary>
    public string 死亡动画 = "zd_death";

    public float 重力 = 默认重力;

    /// <summary>The types a target may keep while tracked, and the splash reaches.</summary>
    public List<单位_碰撞类型> 追踪类型 = [单位_碰撞类型.地面, 单位_碰撞类型.低矮, 单位_碰撞类型.伏地, 单位_碰撞类型.低空, 单位_碰撞类型.飞行];

    /// <summary>One of these plays at the landing.</summary>
    public RandomList<AudioClip> 音效_攻击 = [];

    /// <summary>The box has been switched off and on near the ground.</summary>
    public bool 重判定;

    /// <summary>The landing has been handled.</summary>
    public bool 命中;

    /// <summary>The unit struck blocks thrown shells: no splash.</summary>
    public bool 投掷阻挡;

    private Data_子弹主属性 record = null!;
    private I抛物规则? rule;
    private float boxOffsetX;
    private readonly List<Link<Data_单位主属性>> splash = [];

    public Data_子弹主属性 Data_主属性 => record;

    protected override void Start()
    {
        record = Data_子弹主属性.之于(Object);
        rule = Object.Get<I抛物规则>();
        boxOffsetX = record.准备飞行(飞行动画);
        FixedUpdate();
    }

    protected override void FixedUpdate()
    {
        record.摆放骨架(层偏移);
        if (record.存活)
            飞行();
        record.拉伸碰撞箱(boxOffsetX);
        if (!record.存活 && !命中)
            落地();
    }

    private void 飞行()
    {
        float t = Runtime.Clock.FixedDeltaTime * Data_子弹主属性.游戏速度;
        float arc = t * record.判断_速度倍率;
        record.判断_高度 += record.移动_高度速度 * arc;
        record.移动_高度速度 -= 重力 * arc;
        if (record.判断_当前目标.TryGet(out var target))
        {
            if (判断_目标判断_碰撞(target))
                record.生命值_当前值 = 0f;
            else if (!判断_目标判断_存活(target))
                record.判断_当前目标 = Link<Data_单位主属性>.None;
        }
        if (!重判定 && record.判断_高度 <= 重判定高度)
        {
            重判定 = true;
            if (record.Data_Col is { } box)
            {
                box.Enabled = false;
                box.Enabled = true;
            }
        }
        else if (record.判断_高度 <= 0f)
        {
            record.判断_高度 = 0f;
            record.生命值_当前值 = 0f;
        }
        旋转(record.Data_Arm?.Object, -record.判断_当前方向 * 旋转速度 * t);
        record.前进();
    }

    /// <summary>Turns a drawing by world degrees: under a mirrored bullet a local turn runs the other way.</summary>
    public static void 旋转(SceneObject? drawing, float degrees)
    {
        if (drawing?.Parent is not { } parent)
            return;
        drawing.LocalRotation += parent.Scale.X < 0f ? -degrees : degrees;
    }

    public void OnTriggerEnter(BoxCollider own, BoxCollider other)
    {
        if (!record.存活 || !other.Object.TryGet<Data_单位主属性>(out var u))
            return;
        if (record.判断_当前目标.Exists && !u.特性_投掷阻挡)
            return;
        if (!判断_目标判断_碰撞(u))
            return;
        record.判断_当前目标 = u;
        if (u.特性_投掷阻挡)
            投掷阻挡 = true;
        record.生命值_当前值 = 0f;
    }

    public void OnTriggerExit(BoxCollider own, BoxCollider other) { }

    /// <summary>A shot is stopped, burnt or let through only by units; other shots pass it unheard.</summary>
    public Type? HearsOnly => typeof(Data_单位主属性);

    public void 响应_事件响应(string type, in FrameEvent e)
    {
        if (type == FrameEvent.FrameEventType && e.Name == 结束事件)
            Object.Destroy();
    }
}
