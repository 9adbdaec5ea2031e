/*
 * Writes the run's state as properties of a JSON object that the caller must have opened and must
 * close. Clock, prefs, object counts and sounds are written here, while the describer and
 * WidgetHooks fill in the rest. Each of those is called right after its property name, so it has
 * to write exactly one value. A dump also moves sim.SoundsShown forward, so it is not a pure read.
 */
using System.Text.Json;

namespace Hedgerow.Tools;

/// <summary>The dump step: the state of the run as one JSON object.</summary>
public static class DumpWriter
{
    public static void Write(Utf8JsonWriter json, SimContext sim, ISimDescriber describer)
    {
        var clock = sim.Runtime.Clock;
        json.Number("time", clock.RealTime);
        json.WriteNumber("frame", clock.Frame);
        json.WriteString("scene", sim.Scene.Name);
        json.Number("speed", clock.GameSpeed);

        json.WritePropertyName("sun");
        describer.WriteSun(json, sim);

        json.WriteStartObject("prefs");
        foreach (var (key, value) in sim.Prefs.Values)
        {
            switch (value.Type)
            {
                case StoredType.Int:
                    json.WriteNumber(key, value.Int);
                    break;
                case StoredType.Float:
                    json.Number(key, value.Float);
                    break;
                default:
                    json.WriteString(key, value.Text);
                    break;
            }
        }
        json.WriteEndObject();

        json.WriteStartObject("objects");
        foreach (var (name, count) in CountByTemplate(sim.Scene))
            json.WriteNumber(name, count);
        json.WriteEndObject();

        json.WritePropertyName("managers");
        describer.WriteManagers(json, sim);

        json.WritePropertyName("units");
        describer.WriteUnits(json, sim);

        json.WritePropertyName("widgets");
        WidgetHooks.Describe(json, sim.Scene);

        json.WriteStartArray("sounds");
        var started = sim.Audio.Started;
        // Lists only sounds started since the last dump: with 5 shown and 8 started, entries 5 to
        // 7 are written and the next dump begins at 8.
        for (int i = sim.SoundsShown; i < started.Count; i++)
            json.WriteStringValue(started[i]);
        sim.SoundsShown = started.Count;
        json.WriteEndArray();
    }

    /// <summary>Living objects by the template they were made from, by name.</summary>
    public static SortedDictionary<string, int> CountByTemplate(Scene scene)
    {
        // Ordinal order keeps the output the same under any culture.
        var counts = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var o in scene.Objects)
        {
            // Objects without a template name are left out of the counts.
            if (o.TemplateName is { } name && o.Exists)
                counts[name] = counts.GetValueOrDefault(name) + 1;
        }
        return counts;
    }
}
