using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>Whether a level's button leads into its battle, waits for the map to open it, or waits for its field.</summary>
public enum 关卡状态
{
    可玩,

    /// <summary>Built, but the map has not opened it yet.</summary>
    未开,

    /// <summary>Its field or its waves are not built yet: to come.</summary>
    待建,
}

/// <summary>
/// One level of the menus. Its id is its name: the map's envelope, the level choice's button and the battle's label
/// all show it, and it names the wave table <c>刷怪器_id</c> and the preview <c>僵尸预览_id</c>. A campaign level has
/// its place on the map (counted from 1); a challenge has none and is offered by the level choice alone.
/// </summary>
public readonly record struct 关卡条目(string 名字, int 地图序号, string 场景, string? 随机场景 = null);

/// <summary>
/// Every level, in map order with the challenges last: the field each loads, and the random field it loads while
/// the random flag is on (a challenge has none and plays its own field then). A level is built once its field and its
/// wave table exist; until then every menu shows it locked and says that it is to come.
/// </summary>
public static class 关卡路线
{
    /// <summary>The random field of every campaign level past the day's three: the gate's, with the level's own waves.</summary>
    private const string 随机 = "场景_关卡_前院白天随机";

    public static readonly 关卡条目[] 关卡 =
    [
        new("前院菜畦", 1, "场景_关卡_前院白天1", "场景_关卡_前院白天随机1"),
        new("前院小路", 2, "场景_关卡_前院白天3", "场景_关卡_前院白天随机3"),
        new("前院正门", 3, "场景_关卡_前院白天", "场景_关卡_前院白天随机"),
        new("前院黑夜", 4, "场景_关卡_前院黑夜", 随机),
        new("后院泳池", 5, "场景_关卡_后院白天", 随机),
        new("郊外白天", 6, "场景_关卡_郊外白天", 随机),
        new("郊外黑夜", 7, "场景_关卡_郊外黑夜", 随机),
        new("倒转之夜", 8, "场景_关卡_郊外黑夜本末倒置", 随机),
        new("最终之战", 9, "场景_关卡_最终之战", 随机),
        new("黄金时间", 0, "场景_挑战_黄金时间"),
        new("病毒性扩散", 0, "场景_挑战_病毒性扩散"),
        new("蘑菇派对", 0, "场景_挑战_蘑菇派对"),
    ];

    /// <summary>Ids the store may still hold from before the levels took their names; each reads as its new one.</summary>
    private static readonly (string 旧, string 新)[] 旧名 =
    [
        ("前院白天1", "前院菜畦"),
        ("前院白天3", "前院小路"),
        ("前院白天", "前院正门"),
        ("郊外黑夜本末倒置", "倒转之夜"),
    ];

    public static 关卡条目? 查找(string id)
    {
        foreach (var level in 关卡)
        {
            if (level.名字 == id)
                return level;
        }
        return null;
    }

    /// <summary>The id as the levels are named now: an old stored id reads as its new name, any other id as itself.</summary>
    public static string 现名(string id)
    {
        foreach (var (old, now) in 旧名)
        {
            if (old == id)
                return now;
        }
        return id;
    }

    /// <summary>The field a level loads: its random field while the flag is on and it has one built, else its own.</summary>
    public static string? 场景(ContentLibrary content, string id, bool random) =>
        查找(id) is not { } level ? null
        : random && level.随机场景 is { } variant && content.HasScene(variant) ? variant
        : level.场景;

    public static bool 已建(ContentLibrary content, in 关卡条目 level) =>
        content.HasScene(level.场景) && content.TryTemplate(Mannger_UI管理器.刷怪器前缀 + level.名字, out _);

    /// <summary>
    /// What the level's button does: a level not built is to come; a campaign level opens once the levels won (and
    /// films watched) reach its place on the map, the first one always; a built challenge is always open.
    /// </summary>
    public static 关卡状态 状态(ContentLibrary content, IKeyValueStore prefs, string id)
    {
        if (查找(id) is not { } level || !已建(content, level))
            return 关卡状态.待建;
        return level.地图序号 <= 偏好.读已开关卡(prefs) + 1 ? 关卡状态.可玩 : 关卡状态.未开;
    }
}
