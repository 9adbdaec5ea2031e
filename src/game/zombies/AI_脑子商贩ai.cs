using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The brain vendor: a stall that camp 2 sets up in the two-player battle. Its gauge fills at game speed, and when it is
/// full the vendor hawks a brain over its awning; a sandbox battle gets none.
/// </summary>
public sealed class AI_脑子商贩ai : 立物模板, INeedsSkeleton
{
    public const string 槽 = "商店";
    public const string 事件_攻击 = "ATTACK";
    public const string 事件_攻击结束 = "ATTACK_END";
    public const string 事件_死亡 = "DEATH";

    /// <summary>A brain pops out this far above the stall, this much larger than the stall's size, and is worth this much.</summary>
    public const float 脑子高度 = 1.2f;
    public const float 脑子缩放 = 1.2f;
    public const int 脑子价值 = 25;

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = ["stand0", "attack0"],
        Slots = [槽],
        Events = [new EventNeed("attack0", [事件_攻击, 事件_攻击结束], InOrder: true)],
    };

    /// <summary>The brain pickup it makes.</summary>
    public Template? 物体_子弹;

    /// <summary>Plays as a brain is made.</summary>
    public RandomList<AudioClip> 音效_攻击 = [];

    protected override string 磨损槽 => 槽;

    protected override void 朝向()
    {
    }

    protected override void 行动_状态机()
    {
        var r = 记录;
        r.判断_当前方向 = r.判断_前进方向;
        string? s = r.状态机_状态;
        if (!r.特征_无法攻击 && s == 站立)
            状态改变_攻击();
        if (Mannger_游戏管理器.GetMannger is not { 游戏规则_植物不生产阳光: true } && r.攻击_间隔 < r.攻击_间隔上限)
            r.攻击_间隔 += 游戏速度 * (r.属性修正_攻击速度 * (Runtime.Clock.DeltaTime * r.属性修正_全局速度));
        if (r.状态机_状态 == 攻击 && r.特征_无法攻击)
            r.状态机_状态 = 站立;
    }

    /// <summary>Starts hawking once the gauge is full, outside a sandbox battle.</summary>
    public void 状态改变_攻击()
    {
        var r = 记录;
        if (r.攻击_间隔 >= r.攻击_间隔上限 && Mannger_UI管理器.GetMannger is not { 沙盒模式: true })
            r.状态机_状态 = 攻击;
    }

    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        switch (e.Name)
        {
            case 事件_攻击:
                记录.攻击_间隔 = 0f;
                播放(音效_攻击);
                做脑子();
                break;
            case 事件_攻击结束:
                记录.状态机_状态 = 站立;
                break;
            case 事件_死亡:
                Object.Destroy();
                break;
        }
    }

    private void 做脑子()
    {
        if (物体_子弹 is null)
            return;
        var r = 记录;
        var at = Object.Position;
        var o = Scene!.Instantiate(物体_子弹, at + new Vector3(0f, 脑子高度, 0f));
        float size = r.属性修正_尺寸;
        if (o.Get<Data_脑子>() is { } brain)
        {
            brain.阳光值 = 脑子价值;
            brain.Y落点 = at.Y;
            brain.尺寸 = size;
        }
        o.LocalScale = new Vector3(size * 脑子缩放);
    }
}
