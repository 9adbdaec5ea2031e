using System.Text.Json;
using Hedgerow.Game;

namespace Hedgerow.Tools;

/// <summary>
/// A bullet in the dump, spawned or not (a fire bullet is made by the pea it replaces): shaped like a unit, its
/// template's name as its label, its record's fields, its flight (straight or lobbed) under "ai" and its kind's rule under "rule".
/// </summary>
public static class BulletDump
{
    public static void Write(Utf8JsonWriter json, SimContext sim, Data_子弹主属性 bullet)
    {
        var o = bullet.Object;
        json.WriteStartObject();
        if (sim.IdOf(o) is { } id)
            json.WriteString("id", id);
        else
            json.WriteNull("id");
        if (o.TemplateName is { } label)
            json.WriteString("label", label);
        else
            json.WriteNull("label");
        json.Number("x", o.Position.X);
        json.Number("y", o.Position.Y);
        json.Number("scale", o.LocalScale.X);
        json.WriteStartArray("rows");
        json.WriteEndArray();
        if (bullet.Data_Col is { } box)
        {
            json.Number("box_width", box.WorldBox.Size.X);
            json.Number("box_left", box.WorldBox.Min.X);
        }
        FieldDump.Members(json, sim, bullet);
        json.WritePropertyName("ai");
        if (Flight(o) is { } flight)
            FieldDump.Object(json, sim, flight);
        else
            json.WriteNullValue();
        json.WritePropertyName("rule");
        if ((o.Get<I子弹规则>() as Component ?? o.Get<I抛物规则>() as Component) is { } rule)
            FieldDump.Object(json, sim, rule);
        else
            json.WriteNullValue();
        var armature = o.GetInChildren<Armature>();
        json.WriteString("animation", armature?.CurrentAnimation);
        json.WriteEndObject();
    }

    /// <summary>The component that flies the bullet: the straight flight, a lob's arc, or a kind that flies itself.</summary>
    private static Component? Flight(SceneObject o) => o.Get<I子弹事件>() as Component ?? o.Get<BAI_小弟芽子弹ai>();
}
