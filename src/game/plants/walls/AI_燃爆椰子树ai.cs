using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The burst coconut tree: a palm with up to three blasting coconuts under its crown. A coconut drops and goes off
/// each time the tree is beaten down into a lower third of its health, again for every one left when it falls, and
/// whenever a green burst card is played on it. A coconut's blast hurts everyone near it in three rows, friend or foe.
/// Burst plants of its own side feed it coconuts instead of hurting it, and when it falls it bursts over its own side.
/// </summary>
public sealed class AI_燃爆椰子树ai : 植物模板, INeedsSkeleton, I燃爆椰子树
{
    public const string 槽_身体 = "身体";
    public static readonly string[] 槽_椰子 = ["椰子1", "椰子2", "椰子3"];
    public const int 椰子上限 = 3;

    /// <summary>A coconut deals this share of the tree's damage in its own row, and this in the rows beside.</summary>
    public const float 本行系数 = 0.5f;
    public const float 邻行系数 = 0.25f;

    /// <summary>A coconut's blast reaches everything from the ground to the sky, but not below it.</summary>
    public const int 椰子掩码 = 爆炸掩码;

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = ["stand0", "death0"],
        Slots = [槽_身体, .. 槽_椰子],
        Events = [new EventNeed("death0", [事件_死亡爆炸, 事件_死亡], InOrder: true)],
    };

    /// <summary>The coconuts' blasts and the tree's last one.</summary>
    public RandomList<AudioClip> 音效_死亡 = [];

    /// <summary>The blast shown where a coconut goes off, and where the tree does.</summary>
    public Template? 物体_爆炸;

    /// <summary>Coconuts carried, 0 to 3.</summary>
    public int 椰子;

    int I燃爆椰子树.椰子
    {
        get => 椰子;
        set => 椰子 = value;
    }

    protected override 扫描门 扫描方式 => 扫描门.不扫描;

    protected override bool 燃爆死亡 => true;

    protected override RandomList<AudioClip>? 爆炸音效 => 音效_死亡;

    protected override Template? 爆炸特效 => 物体_爆炸;

    protected override float 燃爆伤害 => 记录.攻击_伤害值 * 记录.属性修正_伤害值;

    protected override void 行动_状态机() => 记录.判断_当前方向 = 记录.判断_前进方向;

    protected override void 行动_生命值检测()
    {
        椰子图();
        var r = 记录;
        float hp = r.生命值_当前值;
        float high = 生命分段.界(r, 生命分段.上段);
        float low = 生命分段.界(r, 生命分段.下段);
        int look = r.生命值_临界状态;
        bool pastMiddle = false;
        if (look != 0 && hp > high)
        {
            身体(0);
        }
        else
        {
            if (look == 1)
            {
                pastMiddle = true;
            }
            else if (low < hp && hp <= high)
            {
                身体(1);
                if (椰子 >= 1 && look <= 0)
                    椰子爆炸();
                pastMiddle = true;
            }
            else if (look != 2)
            {
                pastMiddle = true;
            }
            if (pastMiddle && hp <= low)
            {
                look = r.生命值_临界状态;
                身体(2);
                if (椰子 >= 1 && look <= 1)
                    椰子爆炸();
            }
        }
        if (hp <= 0)
        {
            r.状态机_状态 = 死亡;
            if (椰子 >= 1)
                椰子爆炸();
        }
    }

    private void 身体(int k)
    {
        记录.Data_Arm?.GetSlot(槽_身体)?.DisplayIndex = k;
        记录.生命值_临界状态 = k;
    }

    private void 椰子图()
    {
        if (记录.Data_Arm is not { } arm)
            return;
        for (int i = 0; i < 槽_椰子.Length; i++)
            arm.GetSlot(槽_椰子[i])?.DisplayIndex = i < 椰子 ? 0 : -1;
    }

    /// <summary>One coconut goes off, over the tree's row and the rows beside it.</summary>
    public void 椰子爆炸()
    {
        var r = 记录;
        椰子--;
        Mannger_镜头管理器.GetMannger?.震动(爆炸震动);
        播放(音效_死亡);
        if (Mannger_游戏管理器.GetMannger is { } game)
        {
            int row = r.判断_行;
            炸(game.单位集_获取(row), row);
            炸(game.单位集_获取(row + 1), row);
            炸(game.单位集_获取(row - 1), row);
        }
        显示爆炸(r.判断_高度);
    }

    private void 炸(List<Link<Data_单位主属性>>? units, int row)
    {
        if (units is null)
            return;
        var r = 记录;
        for (int i = 0; i < units.Count; i++)
        {
            if (!units[i].TryGet(out var u) || !判断_目标判断_椰子(u))
                continue;
            float k = u.判断_行 == row ? 本行系数 : 邻行系数;
            输出.输出_伤害(Object, u.Object, r.攻击_伤害值 * k * r.属性修正_伤害值, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, false);
            输出.输出_状态(u.Object, 受伤状态, 受伤秒数);
        }
    }

    /// <summary>Alive, not the tree, seen, from the ground to the sky, within reach along x; of either side.</summary>
    public bool 判断_目标判断_椰子(Data_单位主属性 u)
    {
        if (u.生命值_当前值 <= 0 || ReferenceEquals(u, 记录) || u.特性_无法被单位检测)
            return false;
        if ((椰子掩码 & (1 << (int)u.判断_碰撞类型)) == 0)
            return false;
        return MathF.Abs(u.Object.Position.X - Object.Position.X) - u.判断_厚度 <= 爆炸范围;
    }

    /// <summary>A burst plant of its own side feeds it a coconut, whatever it struck with.</summary>
    protected override void 受击(in 事件响应_伤害 hit)
    {
        // The feeding blow leaves its health alone, so it makes no sound of a blow either.
        if (hit.攻击者?.Get<Data_单位主属性>() is { 种族_燃爆: true } a && a.判断_阵营 == 记录.判断_阵营)
        {
            if (椰子 < 椰子上限)
                椰子++;
            return;
        }
        base.受击(hit);
    }
}
