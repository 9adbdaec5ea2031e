using System.Text.Json;

namespace Hedgerow.Tools;

/// <summary>The parts of a dump that only the game can describe: each writes one JSON value.</summary>
public interface ISimDescriber
{
    /// <summary>The sun of camp 1 and camp 2, as an array of two numbers.</summary>
    void WriteSun(Utf8JsonWriter json, SimContext sim);

    /// <summary>An object of the managers by name (game, ui, camera, spawner), each with every field of its own.</summary>
    void WriteManagers(Utf8JsonWriter json, SimContext sim);

    /// <summary>An array of the living units.</summary>
    void WriteUnits(Utf8JsonWriter json, SimContext sim);
}
