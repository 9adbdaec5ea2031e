using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class EndlessSaveTests
{
    private const string 西瓜投手 = "西瓜投手";
    private const string 冰西瓜投手 = "冰西瓜投手";

    /// <summary>A mortar, the two lobbers whose ammunition it may fire with their bullets, and nothing else.</summary>
    private static Runtime Field()
    {
        var content = new ContentLibrary();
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
        var root = new SceneObject(name) { Tag = Data_单位主属性.单位标签 };
        root.Add(new Data_单位主属性 { 标签 = label, 攻击_伤害值 = damage, 生命值_当前值 = 300 });
        if (withMortar)
            root.Add(new EndlessMortar());
        return new Template(name, root);
    }

    private static Mannger_UI管理器 Restore(Runtime runtime)
    {
        var scene = runtime.NewScene();
        var ui = scene.Create("界面").Add<Mannger_UI管理器>();
        无尽存档.读取(scene, runtime.Prefs, ui);
        return ui;
    }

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
        Assert.Equal("BT_子弹_" + loaded, behaviour.物体_子弹?.Name);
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
        prefs.SetString(偏好.单位键(无尽存档.单位种类, 0), "Obj_无此物");
        prefs.SetString(偏好.单位键(无尽存档.单位种类, 1), "BT_子弹_" + 西瓜投手);
        prefs.SetString(偏好.单位键(无尽存档.单位种类, 2), "Obj_" + 西瓜投手);
        // A record left over from a longer, older save: past the count, so never read.
        prefs.SetString(偏好.单位键(无尽存档.单位种类, 3), "Obj_" + 冰西瓜投手);

        var ui = Restore(runtime);
        var found = new List<SceneObject>();
        runtime.Scene.FindAllWithTag(Data_单位主属性.单位标签, found);
        Assert.Equal(250f, ui.资源_阳光);
        Assert.Equal([西瓜投手], found.Select(o => o.Get<Data_单位主属性>()!.标签));
        Assert.DoesNotContain(runtime.Scene.Objects, o => o.TemplateName == "BT_子弹_" + 西瓜投手);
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
        units[0].Destroy();
        units[1].Destroy();
        无尽存档.保存(runtime.Scene, runtime.Prefs, 0f);

        Assert.Equal(1, runtime.Prefs.GetInt(偏好.无尽存档_单位数));
        Assert.Equal("Obj_" + 西瓜投手, runtime.Prefs.GetString(偏好.单位键(无尽存档.单位种类, 2)));
        Assert.Equal(3, runtime.Prefs.GetInt(偏好.无尽_当前波数));
        Restore(runtime);
        runtime.Scene.FindAllWithTag(Data_单位主属性.单位标签, units = []);
        Assert.Single(units);
    }
}
