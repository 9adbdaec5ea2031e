using System.Globalization;
using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The endless save: the whole field between two endless waves. The save works every value out first and then
/// writes them all in the one call, so the store (flushed only between frames) never holds half of it.
/// </summary>
public static class 无尽存档
{
    public const string 单位种类 = "单位种类";
    public const string 单位阵营 = "单位阵营";
    public const string 单位x = "单位x";
    public const string 单位y = "单位y";
    public const string 单位初始x = "单位初始x";
    public const string 单位初始y = "单位初始y";
    public const string 单位方向 = "单位方向";
    public const string 单位生命值 = "单位生命值";
    public const string 单位防具值 = "单位防具值";
    public const string 单位宇宙能量 = "单位宇宙能量";
    public const string 豌豆教父BUFF = "状态_豌豆教父BUFF";
    public const string 贪食茄贡品 = "状态_贪食茄贡品";
    public const string 蛇草头 = "状态_蛇草头";
    public const string 使用咖啡豆 = "特性_使用咖啡豆";
    public const string 无法移动 = "状态_无法移动";
    public const string 迫击炮子弹 = "西瓜迫击炮子弹";

    public const string 模板前缀 = "Obj_";
    public const string 子弹模板前缀 = "BT_子弹_";
    public const string 迫击炮标签 = "西瓜迫击炮";

    /// <summary>The ammunition of a mortar whose saved one is missing or unknown.</summary>
    public const string 默认弹药 = "西瓜投手";

    // What the pea godfather's buff and the glutton's tribute gave, given again to a restored unit that carries them.
    public const float 教父伤害加成 = 20f;
    public const float 教父生命加成 = 300f;
    public const float 教父尺寸倍率 = 1.15f;
    public const float 贡品生命加成 = 500f;

    /// <summary>No saved place, health or status of a unit goes beyond this either way: the field is some forty units wide.</summary>
    public const float 数值上限 = 1e6f;

    /// <summary>Every number a unit's record holds; a record missing one, or holding one that is not sane, is not brought back.</summary>
    private static readonly string[] 小数字段 = [单位x, 单位y, 单位初始x, 单位初始y, 单位方向, 单位生命值, 单位防具值, 豌豆教父BUFF, 贪食茄贡品];

    private static readonly string[] 整数字段 = [单位阵营, 单位宇宙能量, 蛇草头, 使用咖啡豆, 无法移动];

    /// <summary>
    /// Writes the save at an endless victory: the mark, camp 1's sun, the wave moved on by one (and the best wave),
    /// then one record per object tagged as a unit, and last their count. A unit whose place, health or statuses are
    /// not sane numbers is saved as an empty record, as a unit of no substance is.
    /// </summary>
    public static void 保存(Scene scene, IKeyValueStore store, float sun)
    {
        var writes = new List<KeyValuePair<string, StoredValue>>();
        void Put(string key, StoredValue v) => writes.Add(new(key, v));

        int wave = 偏好.波数(偏好.读无尽波数(store) + 1);
        Put(偏好.无尽存档, StoredValue.Of(1));
        Put(偏好.无尽存档_阳光, StoredValue.Of((int)sun));
        Put(偏好.无尽_当前波数, StoredValue.Of(wave));
        Put(偏好.无尽_存档波数, StoredValue.Of(wave));
        if (wave > store.GetInt(偏好.无尽_最大波数))
            Put(偏好.无尽_最大波数, StoredValue.Of(wave));

        var units = new List<SceneObject>();
        scene.FindAllWithTag(Data_单位主属性.单位标签, units);
        for (int i = 0; i < units.Count; i++)
        {
            Put(偏好.单位键(单位种类, i), StoredValue.Of(""));
            if (units[i].Get<Data_单位主属性>() is { 特性_非实体单位: false } unit && 可存(unit))
                记录(unit, i, Put);
        }
        Put(偏好.无尽存档_单位数, StoredValue.Of(units.Count));

        foreach (var (key, v) in writes)
        {
            switch (v.Type)
            {
                case StoredType.Int:
                    store.SetInt(key, v.Int);
                    break;
                case StoredType.Float:
                    store.SetFloat(key, v.Float);
                    break;
                default:
                    store.SetString(key, v.Text ?? "");
                    break;
            }
        }
    }

    private static bool 可存(Data_单位主属性 unit)
    {
        var at = unit.Object.Position;
        Span<float> values =
        [
            at.X, at.Y, unit.初始位置.X, unit.初始位置.Y, unit.判断_前进方向, unit.生命值_当前值, unit.防具_当前值,
            unit.状态_豌豆教父BUFF, unit.状态_贪食茄贡品,
        ];
        foreach (float v in values)
        {
            if (!合理(v))
                return false;
        }
        return true;
    }

    private static bool 合理(float v) => float.IsFinite(v) && MathF.Abs(v) <= 数值上限;

    private static void 记录(Data_单位主属性 unit, int i, Action<string, StoredValue> put)
    {
        var at = unit.Object.Position;
        put(偏好.单位键(单位种类, i), StoredValue.Of(模板前缀 + unit.标签));
        put(偏好.单位键(单位阵营, i), StoredValue.Of(unit.判断_阵营));
        put(偏好.单位键(单位x, i), StoredValue.Of(at.X));
        put(偏好.单位键(单位y, i), StoredValue.Of(at.Y));
        put(偏好.单位键(单位初始x, i), StoredValue.Of(unit.初始位置.X));
        put(偏好.单位键(单位初始y, i), StoredValue.Of(unit.初始位置.Y));
        put(偏好.单位键(单位方向, i), StoredValue.Of(unit.判断_前进方向));
        put(偏好.单位键(单位生命值, i), StoredValue.Of(unit.生命值_当前值));
        put(偏好.单位键(单位防具值, i), StoredValue.Of(unit.防具_当前值));
        put(偏好.单位键(单位宇宙能量, i), StoredValue.Of(unit.宇宙能量_当前值));
        put(偏好.单位键(豌豆教父BUFF, i), StoredValue.Of(unit.状态_豌豆教父BUFF));
        put(偏好.单位键(贪食茄贡品, i), StoredValue.Of(unit.状态_贪食茄贡品));
        put(偏好.单位键(蛇草头, i), StoredValue.Of(unit.状态_蛇草头));
        put(偏好.单位键(使用咖啡豆, i), StoredValue.Of(unit.特性_使用咖啡豆 ? 1 : 0));
        put(偏好.单位键(无法移动, i), StoredValue.Of(unit.状态_无法移动 ? 1 : 0));
        if (unit.标签 == 迫击炮标签 && unit.Object.Get<I西瓜迫击炮>() is { } mortar)
            put(偏好.单位键(迫击炮子弹, i), StoredValue.Of(mortar.子弹名字 ?? ""));
    }

    /// <summary>
    /// Brings the saved field back: camp 1's sun, then every saved unit whose kind names a loaded template, at its
    /// place with its values. A kind that names no loaded unit template is skipped, and so is a record that is not
    /// whole and sane. It reads no further than the records the store holds.
    /// </summary>
    public static void 读取(Scene scene, IKeyValueStore store, Mannger_UI管理器 ui)
    {
        ui.资源_阳光 = 偏好.读存档阳光(store);
        int n = 记录数(store);
        var content = scene.Runtime.Content;
        for (int i = 0; i < n; i++)
        {
            if (!单位模板(content, store.GetString(偏好.单位键(单位种类, i)), out var template) || !完整(store, i))
                continue;
            var at = new Vector3(store.GetFloat(偏好.单位键(单位x, i)), store.GetFloat(偏好.单位键(单位y, i)), 0f);
            还原(scene.Instantiate(template, at).Get<Data_单位主属性>()!, store, i, content);
        }
    }

    /// <summary>
    /// The records to read: as many as the save says, within <see cref="偏好.无尽单位上限"/>, and no more than run
    /// unbroken from the first, since the save writes every one of them.
    /// </summary>
    private static int 记录数(IKeyValueStore store)
    {
        int said = 偏好.读无尽单位数(store), held = 0;
        while (held < said && store.HasKey(偏好.单位键(单位种类, held)))
            held++;
        return held;
    }

    /// <summary>The record holds every number a saved unit has, each of them sane.</summary>
    private static bool 完整(IKeyValueStore store, int i)
    {
        foreach (string field in 整数字段)
        {
            if (!store.HasKey(偏好.单位键(field, i)))
                return false;
        }
        foreach (string field in 小数字段)
        {
            if (!合理(store.GetFloat(偏好.单位键(field, i), float.NaN)))
                return false;
        }
        return true;
    }

    /// <summary>
    /// As the store is opened: the count brought down to the records held, and each record that names a kind but could
    /// not be brought back left empty, a note each.
    /// </summary>
    internal static void 整理(IKeyValueStore store, List<string> notes)
    {
        if (!store.HasKey(偏好.无尽存档_单位数))
            return;
        int said = store.GetInt(偏好.无尽存档_单位数), held = 记录数(store);
        if (held != said)
        {
            store.SetInt(偏好.无尽存档_单位数, held);
            notes.Add(string.Create(CultureInfo.InvariantCulture, $"\"{偏好.无尽存档_单位数}\": {said}, but {held} records are held"));
        }
        for (int i = 0; i < held; i++)
        {
            string kindKey = 偏好.单位键(单位种类, i);
            if (store.GetString(kindKey).Length > 0 && !完整(store, i))
            {
                store.SetString(kindKey, "");
                notes.Add(string.Create(CultureInfo.InvariantCulture, $"\"{kindKey}\": the record is not whole, left empty"));
            }
        }
    }

    /// <summary>The kind names a loaded unit template: one of the unit prefix, with a unit record.</summary>
    private static bool 单位模板(ContentLibrary content, string kind, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Template? template)
    {
        template = null;
        return kind.StartsWith(模板前缀, StringComparison.Ordinal)
            && content.TryTemplate(kind, out template)
            && template.Get<Data_单位主属性>() is not null;
    }

    private static void 还原(Data_单位主属性 unit, IKeyValueStore store, int i, ContentLibrary content)
    {
        unit.初始位置 = new Vector2(store.GetFloat(偏好.单位键(单位初始x, i)), store.GetFloat(偏好.单位键(单位初始y, i)));
        unit.判断_阵营 = store.GetInt(偏好.单位键(单位阵营, i));
        unit.判断_前进方向 = store.GetFloat(偏好.单位键(单位方向, i));
        unit.状态_豌豆教父BUFF = store.GetFloat(偏好.单位键(豌豆教父BUFF, i));
        if (unit.状态_豌豆教父BUFF > 0)
        {
            unit.攻击_伤害值 += 教父伤害加成;
            unit.生命值_上限值 += 教父生命加成;
            unit.属性修正_尺寸 *= 教父尺寸倍率;
        }
        unit.状态_贪食茄贡品 = store.GetFloat(偏好.单位键(贪食茄贡品, i));
        if (unit.状态_贪食茄贡品 > 0)
            unit.生命值_上限值 += 贡品生命加成;
        unit.生命值_当前值 = store.GetFloat(偏好.单位键(单位生命值, i));
        unit.防具_当前值 = store.GetFloat(偏好.单位键(单位防具值, i));
        unit.宇宙能量_当前值 = store.GetInt(偏好.单位键(单位宇宙能量, i));
        unit.状态_蛇草头 = store.GetInt(偏好.单位键(蛇草头, i));
        unit.特性_使用咖啡豆 = store.GetInt(偏好.单位键(使用咖啡豆, i)) == 1;
        unit.状态_无法移动 = store.GetInt(偏好.单位键(无法移动, i)) == 1;
        if (unit.标签 == 迫击炮标签 && unit.Object.Get<I西瓜迫击炮>() is { } mortar)
            装填(unit, mortar, store.GetString(偏好.单位键(迫击炮子弹, i), 默认弹药), content);
        unit.无尽创建 = true;
    }

    /// <summary>An ammunition the content lacks (its bullet or its lobber) becomes the default one.</summary>
    private static void 装填(Data_单位主属性 unit, I西瓜迫击炮 mortar, string name, ContentLibrary content)
    {
        if (!content.TryTemplate(子弹模板前缀 + name, out var bullet) || !content.TryTemplate(模板前缀 + name, out var lobber))
        {
            name = 默认弹药;
            if (!content.TryTemplate(子弹模板前缀 + name, out bullet) || !content.TryTemplate(模板前缀 + name, out lobber))
                return;
        }
        mortar.装填(name, bullet);
        if (lobber.Get<Data_单位主属性>() is { } source)
            unit.攻击_伤害值 = source.攻击_伤害值;
    }
}
