using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The burst sunflower: seven rich suns, worked out of a head packed with blasting powder. When the seventh is out,
/// or fire or a blow fells it, it goes off and hurts the plants around it, its own side.
/// </summary>
public sealed class AI_燃爆向日葵ai : 植物模板, INeedsSkeleton
{
    public const string 最后几次 = "stand_bz";
    public const int 阳光值 = 50;
    public const float 出生高度 = 1.2f;
    public const float 阳光缩放 = 1.5f;
    public const int 总次数 = 7;

    /// <summary>From this many suns left it stands in its smouldering look.</summary>
    public const int 冒烟次数 = 2;

    /// <summary>By night its gauge charges at this share.</summary>
    public const float 夜晚充能 = 0.75f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架(动画: ["stand_bz0"], 燃爆: true);

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    public RandomList<AudioClip> 音效_死亡 = [];

    /// <summary>The blast's drawing.</summary>
    public Template? 物体_爆炸;

    /// <summary>Suns left.</summary>
    public int 次数 = 总次数;

    protected override 扫描门 扫描方式 => 扫描门.不扫描;

    protected override bool 燃爆死亡 => true;

    protected override RandomList<AudioClip>? 爆炸音效 => 音效_死亡;

    protected override Template? 爆炸特效 => 物体_爆炸;

    protected override float 燃爆伤害 => 记录.攻击_伤害值 * 记录.属性修正_伤害值;

    protected override float 爆炸半径 => 记录.攻击_范围 * 记录.属性修正_尺寸;

    protected override string? 速度依据(string? state) => state == 最后几次 ? 站立 : state;

    protected override string? 本类动画(string state) => state == 最后几次 ? "stand_bz0" : null;

    protected override void 行动_状态机()
    {
        var r = 记录;
        r.判断_当前方向 = r.判断_前进方向;
        if (!r.特征_无法攻击 && r.状态机_状态 is 站立 or 最后几次)
            产阳光_开始攻击();
        if (!不产阳光)
            产阳光_充能(白天 ? 1f : 夜晚充能);
        switch (r.状态机_状态)
        {
            case 站立 when 次数 <= 冒烟次数:
                r.状态机_状态 = 最后几次;
                break;
            case 最后几次 when 次数 > 冒烟次数:
                r.状态机_状态 = 站立;
                break;
            case 攻击状态 when r.特征_无法攻击:
                r.状态机_状态 = 站立;
                break;
        }
    }

    protected override void 受击(in 事件响应_伤害 hit)
    {
        火焰致死(hit);
        base.受击(hit);
    }

    protected override void 攻击()
    {
        var r = 记录;
        r.攻击_间隔 = 0f;
        播放(音效_攻击);
        产出阳光(物体_子弹, 阳光值, 0f, 出生高度, 阳光缩放 * r.属性修正_尺寸);
        次数--;
    }

    /// <summary>"ATTACK_END" goes back to standing; after the last sun the plant is spent and bursts.</summary>
    protected override void 攻击结束()
    {
        base.攻击结束();
        if (次数 <= 0)
            记录.生命值_当前值 = 0f;
    }
}
