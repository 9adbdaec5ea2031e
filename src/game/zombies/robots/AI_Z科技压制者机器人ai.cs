using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The suppressor: a squat brass gun turret on treads. It rolls on at a steady pace until something stands ahead of
/// its muzzle within reach, then fires a short-lived bolt on each burst's "ATTACK" frame, held or not, and stands
/// between bursts. Its head dents at half its band; at its critical value it breaks apart in two pieces and topples.
/// It rings under every bullet.
/// </summary>
public sealed class AI_Z科技压制者机器人ai : 僵尸模板, INeedsSkeleton
{
    public const string 事件_攻击声 = "ATTACK_SOUND";
    public const string 事件_攻击结束 = "ATTACK_END";

    /// <summary>It fires at what stands on the ground and what flies low.</summary>
    public const int 射击掩码 = (1 << (int)单位_碰撞类型.地面) | (1 << (int)单位_碰撞类型.低空);

    /// <summary>The bolt leaves a unit ahead of the turret, at this speed and height, and is spent after this many game seconds.</summary>
    public const float 枪口距离 = 1f;
    public const float 子弹速度 = 15f;
    public const float 子弹高度 = 1.75f;
    public const float 子弹寿命 = 0.65f;

    /// <summary>A burst runs this much quicker than the shared pace, so guns along a row never fire in step.</summary>
    public const float 射速下限 = 1.3f;
    public const float 射速上限 = 1.4f;

    public static readonly 机器人阶梯 阶梯 = new()
    {
        外观槽 = [槽_头部],
        外观比例 = [断臂比例],
        碎片位置 = [(0f, 1f), (0f, 1.4f)],
    };

    public static SkeletonNeeds SkeletonNeeds { get; } = 机器人骨架需要(阶梯, [事件_攻击声, 事件_攻击, 事件_攻击结束]);

    public Template? 掉落物_碎片1;

    public Template? 掉落物_碎片2;

    /// <summary>The bolt.</summary>
    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_死亡 = [];

    public RandomList<AudioClip> 音效_铁桶 = [];

    protected override void 行动_生命值检测() => 机器人损伤(阶梯, 音效_死亡, [掉落物_碎片1, 掉落物_碎片2]);

    protected override void 受击(in 事件响应_伤害 hit) => 机器人叮当(hit, 音效_铁桶);

    protected override int 目标类型 => 射击掩码;

    protected override bool 前方含厚度 => false;

    protected override bool 取最近 => false;

    protected override bool 按动画出击 => true;

    /// <summary>Treads: it rolls at its speed, with no stride.</summary>
    protected override float 步速 => 1f;

    protected override float 抖动(string? state) => state == 攻击 ? Runtime.Random.Range(射速下限, 射速上限) : 随机速度();

    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        switch (e.Name)
        {
            case 事件_攻击:
                开火();
                break;
            case 事件_攻击声:
                播放(音效_攻击);
                break;
            case 事件_攻击结束:
                记录.状态机_状态 = 站立;
                break;
            case 事件_死亡:
                Object.Destroy();
                break;
        }
    }

    /// <summary>One bolt along its way, in its camp; the bolt decides what it hits.</summary>
    private void 开火()
    {
        if (物体_子弹 is not { } bolt)
            return;
        var r = 记录;
        float facing = r.判断_当前方向;
        var at = Object.Position;
        var o = Scene!.Instantiate(bolt, new Vector3(at.X + facing * 枪口距离, at.Y, at.Z));
        if (o.Get<Data_子弹主属性>() is not { } b)
            return;
        b.判断_阵营 = r.判断_阵营;
        b.生命值_当前值 = 1f;
        b.生命值_上限值 = 1f;
        b.攻击_伤害值 = 一击伤害;
        b.移动_方向 = new Vector2(facing, 0f);
        b.移动_移动速度 = 子弹速度;
        b.判断_高度 = 子弹高度;
        b.生命周期 = 子弹寿命;
        b.碰撞_碰撞箱上位置 = o.Position.X;
        float size = r.属性修正_尺寸;
        o.LocalScale = new Vector3(size * facing, size, size);
    }
}
