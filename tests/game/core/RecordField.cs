using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>A bare battlefield built in code: a game manager and units that carry a record and a box from their feet.</summary>
internal sealed class RecordField
{
    public readonly Runtime Runtime;
    public readonly Scene Scene;
    public readonly Mannger_游戏管理器 Game;

    public RecordField(params Template[] templates)
    {
        var content = new ContentLibrary();
        foreach (var t in templates)
            content.Add(t);
        Runtime = new Runtime(new RuntimeServices { Content = content });
        Scene = Runtime.NewScene();
        Game = Scene.Create("game").Add<Mannger_游戏管理器>();
    }

    public Mannger_UI管理器 Ui(string challenge = "")
    {
        var ui = Scene.Create("ui").Add<Mannger_UI管理器>();
        ui.挑战关卡标签 = challenge;
        return ui;
    }

    /// <summary>A unit with 100 health, not yet started; <paramref name="row"/> lists it in that row.</summary>
    public Data_单位主属性 Unit(float x = 0, float y = 0, int camp = 2, int row = 0)
    {
        var o = Scene.Create("unit");
        o.Tag = Data_单位主属性.单位标签;
        o.Position = new Vector3(x, y, 0);
        var u = o.Add<Data_单位主属性>();
        var box = o.Add<BoxCollider>();
        box.Offset = new Vector2(0, 0.5f);
        u.判断_阵营 = camp;
        u.生命值_上限值 = 100;
        u.生命值_当前值 = 100;
        if (row != 0)
        {
            u.判断_行 = row;
            Game.单位集_获取(row)!.Add(u);
        }
        return u;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Step();
    }

    /// <summary>A stored unit template with a record, for the kinds the rules create by name.</summary>
    public static Template UnitTemplate(string name, string label)
    {
        var root = new SceneObject(name) { Tag = Data_单位主属性.单位标签 };
        root.Add<Data_单位主属性>().标签 = label;
        return new Template(name, root);
    }

    public static Template Marker(string name) => new(name, new SceneObject(name));

    public int Count(string template)
    {
        int n = 0;
        foreach (var o in Scene.Objects)
        {
            if (o.Exists && o.TemplateName == template)
                n++;
        }
        return n;
    }

    public static void Hit(
        Data_单位主属性 target,
        float damage,
        伤害_攻击类型 type = 伤害_攻击类型.钝伤,
        伤害_属性类型 attribute = 伤害_属性类型.能量,
        伤害_弹药类型 delivery = 伤害_弹药类型.直线弹药,
        SceneObject? attacker = null,
        bool pierce = false) =>
        输出.输出_伤害(attacker, target.Object, damage, type, attribute, delivery, pierce);
}

/// <summary>A bullet that carries the double-resistance trait.</summary>
internal sealed class DoubleResistanceBullet : Component, I双倍抗性
{
    public bool 特性_双倍抗性 { get; set; } = true;
}
