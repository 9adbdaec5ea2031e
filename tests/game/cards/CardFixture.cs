using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>A battle screen by hand with one cell at the origin, units put on its test point, and cards made in code.</summary>
internal sealed class CardFixture
{
    public HudFixture Hud { get; } = new();

    public Scene Scene => Hud.Scene;

    public Mannger_UI管理器 Ui => Hud.Ui;

    public Data_地图格子 Cell(float x = 0f, float y = 0f, bool ground = true, bool water = false)
    {
        var o = Scene.Create("格子");
        o.Position = new Vector3(x, y, 0f);
        var cell = o.Add<Data_地图格子>();
        cell.格子类型_地面可放置 = ground;
        cell.格子类型_水中可放置 = water;
        return cell;
    }

    /// <summary>A unit standing on the cell at (x, y), in the row it is given.</summary>
    public Data_单位主属性 Unit(Action<Data_单位主属性> set, float x = 0f, float y = 0f, int row = 3)
    {
        var o = Scene.Create("单位");
        o.Tag = Data_单位主属性.单位标签;
        o.Position = new Vector3(x, y - Data_地图格子.测试点下移, 0f);
        var box = o.Add<BoxCollider>();
        box.Size = Vector2.One;
        box.Offset = new Vector2(0f, 0.5f);
        var unit = o.Add<Data_单位主属性>();
        unit.判断_阵营 = 1;
        unit.判断_占据格子 = true;
        set(unit);
        Hud.Game.单位集_添加(row, unit);
        return unit;
    }

    /// <summary>A battle card of camp 1 planting a template whose record <paramref name="unit"/> fills in.</summary>
    public Data_卡槽 Card(Action<Data_卡槽> set, Action<Data_单位主属性>? unit = null, string label = "卡")
    {
        var root = new SceneObject("Obj_" + label);
        var record = root.Add<Data_单位主属性>();
        record.标签 = label;
        unit?.Invoke(record);
        var card = Scene.Create("卡").Add<Data_卡槽>();
        card.资源_单位 = new Template("Obj_" + label, root);
        card.模式_战斗框 = true;
        card.绿卡 = true;
        set(card);
        return card;
    }
}
