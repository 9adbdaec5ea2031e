using System.Reflection;
using System.Text.Json;
using Hedgerow.Game;

namespace Hedgerow.Tools;

/// <summary>The dump's game part: the camps' sun, every field of each manager, and every living unit with its record and behaviour.</summary>
public sealed class GameDescriber : ISimDescriber
{
    private static readonly Assembly GameAssembly = typeof(Data_单位主属性).Assembly;

    public void WriteSun(Utf8JsonWriter json, SimContext sim)
    {
        var ui = sim.Scene.FindComponent<Mannger_UI管理器>();
        json.WriteStartArray();
        json.Number(ui?.资源_阳光 ?? 0f);
        json.Number(ui?.资源_阳光2 ?? 0f);
        json.WriteEndArray();
    }

    public void WriteManagers(Utf8JsonWriter json, SimContext sim)
    {
        json.WriteStartObject();
        Manager(json, sim, "game", sim.Scene.FindComponent<Mannger_游戏管理器>());
        Manager(json, sim, "ui", sim.Scene.FindComponent<Mannger_UI管理器>());
        Manager(json, sim, "camera", sim.Scene.FindComponent<Mannger_镜头管理器>());
        Manager(json, sim, "spawner", sim.Scene.FindComponent<Data_刷怪器>());
        json.WriteEndObject();
    }

    private static void Manager(Utf8JsonWriter json, SimContext sim, string name, Component? manager)
    {
        if (manager is null)
            return;
        json.WritePropertyName(name);
        json.WriteStartObject();
        if (manager is Mannger_镜头管理器)
        {
            // Where the camera is now, beside where it rests.
            json.WritePropertyName("position");
            FieldDump.Value(json, sim, manager.Object.Position);
        }
        FieldDump.Members(json, sim, manager);
        json.WriteEndObject();
    }

    public void WriteUnits(Utf8JsonWriter json, SimContext sim)
    {
        var game = sim.Scene.FindComponent<Mannger_游戏管理器>();
        json.WriteStartArray();
        foreach (var o in sim.Scene.Objects)
        {
            if (!o.Exists)
                continue;
            if (o.Get<Data_单位主属性>() is { } unit)
                Unit(json, sim, game, unit);
            else if (o.Get<Data_子弹主属性>() is { } bullet)
                BulletDump.Write(json, sim, bullet);
            else if ((sim.IdOf(o) is not null || IsPickup(o)) && Behaviour(o) is { } piece)
                Piece(json, sim, piece);
        }
        json.WriteEndArray();
    }

    private static void Unit(Utf8JsonWriter json, SimContext sim, Mannger_游戏管理器? game, Data_单位主属性 unit)
    {
        var o = unit.Object;
        json.WriteStartObject();
        if (sim.IdOf(o) is { } id)
            json.WriteString("id", id);
        else
            json.WriteNull("id");
        if (unit.标签 is { } label)
            json.WriteString("label", label);
        else
            json.WriteNull("label");
        json.Number("x", o.Position.X);
        json.Number("y", o.Position.Y);

        json.WriteStartArray("rows");
        for (int row = 1; row <= Mannger_游戏管理器.行数上限; row++)
        {
            var list = game?.单位集_获取(row);
            if (list is null)
                continue;
            foreach (var entry in list)
            {
                if (entry.Is(unit))
                {
                    json.WriteNumberValue(row);
                    break;
                }
            }
        }
        json.WriteEndArray();

        FieldDump.Members(json, sim, unit, static f => f.Name == nameof(Data_单位主属性.标签));

        json.WritePropertyName("ai");
        if ((o.Get<单位行为>() ?? Behaviour(o)) is { } ai)
            FieldDump.Object(json, sim, ai);
        else
            json.WriteNullValue();
        Looks(json, o);
        json.WriteEndObject();
    }

    /// <summary>A spawned object of the game that is no unit (a mower, a bullet, an effect): where it is and its fields, shaped like a unit.</summary>
    private static void Piece(Utf8JsonWriter json, SimContext sim, Component piece)
    {
        var o = piece.Object;
        json.WriteStartObject();
        json.WriteString("id", sim.IdOf(o));
        json.WriteNull("label");
        json.Number("x", o.Position.X);
        json.Number("y", o.Position.Y);
        json.WriteStartArray("rows");
        json.WriteEndArray();
        json.WritePropertyName("ai");
        FieldDump.Object(json, sim, piece);
        Looks(json, o);
        json.WriteEndObject();
    }

    private static void Looks(Utf8JsonWriter json, SceneObject o)
    {
        var armature = o.GetInChildren<Armature>();
        if (armature?.CurrentAnimation is { } animation)
            json.WriteString("animation", animation);
        else
            json.WriteNull("animation");
        // The draw order the skeleton was last given, and what its record's height asks for now.
        if (armature is not null)
            json.WriteNumber("order", armature.SortingOrder);
        else
            json.WriteNull("order");
        json.WriteStartObject("slots");
        if (armature is not null)
        {
            foreach (var slot in armature.Slots)
                json.WriteNumber(slot.Name, slot.DisplayIndex);
        }
        json.WriteEndObject();
    }

    /// <summary>Sun and brains come from the sky and from producers, not from the script, and are shown all the same.</summary>
    private static bool IsPickup(SceneObject o) => o.Get<Data_阳光>() is not null || o.Get<Data_脑子>() is not null;

    /// <summary>
    /// What an object of the game does: its first game component that is neither a unit's record nor its card. A unit
    /// of the game's kinds is asked for its behaviour by type first, wherever that stands among its components (a
    /// walker's card comes before it); the tools' own stand-ins have behaviours of their own.
    /// </summary>
    private static Component? Behaviour(SceneObject o)
    {
        foreach (var c in o.Components)
        {
            if (c is not (Data_单位主属性 or Data_卡牌资料) && c.GetType().Assembly == GameAssembly)
                return c;
        }
        return null;
    }
}
