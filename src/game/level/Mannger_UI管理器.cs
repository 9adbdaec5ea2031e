using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The battle interface manager: the camps' resources, the card frames, the mode flags and the end of a battle. It
/// stores itself in <see cref="GetMannger"/> when its object is created. The battle screen fills in the rest.
/// </summary>
public sealed partial class Mannger_UI管理器 : Component
{
    [ThreadStatic]
    private static Mannger_UI管理器? current;

    public static Mannger_UI管理器? GetMannger
    {
        get => current is { InPlay: true } ? current : null;
        private set => current = value;
    }

    /// <summary>Camp 1's sun.</summary>
    public float 资源_阳光;

    /// <summary>Camp 2's brains.</summary>
    public float 资源_阳光2;

    /// <summary>The battle is over: won, lost or ended in two-player mode.</summary>
    public bool 游戏结束;

    public bool 模式_PVP;

    /// <summary>The challenge being played ("黄金时间", "病毒性扩散", "蘑菇派对"), or empty.</summary>
    public string 挑战关卡标签 = "";

    /// <summary>A frost plant stands on the field (checked every two seconds).</summary>
    public bool 状态_冰花;

    // The two-player perks that pay out when units are destroyed.
    public bool 阵营1大锅;
    public bool 阵营2大锅;
    public bool 阵营1Z科技保险公司;
    public bool 阵营2Z科技保险公司;

    /// <summary>Camp 1's card frames and camp 2's.</summary>
    public List<Link<Data_卡槽>> UI_卡牌框集 = [];

    public List<Link<Data_卡槽>> UI_卡牌框集2 = [];

    /// <summary>The battle has begun: waves are released and the battle cards are live.</summary>
    public bool 开始战斗;

    protected override void OnCreate() => GetMannger = this;

    /// <summary>
    /// The duties of every frame, in this order, from the scene's first frame and whatever the game speed; a step
    /// of one frame sees what the earlier steps of the same frame did.
    /// </summary>
    protected override void Update()
    {
        行动_冰花检查();
        行动_PVP分数();
        行动_点击植物();
        行动_资源上限();
        行动_无尽继续按钮();
        行动_暂停按键();
        行动_加速图像();
        行动_保存音量();
        行动_沙盒面板();
        行动_阳光降落();
        行动_PVP计时();
        行动_开始按钮();
        行动_资源显示();
        行动_指针拾取();
        行动_资源显示2();
    }

    // The two-player flow fills these in: the score displays, and the wave counter with the two incomes.
    partial void 行动_PVP分数();

    partial void 行动_PVP计时();

    protected override void OnDestroy()
    {
        if (current == this)
            current = null;
    }
}
