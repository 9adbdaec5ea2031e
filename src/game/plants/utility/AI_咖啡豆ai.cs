using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The coffee bean: set on a sleeping mushroom, it plays its one animation and is gone. At its "ATTACK" it wakes
/// every sleeper of its own camp in its row within reach; "DEATH" ends it. It draws over the mushroom it sits on.
/// </summary>
public sealed class AI_咖啡豆ai : 植物模板, INeedsSkeleton
{
    public const int 层偏移 = 10;

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = ["stand0"],
        Events = [new EventNeed("stand0", [事件_攻击, 事件_死亡], InOrder: true)],
    };

    public RandomList<AudioClip> 音效_攻击 = [];

    protected override 扫描门 扫描方式 => 扫描门.不扫描;

    /// <summary>No gauge and no attack: the bean only stands until its animation is over.</summary>
    protected override void 行动_状态机()
    {
        var r = 记录;
        r.状态机_状态 = 站立;
        r.判断_当前方向 = r.判断_前进方向;
    }

    protected override void 行动_层更新()
    {
        if (记录.Data_Arm is { } arm)
            arm.SortingOrder = Data_单位主属性.排序层(Object.Position.Y, 层偏移);
    }

    protected override void 攻击()
    {
        播放(音效_攻击);
        var r = 记录;
        if (r.判断_行 is < 1 or > Mannger_游戏管理器.行数上限 || Mannger_游戏管理器.GetMannger?.单位集_获取(r.判断_行) is not { } row)
            return;
        foreach (var link in row)
        {
            if (link.Get() is { } u && 唤醒判断(u))
            {
                u.状态机_状态 = 苏醒;
                u.特性_使用咖啡豆 = true;
            }
        }
    }

    /// <summary>A living sleeper of the bean's camp and row within its reach.</summary>
    private bool 唤醒判断(Data_单位主属性 u)
    {
        var r = 记录;
        if (u.生命值_当前值 <= 0 || u.判断_阵营 != r.判断_阵营 || u.状态机_状态 != 睡眠 || u.判断_行 != r.判断_行)
            return false;
        var a = Object.Position;
        var b = u.Object.Position;
        float distance = Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
        return distance - u.判断_厚度 <= r.攻击_范围 * r.属性修正_尺寸;
    }
}
