using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The weekly reader: a walker behind a thick weekly that soaks up the first hits. Once the weekly is gone it glows
/// red and takes no harm from hits for a few seconds, and runs four times as fast and bites twenty times as hard.
/// </summary>
public sealed class AI_周刊僵尸ai : 僵尸模板, INeedsSkeleton
{
    public const float 怒步倍数 = 4f;
    public const float 怒咬倍数 = 20f;

    /// <summary>Seconds it shrugs off every hit once its weekly is gone.</summary>
    public const float 狂暴秒数 = 5f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 读报骨架需要([事件_攻击]);

    public Template? 掉落物_眼镜;

    public Template? 特效_报纸;

    public RandomList<AudioClip> 音效_愤怒 = [];

    public RandomList<AudioClip> 音效_报纸 = [];

    protected override bool 重建时断臂有声 => true;

    protected override string? 原状态(string? state) => 报纸原状态(state);

    protected override void 防具检测()
    {
        // The glow comes with the scraps: a walker rebuilt without its weekly has neither.
        if (报纸阶梯(特效_报纸, 音效_报纸) && !记录.无尽创建)
            记录.状态_周刊僵尸狂暴 = 狂暴秒数;
    }

    protected override void 断臂() => 报纸断臂();

    protected override void 断头后() => 报纸断头(掉落物_眼镜);

    protected override void 受击(in 事件响应_伤害 hit) => 报纸受火(hit);

    public override void 状态改变_攻击() => 报纸改攻击();

    public override void 状态改变_移动() => 报纸改移动();

    protected override void 行动_状态机() => 报纸状态机(怒步倍数, 怒咬倍数);

    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        if (!报纸事件(e, 音效_愤怒))
            base.响应_事件响应(type, e);
    }
}
