using System.Globalization;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// Every key the game keeps in the preference store, with its type and the value a reader assumes while it is unset.
/// Whatever is read from here (a level id, a unit kind, an ammunition name) is only ever looked up among the loaded
/// templates by name, never used as a path. A store may have been edited by hand: every reader here keeps what it
/// reads within the key's bound, and <see cref="整理"/> puts the stored values themselves back within them.
/// </summary>
public static class 偏好
{
    /// <summary>String: the level id of the battle to set up (picks its wave table and preview). Deleted on the level map.</summary>
    public const string 关卡 = "关卡";

    /// <summary>String: the menu scene a battle was entered from, where its way back leads.</summary>
    public const string 来处 = "来处";

    /// <summary>The way back while no menu is stored: the level map.</summary>
    public const string 默认来处 = "场景_关卡地图";

    /// <summary>String: "1" sends the campaign buttons to the random variants.</summary>
    public const string 随机 = "随机";

    /// <summary>Int: levels opened on the level map.</summary>
    public const string 已开关卡 = "Level";

    /// <summary>Int: 1 once the agreement was accepted.</summary>
    public const string 协议 = "Prol";

    /// <summary>Float: the effect volume, 0 to 1.</summary>
    public const string 音效量 = 输出.音效量;

    /// <summary>Int: the endless wave the player is at, counted from 1.</summary>
    public const string 无尽_当前波数 = "无尽_当前波数";

    /// <summary>Int: the wave of the last endless save.</summary>
    public const string 无尽_存档波数 = "无尽_存档波数";

    /// <summary>Int: the best endless wave reached.</summary>
    public const string 无尽_最大波数 = "无尽_最大波数";

    /// <summary>Int: 1 while an endless save may be continued.</summary>
    public const string 无尽存档 = "无尽存档";

    /// <summary>Int: camp 1's sun at the save.</summary>
    public const string 无尽存档_阳光 = "无尽存档_阳光";

    /// <summary>Int: how many unit records the save holds, empty ones included.</summary>
    public const string 无尽存档_单位数 = "无尽存档_单位数";

    /// <summary>Int: 1 when the walking banana's card may be used in endless battles.</summary>
    public const string 无尽存档_霸王蕉 = "无尽存档_霸王蕉";

    /// <summary>The nine keys of the chooser cards picked for the last endless battle; each holds a child index or −1.</summary>
    public const string 无尽模式_卡槽 = "无尽模式_卡槽";

    public const int 无尽卡槽数 = 9;

    /// <summary>An empty endless card key.</summary>
    public const int 空卡槽 = -1;

    /// <summary>The family prefix of every per-unit key of the endless save.</summary>
    public const string 无尽存档_前缀 = "无尽存档_";

    /// <summary>The longest level id read: the content's ids are a few characters, and the id is shown on the battle screen.</summary>
    public const int 关卡长度上限 = 16;

    /// <summary>The most levels the map is told are open: many more than it has, few enough to count on.</summary>
    public const int 已开关卡上限 = 1000;

    /// <summary>The most unit records an endless save is read for: far more than a full field holds.</summary>
    public const int 无尽单位上限 = 1000;

    /// <summary>The most sun an endless save gives back: what a pool may hold.</summary>
    public const int 无尽阳光上限 = (int)Mannger_UI管理器.资源上限;

    /// <summary>
    /// The level id, or empty; cut to <see cref="关卡长度上限"/>, and an id stored before the levels took their names
    /// reads as the new one.
    /// </summary>
    public static string 读关卡(IKeyValueStore s) => 关卡路线.现名(TextLimit.Cut(s.GetString(关卡), 关卡长度上限));

    /// <summary>
    /// The menu the battle was entered from: one of the menus a battle may be entered from, the level map while none
    /// (or any other scene) is stored, so that an edited store cannot send the way back into a battle or a tools' scene.
    /// </summary>
    public static string 读来处(IKeyValueStore s)
    {
        string stored = s.GetString(来处);
        foreach (var (menu, _) in Mannger_UI管理器.回去文字)
        {
            if (menu == stored)
                return menu;
        }
        return 默认来处;
    }

    public static void 写来处(IKeyValueStore s, string menu) => s.SetString(来处, menu);

    public static bool 随机模式(IKeyValueStore s) => s.GetString(随机) == "1";

    public static int 读已开关卡(IKeyValueStore s) => Math.Clamp(s.GetInt(已开关卡), 0, 已开关卡上限);

    public static bool 已同意协议(IKeyValueStore s) => s.GetInt(协议) == 1;

    public static float 读音效量(IKeyValueStore s) => s.HasKey(音效量) ? Math.Clamp(s.GetFloat(音效量, 1f), 0f, 1f) : 1f;

    /// <summary>The endless wave as most readers take it: 1 while unset.</summary>
    public static int 读无尽波数(IKeyValueStore s) => 波数(s.GetInt(无尽_当前波数, 1));

    /// <summary>The endless wave as the restore test, the count scaling and the defeat text take it: 0 while unset.</summary>
    public static int 读无尽波数或零(IKeyValueStore s) => 波数(s.GetInt(无尽_当前波数));

    /// <summary>A wave within the tables: from 0 (none yet) to the last wave they tell apart.</summary>
    public static int 波数(int wave) => Math.Clamp(wave, 0, 无尽关卡表.最高波数);

    public static int 读存档阳光(IKeyValueStore s) => Math.Clamp(s.GetInt(无尽存档_阳光), 0, 无尽阳光上限);

    /// <summary>The unit records of the endless save, as many as it says within <see cref="无尽单位上限"/>.</summary>
    public static int 读无尽单位数(IKeyValueStore s) => Math.Clamp(s.GetInt(无尽存档_单位数), 0, 无尽单位上限);

    public static bool 有无尽存档(IKeyValueStore s) => s.GetInt(无尽存档) != 0;

    /// <summary>An endless defeat drops the save; its records stay, but no continue button offers them.</summary>
    public static void 放弃无尽存档(IKeyValueStore s) => s.SetInt(无尽存档, 0);

    public static int 读存档波数(IKeyValueStore s) => 波数(s.GetInt(无尽_存档波数));

    public static int 读最大波数(IKeyValueStore s) => 波数(s.GetInt(无尽_最大波数));

    public static bool 霸王蕉已解锁(IKeyValueStore s) => s.GetInt(无尽存档_霸王蕉) == 1;

    public static void 写霸王蕉(IKeyValueStore s, bool unlocked) => s.SetInt(无尽存档_霸王蕉, unlocked ? 1 : 0);

    /// <summary>An endless battle starts: every card slot key is emptied before the chosen ones are written.</summary>
    public static void 清空无尽卡槽(IKeyValueStore s)
    {
        for (int slot = 1; slot <= 无尽卡槽数; slot++)
            s.SetInt(无尽卡槽键(slot), 空卡槽);
    }

    public static void 写无尽卡槽(IKeyValueStore s, int slot, int childIndex) => s.SetInt(无尽卡槽键(slot), childIndex);

    public static void 写关卡(IKeyValueStore s, string levelId) => s.SetString(关卡, levelId);

    /// <summary>Another level opens on the level map: after a win outside endless mode, or a rewarded video.</summary>
    public static void 加开关卡(IKeyValueStore s) => s.SetInt(已开关卡, Math.Min(读已开关卡(s) + 1, 已开关卡上限));

    public static void 同意协议(IKeyValueStore s) => s.SetInt(协议, 1);

    public static void 写音效量(IKeyValueStore s, float volume) => s.SetFloat(音效量, volume);

    /// <summary>
    /// The card saved in endless slot <paramref name="slot"/> (1 to 9). Unset, it reads −1 for the free-slot search
    /// and the first slot's test, while the re-choice of cards matches against 0.
    /// </summary>
    public static int 读无尽卡槽(IKeyValueStore s, int slot, int fallback = 空卡槽) => s.GetInt(无尽卡槽键(slot), fallback);

    /// <summary>The key of endless card slot <paramref name="slot"/> (1 to 9).</summary>
    public static string 无尽卡槽键(int slot) => 无尽模式_卡槽 + slot.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The key of one saved unit's value: the family name, then the index in decimal.</summary>
    public static string 单位键(string field, int index) =>
        无尽存档_前缀 + field + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The stored whole numbers with a bound, and their bounds, for <see cref="整理"/>; the endless save's count is bounded by its records.</summary>
    private static readonly (string Key, int Min, int Max)[] 整数界限 =
    [
        (已开关卡, 0, 已开关卡上限),
        (无尽_当前波数, 0, 无尽关卡表.最高波数),
        (无尽_存档波数, 0, 无尽关卡表.最高波数),
        (无尽_最大波数, 0, 无尽关卡表.最高波数),
        (无尽存档_阳光, 0, 无尽阳光上限),
    ];

    /// <summary>
    /// Puts every stored value back within its key's bound, as the readers above read it, and blanks the endless
    /// save's records that could not be brought back; once, as the store is opened. Returns a line for the log for
    /// each value it changed.
    /// </summary>
    public static IReadOnlyList<string> 整理(IKeyValueStore s)
    {
        var notes = new List<string>();
        foreach (var (key, min, max) in 整数界限)
        {
            if (!s.HasKey(key))
                continue;
            int stored = s.GetInt(key), bounded = Math.Clamp(stored, min, max);
            if (bounded != stored)
            {
                s.SetInt(key, bounded);
                notes.Add(string.Create(CultureInfo.InvariantCulture, $"\"{key}\": {stored} is outside {min} to {max}, now {bounded}"));
            }
        }
        string id = s.GetString(关卡);
        if (id.Length > 关卡长度上限)
        {
            s.SetString(关卡, 读关卡(s));
            notes.Add(string.Create(CultureInfo.InvariantCulture, $"\"{关卡}\": {id.Length} characters, cut to {关卡长度上限}"));
        }
        if (s.HasKey(音效量) && s.GetFloat(音效量, 1f) is var volume && volume != 读音效量(s))
        {
            s.SetFloat(音效量, 读音效量(s));
            notes.Add(string.Create(CultureInfo.InvariantCulture, $"\"{音效量}\": {volume} is outside 0 to 1"));
        }
        Hedgerow.Game.无尽存档.整理(s, notes);
        return notes;
    }
}
