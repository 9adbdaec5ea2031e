namespace Hedgerow.Game;

/// <summary>
/// The scenes of the level buttons, and the random variant each loads while the random flag is on. The front yard's
/// two routes have random scenes of their own; every other campaign level shares one; the challenges have none.
/// </summary>
public static class 关卡路线
{
    public const string 共用随机场景 = "场景_关卡_前院白天随机";

    private static readonly Dictionary<string, (string 场景, string? 随机场景)> 表 = new(StringComparer.Ordinal)
    {
        ["切换关卡_前院白天路线1"] = ("场景_关卡_前院白天1", "场景_关卡_前院白天随机1"),
        ["切换关卡_前院白天路线2"] = ("场景_关卡_前院白天3", "场景_关卡_前院白天随机3"),
        ["切换关卡_前院白天"] = ("场景_关卡_前院白天", 共用随机场景),
        ["切换关卡_前院黑夜"] = ("场景_关卡_前院黑夜", 共用随机场景),
        ["切换关卡_后院白天"] = ("场景_关卡_后院白天", 共用随机场景),
        ["切换关卡_郊外白天"] = ("场景_关卡_郊外白天", 共用随机场景),
        ["切换关卡_郊外黑夜"] = ("场景_关卡_郊外黑夜", 共用随机场景),
        ["切换关卡_最终之战"] = ("场景_关卡_最终之战", 共用随机场景),
        ["切换关卡_郊外黑夜本末倒置"] = ("场景_关卡_郊外黑夜本末倒置", 共用随机场景),
        ["切换关卡_挑战_黄金时间"] = ("场景_挑战_黄金时间", null),
        ["切换关卡_挑战_病毒性扩散"] = ("场景_挑战_病毒性扩散", null),
        ["切换关卡_挑战_蘑菇派对"] = ("场景_挑战_蘑菇派对", null),
    };

    public static bool 是关卡按钮(string operation) => 表.ContainsKey(operation);

    /// <summary>The scene a level button loads, or null for an operation that is no level button.</summary>
    public static string? 场景(string operation, bool random) =>
        表.TryGetValue(operation, out var route) ? (random && route.随机场景 is { } variant ? variant : route.场景) : null;
}
