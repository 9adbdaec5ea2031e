/*
 * Keeps the dump's shape when no game is present: each method writes one complete but empty value,
 * so a property name written just before it still gets its value.
 */
using System.Text.Json;

namespace Hedgerow.Tools;

/// <summary>The dump without a battle core: no sun, no managers, no units.</summary>
public sealed class EngineDescriber : ISimDescriber
{
    public void WriteSun(Utf8JsonWriter json, SimContext sim)
    {
        // Two zeros, one per camp, not an empty array.
        json.WriteStartArray();
        json.WriteNumberValue(0);
        json.WriteNumberValue(0);
        json.WriteEndArray();
    }

    public void WriteManagers(Utf8JsonWriter json, SimContext sim)
    {
        json.WriteStartObject();
        json.WriteEndObject();
    }

    public void WriteUnits(Utf8JsonWriter json, SimContext sim)
    {
        json.WriteStartArray();
        json.WriteEndArray();
    }
}
