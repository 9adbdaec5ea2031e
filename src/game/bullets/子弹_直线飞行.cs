using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The flight every straight bullet shares: it moves on each fixed step at the game speed, stretches its box back over
/// the distance flown, and plays its death where it stands once its hits are used up. Each kind's template says how its
/// flight differs (animations, death, which units it can touch, its damage types); a kind with a rule of its own puts
/// that rule beside this component, and this component hands every contact to it.
/// </summary>
public sealed partial class 子弹_直线飞行 : Component, ITriggerReceiver, I子弹事件
{
    public const string 结束事件 = "DEATH";

    /// <summary>Above the bullet's height it draws over the units of its row.</summary>
    public const int 层偏移 = Data_单位主属性.层偏移_飞行物;

    private const float 满圈 = 360f;

    /// <summary>Played at start-up with its own repeat count.</summary>
    public string 飞行动画 = "zd_stand";

    /// <summary>Played once the hits are used up; its "DEATH" removes the bullet.</summary>
    public string 死亡动画 = "zd_death";

    /// <summary>The death animation's time scale; it runs on real time, so a pause does not hold it.</summary>
    public float 死亡速度 = 1.5f;

    /// <summary>The dying skeleton is turned by a random angle.</summary>
    public bool 死亡转向 = true;

    /// <summary>No death animation: the bullet is gone in the step that finds it dead.</summary>
    public bool 死后即毁;

    /// <summary>The collision types the bullet can hit (its mask).</summary>
    public List<单位_碰撞类型> 目标类型 = [单位_碰撞类型.地面, 单位_碰撞类型.低空];

    /// <summary>The damage triple of an ordinary hit.</summary>
    public 伤害_攻击类型 攻击类型 = 伤害_攻击类型.钝伤;

    public 伤害_属性类型 属性类型 = 伤害_属性类型.物理;

    public 伤害_弹药类型 弹药类型 = 伤害_弹药类型.直线弹药;

    /// <summary>One of these plays for every unit hit.</summary>
    public RandomList<AudioClip> 音效_攻击 = [];

    /// <summary>Set once the death has begun, so that it begins only once.</summary>
    public bool 命中;

    private Data_子弹主属性 record = null!;
    private I子弹规则? rule;
    private float boxOffsetX;

    /// <summary>The bullet's record.</summary>
    public Data_子弹主属性 Data_主属性 => record;

    protected override void Start()
    {
        record = Data_子弹主属性.之于(Object);
        rule = Object.Get<I子弹规则>();
        boxOffsetX = record.准备飞行(飞行动画);
        FixedUpdate();
    }

    protected override void FixedUpdate()
    {
        record.摆放骨架(层偏移);
        if (record.存活)
        {
            if (rule is not null)
                rule.飞行(this);
            else
                record.前进();
        }
        record.拉伸碰撞箱(boxOffsetX);
        rule?.步后(this);
        if (!record.存活 && !命中)
            死亡();
    }

    private void 死亡()
    {
        命中 = true;
        rule?.死亡时(this);
        if (死后即毁)
        {
            Object.Destroy();
            return;
        }
        if (record.Data_Arm is not { } arm)
            return;
        arm.Play(死亡动画);
        arm.TimeScale = 死亡速度;
        if (死亡转向)
            arm.Object.LocalRotation = Runtime.Random.Range(0f, 满圈);
    }

    public void OnTriggerEnter(BoxCollider own, BoxCollider other)
    {
        if (!record.存活 || !other.Object.TryGet<Data_单位主属性>(out var unit))
            return;
        if (rule is not null)
            rule.接触(this, unit);
        else if (判断_目标判断(unit))
            普通命中(unit);
    }

    public void OnTriggerExit(BoxCollider own, BoxCollider other) { }

    /// <summary>A shot is stopped, burnt or let through only by units; other shots pass it unheard.</summary>
    public Type? HearsOnly => typeof(Data_单位主属性);

    /// <summary>The skeleton's frame events, passed up from its child object: "DEATH" removes the bullet.</summary>
    public void 响应_事件响应(string type, in FrameEvent e)
    {
        if (type == FrameEvent.FrameEventType && e.Name == 结束事件)
            Object.Destroy();
    }
}
