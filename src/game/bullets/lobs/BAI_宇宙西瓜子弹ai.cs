using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A cosmic melon: it aims at nothing and falls where its arc ends, without spinning. Its blast comes with the
/// landing animation's "ATTACK": the full damage, and a stun for living units that are no boss, to every enemy on
/// or near the ground in its own row within reach. The animation runs on real time, so a shell that lands just
/// before a pause still blasts during it.
/// </summary>
public sealed class BAI_宇宙西瓜子弹ai : Component, I子弹事件
{
    public const string 爆炸事件 = "ATTACK";
    public const string 结束事件 = "DEATH";
    public const float 爆炸距离 = 2.2f;
    public const float 震动幅度 = 0.15f;
    public const string 眩晕状态 = "眩晕";
    public const float 眩晕秒数 = 2f;

    public string 飞行动画 = "zd_stand";

    /// <summary>The landing; it carries "ATTACK" before its "DEATH".</summary>
    public string 死亡动画 = "zd_death";

    public RandomList<AudioClip> 音效_攻击 = [];

    public bool 命中;

    /// <summary>Kept for the shape the lobbed kinds share; the blast is never blocked.</summary>
    public bool 投掷阻挡;

    private Data_子弹主属性 record = null!;
    private float boxOffsetX;
    private readonly List<Link<Data_单位主属性>> rows = [];

    public Data_子弹主属性 Data_主属性 => record;

    protected override void Start()
    {
        record = Object.Get<Data_子弹主属性>() ?? throw new InvalidOperationException($"{Object} has no bullet record");
        record.Data_Arm ??= Object.GetInChildren<Armature>();
        if (record.Data_Col is { } box)
            boxOffsetX = box.Offset.X;
        if (record.Data_Arm is { } arm && arm.HasAnimation(飞行动画))
            arm.Play(飞行动画);
        FixedUpdate();
    }

    protected override void FixedUpdate()
    {
        record.摆放骨架(子弹_抛物飞行.层偏移);
        if (record.存活)
        {
            float arc = Runtime.Clock.FixedDeltaTime * Data_子弹主属性.游戏速度 * record.判断_速度倍率;
            record.判断_高度 += record.移动_高度速度 * arc;
            record.移动_高度速度 -= 子弹_抛物飞行.默认重力 * arc;
            if (record.判断_高度 <= 0f)
            {
                record.判断_高度 = 0f;
                record.生命值_当前值 = 0f;
            }
            record.前进();
        }
        record.拉伸碰撞箱(boxOffsetX);
        if (!record.存活 && !命中)
        {
            命中 = true;
            if (record.Data_Arm is { } arm && arm.HasAnimation(死亡动画))
                arm.Play(死亡动画);
        }
    }

    public void 响应_事件响应(string type, in FrameEvent e)
    {
        if (type != FrameEvent.FrameEventType)
            return;
        if (e.Name == 爆炸事件)
            爆炸();
        else if (e.Name == 结束事件)
            Object.Destroy();
    }

    private void 爆炸()
    {
        输出.输出_音效(Scene!, 音效_攻击.Pick(Runtime.Random));
        Mannger_镜头管理器.GetMannger?.震动(震动幅度);
        溅射.收集(rows, record.判断_行, false);
        float x = Object.Position.X;
        foreach (var entry in rows)
        {
            // Health is not asked: a unit already at 0 that is still on the field takes the blast too.
            if (!entry.TryGet(out var u) || u.判断_阵营 == record.判断_阵营 || u.特性_无法被子弹检测
                || u.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.伏地)
                || MathF.Abs(x - u.Object.Position.X) - u.判断_厚度 > 爆炸距离 || u.判断_行 != record.判断_行)
                continue;
            bool through = u.防具_特性_仅前端保护;
            if (through)
                输出.输出_防具伤害(Object, u.Object, record.攻击_伤害值, 伤害_攻击类型.钝伤, 伤害_属性类型.能量, 伤害_弹药类型.范围伤害);
            输出.输出_伤害(Object, u.Object, record.攻击_伤害值, 伤害_攻击类型.钝伤, 伤害_属性类型.能量, 伤害_弹药类型.范围伤害, through);
            子弹_直线飞行.受伤(u);
            if (!u.判断_Boss && u.判断_生物)
                输出.输出_状态(u.Object, 眩晕状态, 眩晕秒数);
        }
    }
}
