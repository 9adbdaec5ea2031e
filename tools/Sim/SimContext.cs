namespace Hedgerow.Tools;

/// <summary>What a sim run holds between its steps: the engine, the objects it spawned by id, and where results go.</summary>
public sealed class SimContext
{
    /// <summary>Each id with the object and the life it was spawned in: a kept copy handed out again is another unit.</summary>
    private readonly Dictionary<string, (SceneObject Object, int Life)> spawned = new(StringComparer.Ordinal);

    public SimContext(Runtime runtime, RecordingAudio audio, MemoryStore prefs, TextWriter output)
    {
        Runtime = runtime;
        Audio = audio;
        Prefs = prefs;
        Output = output;
    }

    public Runtime Runtime { get; }

    public Scene Scene => Runtime.Scene;

    public RecordingAudio Audio { get; }

    public MemoryStore Prefs { get; }

    /// <summary>One JSON object a line.</summary>
    public TextWriter Output { get; }

    /// <summary>How many of <see cref="RecordingAudio.Started"/> the last dump already showed.</summary>
    public int SoundsShown { get; set; }

    public void Remember(string id, SceneObject o) => spawned[id] = (o, o.Life);

    /// <summary>A spawned object by id while the life it was spawned in lasts; null once its destruction is asked for.</summary>
    public SceneObject? Spawned(string id) => spawned.TryGetValue(id, out var s) && s.Object.ExistsIn(s.Life) ? s.Object : null;

    public bool IsTaken(string id) => Spawned(id) is not null;

    /// <summary>The id the object was spawned under in its present life, or null.</summary>
    public string? IdOf(SceneObject o)
    {
        foreach (var (id, each) in spawned)
        {
            if (ReferenceEquals(each.Object, o) && each.Life == o.Life)
                return id;
        }
        return null;
    }
}
