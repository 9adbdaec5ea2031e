namespace Hedgerow.Game;

/// <summary>
/// Which endless level a wave plays. The battle screen's next-wave button and the menu share the first thirteen
/// waves and part ways after: the battle screen settles on the third sixth-stage level, while the menu also sends
/// some later waves to the fourth.
/// </summary>
public static class 无尽关卡表
{
    public const string 场景 = "场景_无尽_前院白天";

    public const string 第一波关卡 = "无尽_一阶段1";

    /// <summary>Waves 2 to 13, one level each.</summary>
    private static readonly string[] 前段 =
    [
        "无尽_二阶段1", "无尽_二阶段2", "无尽_二阶段3",
        "无尽_三阶段1", "无尽_三阶段2", "无尽_三阶段3",
        "无尽_四阶段1", "无尽_四阶段2", "无尽_四阶段3",
        "无尽_五阶段1", "无尽_五阶段2", "无尽_五阶段3",
    ];

    private const int 前段首波 = 2;

    /// <summary>From this wave on, a run of waves shares one level: (first wave of the run, level).</summary>
    private static readonly (int 起始波, string 关卡)[] 战斗后段 =
    [
        (14, "无尽_六阶段1"),
        (19, "无尽_六阶段2"),
        (29, "无尽_六阶段3"),
    ];

    private static readonly (int 起始波, string 关卡)[] 菜单后段 =
    [
        (14, "无尽_六阶段1"),
        (19, "无尽_六阶段2"),
        (24, "无尽_六阶段3"),
        (39, "无尽_六阶段4"),
        (59, "无尽_六阶段3"),
        (89, "无尽_六阶段4"),
        (99, "无尽_六阶段3"),
    ];

    /// <summary>
    /// The last wave the tables tell apart: the last turn of either table. An endless run counts no further, and a
    /// stored wave is read as at most this, so that no wave asks for more walkers than the tables' own last one.
    /// </summary>
    public static readonly int 最高波数 = Math.Max(战斗后段[^1].起始波, 菜单后段[^1].起始波);

    /// <summary>The level of wave <paramref name="wave"/> for the battle screen's next-wave and continue buttons.</summary>
    public static string 战斗关卡(int wave) => 查表(wave, 战斗后段);

    /// <summary>The level of wave <paramref name="wave"/> for the menu's continue, jump and next-wave buttons.</summary>
    public static string 菜单关卡(int wave) => 查表(wave, 菜单后段);

    private static string 查表(int wave, (int 起始波, string 关卡)[] later)
    {
        if (wave < 前段首波)
            return 第一波关卡;
        if (wave < 前段首波 + 前段.Length)
            return 前段[wave - 前段首波];
        string level = later[0].关卡;
        foreach (var (from, id) in later)
        {
            if (wave >= from)
                level = id;
        }
        return level;
    }
}
