/*
 * Sends units through 无尽存档: a save writes them to the runtime's preferences as numbered records,
 * and a restore builds them again in a new scene. Field makes a runtime with a tiny content
 * library, Restore opens the new scene and reads the save, and Record writes a record by hand.
 * Between the two halves the tests change keys, counts or units, then check which units come back
 * and with what values. The preferences belong to the runtime, so they outlive the change of
 * scene.
 */
using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class EndlessSaveTests
{
    /// <summary>
    /// The bare name is the unit's label and the mortar's ammunition name; with Obj_ or BT_子弹_
    /// before it, it names the unit's or the bullet's template.
    /// </summary>
    private const string 西瓜投手 = "西瓜投手";
    private const string 冰西瓜投手 = "冰西瓜投手";

    /// <summary>A mortar, the two lobbers whose ammunition it may fire with their bullets, and nothing else.</summary>
    private static Runtime Field()
    {
        var content = new ContentLibrary();
        // The three damages differ so that a restored mortar's damage tells whose ammunition it
        // took.
        content.Add(Unit("Obj_西瓜迫击炮", "西瓜迫击炮", 30f, withMortar: true));
        content.Add(Unit("Obj_" + 西瓜投手, 西瓜投手, 80f));
        content.Add(Unit("Obj_" + 冰西瓜投手, 冰西瓜投手, 90f));
        content.Add(new Template("BT_子弹_" + 西瓜投手, new SceneObject("bullet")));
        content.Add(new Template("BT_子弹_" + 冰西瓜投手, new SceneObject("bullet")));
        var runtime = new Runtime(new RuntimeServices { Content = content });
        runtime.NewScene();
        return runtime;
    }

    private static Template Unit(string name, string label, float damage, bool withMortar = false)
    {
        // The tag is what the tests find restored units by; without it a unit would not be
        // counted.
        var root = new SceneObject(name) { Tag = Data_单位主属性.单位标签 };
        root.Add(new Data_单位主属性 { 标签 = label, 攻击_伤害值 = damage, 生命值_当前值 = 300 });
        if (withMortar)
            root.Add(new EndlessMortar());
        return new Template(name, root);
    }

    private static Mannger_UI管理器 Restore(Runtime runtime)
    {
        // The new scene comes first, so a unit found afterwards was created by the restore. The
        // manager has to exist before the read because it receives the saved sun.
        var scene = runtime.NewScene();
        var ui = scene.Create("界面").Add<Mannger_UI管理器>();
        无尽存档.读取(scene, runtime.Prefs, ui);
        return ui;
    }

    /// <summary>
    /// A known lobber's name is kept. A missing key, or a name that matches no known lobber, loads
    /// 西瓜投手 instead.
    /// </summary>
    [Theory]
    [InlineData(冰西瓜投手, 冰西瓜投手, 90f)]
    [InlineData(null, 西瓜投手, 80f)]
    [InlineData("无此投手", 西瓜投手, 80f)]
    [InlineData("../../外面", 西瓜投手, 80f)]
    public void ARestoredMortarFiresItsSavedAmmunitionOrTheDefault(string? saved, string loaded, float damage)
    {
        var runtime = Field();
        var mortar = runtime.Scene.Instantiate(runtime.Content.Template("Obj_西瓜迫击炮"), new Vector3(-5, -0.5f, 0));
        mortar.Get<EndlessMortar>()!.子弹名字 = 冰西瓜投手;
        无尽存档.保存(runtime.Scene, runtime.Prefs, 0f);
        // The mortar is the one unit in the scene, so its record has index 0.
        string key = 偏好.单位键(无尽存档.迫击炮子弹, 0);
        Assert.Equal(冰西瓜投手, runtime.Prefs.GetString(key));
        if (saved is null)
            runtime.Prefs.DeleteKey(key);
        else
            runtime.Prefs.SetString(key, saved);

        Restore(runtime);
        var back = runtime.Scene.FindWithTag(Data_单位主属性.单位标签)!;
        var behaviour = back.Get<EndlessMortar>()!;
        Assert.Equal(loaded, behaviour.子弹名字);
        // The template as well as the name is checked: the restore has to load the mortar through
        // 装填, not just set its name.
        Assert.Equal("BT_子弹_" + loaded, behaviour.物体_子弹?.Name);
        // The mortar fires with its lobber's damage, 80 or 90, not with the 30 of its own
        // template.
        Assert.Equal(damage, back.Get<Data_单位主属性>()!.攻击_伤害值);
        Assert.True(back.Get<Data_单位主属性>()!.无尽创建);
    }

    [Fact]
    public void TheRestoreCreatesOnlyKnownUnitKindsWithinTheSavedCount()
    {
        var runtime = Field();
        var prefs = runtime.Prefs;
        prefs.SetInt(偏好.无尽存档_阳光, 250);
        prefs.SetInt(偏好.无尽存档_单位数, 3);
        // With a count of 3, record 0 names no template, record 1 names a template that is not a
        // unit, and record 2 is good, so one unit comes back.
        Record(prefs, 0, "Obj_无此物");
        Record(prefs, 1, "BT_子弹_" + 西瓜投手);
        Record(prefs, 2, "Obj_" + 西瓜投手);
        // A record left over from a longer, older save: past the count, so never read.
        Record(prefs, 3, "Obj_" + 冰西瓜投手);

        var ui = Restore(runtime);
        var found = new List<SceneObject>();
        runtime.Scene.FindAllWithTag(Data_单位主属性.单位标签, found);
        Assert.Equal(250f, ui.资源_阳光);
        Assert.Equal([西瓜投手], found.Select(o => o.Get<Data_单位主属性>()!.标签));
        // The tag search would miss an untagged bullet, so the scene's objects are searched by
        // template name too.
        Assert.DoesNotContain(runtime.Scene.Objects, o => o.TemplateName == "BT_子弹_" + 西瓜投手);
    }

    /// <summary>A whole record, as the save writes one: every number of a unit, at a place of its own.</summary>
    private static void Record(IKeyValueStore prefs, int i, string kind)
    {
        prefs.SetString(偏好.单位键(无尽存档.单位种类, i), kind);
        // The place follows the index: records 0, 1 and 2 stand at -4, -3 and -2, so a test can
        // tell by x which of them came back.
        foreach (string field in new[] { 无尽存档.单位x, 无尽存档.单位初始x })
            prefs.SetFloat(偏好.单位键(field, i), i - 4f);
        foreach (string field in new[] { 无尽存档.单位y, 无尽存档.单位初始y, 无尽存档.单位防具值, 无尽存档.豌豆教父BUFF, 无尽存档.贪食茄贡品 })
            prefs.SetFloat(偏好.单位键(field, i), 0f);
        prefs.SetFloat(偏好.单位键(无尽存档.单位方向, i), 1f);
        prefs.SetFloat(偏好.单位键(无尽存档.单位生命值, i), 300f);
        prefs.SetInt(偏好.单位键(无尽存档.单位阵营, i), 1);
        // The zeros have to be written too: a record with a number missing is not whole and is
        // skipped.
        foreach (string field in new[] { 无尽存档.单位宇宙能量, 无尽存档.蛇草头, 无尽存档.使用咖啡豆, 无尽存档.无法移动 })
            prefs.SetInt(偏好.单位键(field, i), 0);
    }

    /// <summary>
    /// Each case spoils record 1, the middle one of three, so the test also shows that reading goes
    /// on after a skipped record. The place far off the field is a finite number, so a test for NaN
    /// and infinity alone would let it through.
    /// </summary>
    public static TheoryData<string, Action<IKeyValueStore>> Spoilt => new()
    {
        { "a place that is not a number", p => p.SetFloat(偏好.单位键(无尽存档.单位x, 1), float.NaN) },
        { "an endless health", p => p.SetFloat(偏好.单位键(无尽存档.单位生命值, 1), float.PositiveInfinity) },
        { "a place far off the field", p => p.SetFloat(偏好.单位键(无尽存档.单位初始y, 1), -1e30f) },
        { "a number missing", p => p.DeleteKey(偏好.单位键(无尽存档.贪食茄贡品, 1)) },
        { "a camp missing", p => p.DeleteKey(偏好.单位键(无尽存档.单位阵营, 1)) },
    };

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void ARecordThatIsNotWholeAndSaneIsSkippedAndTheRestComeBack(string what, Action<IKeyValueStore> spoil)
    {
        var runtime = Field();
        var prefs = runtime.Prefs;
        for (int i = 0; i < 3; i++)
            Record(prefs, i, "Obj_" + 西瓜投手);
        prefs.SetInt(偏好.无尽存档_单位数, 3);
        spoil(prefs);

        Restore(runtime);

        var found = new List<SceneObject>();
        runtime.Scene.FindAllWithTag(Data_单位主属性.单位标签, found);
        Assert.True(found.Select(o => o.Position.X).SequenceEqual([-4f, -2f]), what);
    }

    /// <summary>
    /// The saved count is only an upper limit: int.MaxValue with two records restores two, and a
    /// negative count restores none.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 2)]
    [InlineData(-3, 0)]
    [InlineData(2, 2)]
    public void TheRestoreReadsNoMoreRecordsThanTheStoreHolds(int said, int restored)
    {
        var runtime = Field();
        Record(runtime.Prefs, 0, "Obj_" + 西瓜投手);
        Record(runtime.Prefs, 1, "Obj_" + 西瓜投手);
        runtime.Prefs.SetInt(偏好.无尽存档_单位数, said);
        var clock = System.Diagnostics.Stopwatch.StartNew();

        Restore(runtime);

        // The time limit catches a loop that walks all the way up to a count of int.MaxValue.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 1);
        var found = new List<SceneObject>();
        runtime.Scene.FindAllWithTag(Data_单位主属性.单位标签, found);
        Assert.Equal(restored, found.Count);
    }

    [Fact]
    public void AUnitWhoseNumbersAreNotSaneIsSavedEmptyAndTheWaveStaysWithinTheTables()
    {
        var runtime = Field();
        var lobber = runtime.Content.Template("Obj_" + 西瓜投手);
        runtime.Scene.Instantiate(lobber, new Vector3(float.NaN, 0, 0));
        runtime.Scene.Instantiate(lobber, new Vector3(-3, 0, 0)).Get<Data_单位主属性>()!.生命值_当前值 = float.PositiveInfinity;
        runtime.Scene.Instantiate(lobber, new Vector3(-2, 0, 0));
        runtime.Prefs.SetInt(偏好.无尽_当前波数, 无尽关卡表.最高波数);

        无尽存档.保存(runtime.Scene, runtime.Prefs, 0f);

        var prefs = runtime.Prefs;
        // A unit with a bad number keeps its index but gets an empty kind and no other values, so
        // the good unit after it stays at index 2.
        Assert.Equal(["", "", "Obj_" + 西瓜投手], Enumerable.Range(0, 3).Select(i => prefs.GetString(偏好.单位键(无尽存档.单位种类, i))));
        Assert.False(prefs.HasKey(偏好.单位键(无尽存档.单位x, 0)));
        Assert.Equal(-2f, prefs.GetFloat(偏好.单位键(无尽存档.单位x, 2)));
        // A save made at the highest wave leaves the number there instead of moving past the end
        // of the tables.
        Assert.Equal((无尽关卡表.最高波数, 无尽关卡表.最高波数), (prefs.GetInt(偏好.无尽_当前波数), prefs.GetInt(偏好.无尽_最大波数)));
    }

    [Fact]
    public void ASaveAfterALongerOneLeavesItsOldRecordsUnread()
    {
        var runtime = Field();
        var lobber = runtime.Content.Template("Obj_" + 西瓜投手);
        for (int i = 0; i < 3; i++)
            runtime.Scene.Instantiate(lobber, new Vector3(i, 0, 0));
        无尽存档.保存(runtime.Scene, runtime.Prefs, 0f);
        Restore(runtime);
        var units = new List<SceneObject>();
        runtime.Scene.FindAllWithTag(Data_单位主属性.单位标签, units);
        // No step runs before the next save, so that save has to leave out units whose destruction
        // has only just been asked for.
        units[0].Destroy();
        units[1].Destroy();
        无尽存档.保存(runtime.Scene, runtime.Prefs, 0f);

        Assert.Equal(1, runtime.Prefs.GetInt(偏好.无尽存档_单位数));
        // The shorter save does not erase record 2; the count of 1 is what keeps the restore from
        // reading it.
        Assert.Equal("Obj_" + 西瓜投手, runtime.Prefs.GetString(偏好.单位键(无尽存档.单位种类, 2)));
        // Two saves have brought the wave number to 3.
        Assert.Equal(3, runtime.Prefs.GetInt(偏好.无尽_当前波数));
        Restore(runtime);
        runtime.Scene.FindAllWithTag(Data_单位主属性.单位标签, units = []);
        Assert.Single(units);
    }
}
