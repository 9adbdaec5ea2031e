using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The day sleep of the mushrooms. A kind whose template sets <see cref="白天睡眠"/> starts asleep on a day field
/// unless coffee has woken it; only coffee, from outside, writes "xl", and the end of that animation sets the
/// state it would have started in. Nothing puts it to sleep again.
/// </summary>
public abstract partial class 植物模板
{
    public const string 睡眠 = "sj";
    public const string 苏醒 = "xl";
    public const string 事件_苏醒结束 = "XL_END";

    /// <summary>The kind sleeps by day; data on its template.</summary>
    public bool 白天睡眠;

    /// <summary>The state of a new plant: asleep, or the kind's own first state.</summary>
    private string 开局状态()
    {
        bool day = Mannger_游戏管理器.GetMannger?.游戏属性_白天 ?? true;
        return 白天睡眠 && day && !记录.特性_使用咖啡豆 ? 睡眠 : 初始状态;
    }

    /// <summary>Asleep and waking both move at the pace of standing.</summary>
    private static string? 睡眠速度(string? state) => state is 睡眠 or 苏醒 ? 站立 : state;

    /// <summary>A sleeper: a shooter's skeleton with its sleep and its waking, and the kind's own parts.</summary>
    protected static SkeletonNeeds 睡眠者骨架(string[]? 动画 = null, string[]? 槽 = null, EventNeed[]? 事件 = null) =>
        射手骨架(
            动画: ["sj0", "xl0", .. 动画 ?? []],
            槽: 槽,
            事件: [new EventNeed("xl0", [事件_苏醒结束]), .. 事件 ?? []]);
}
