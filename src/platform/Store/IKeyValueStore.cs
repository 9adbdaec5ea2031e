namespace Hedgerow.Platform;

/// <summary>
/// The persistent preferences: integers, floats and strings by key. A key holds one type; reading it as another
/// gives the fallback. A float is always finite: storing one that is not unsets the key.
/// </summary>
public interface IKeyValueStore
{
    int GetInt(string key, int fallback = 0);

    float GetFloat(string key, float fallback = 0f);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    /// <summary>Counts the changes; a host writes the store out when it moves.</summary>
    long Version { get; }
}

/// <summary>One stored value and its type.</summary>
public readonly record struct StoredValue(StoredType Type, int Int, float Float, string? Text)
{
    public static StoredValue Of(int v) => new(StoredType.Int, v, 0f, null);

    public static StoredValue Of(float v) => new(StoredType.Float, 0, v, null);

    public static StoredValue Of(string v) => new(StoredType.String, 0, 0f, v);

    public override string ToString() => Type switch
    {
        StoredType.Int => Int.ToString(System.Globalization.CultureInfo.InvariantCulture),
        StoredType.Float => Float.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
        _ => Text ?? "",
    };
}

public enum StoredType
{
    Int,
    Float,
    String,
}

/// <summary>The store in memory: what the sim and the tests use, and what the file store keeps between writes.</summary>
public sealed class MemoryStore : IKeyValueStore
{
    private readonly SortedDictionary<string, StoredValue> values = new(StringComparer.Ordinal);

    public long Version { get; private set; }

    public IReadOnlyDictionary<string, StoredValue> Values => values;

    public int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var v) && v.Type == StoredType.Int ? v.Int : fallback;

    public float GetFloat(string key, float fallback = 0f) =>
        values.TryGetValue(key, out var v) && v.Type == StoredType.Float && float.IsFinite(v.Float) ? v.Float : fallback;

    public string GetString(string key, string fallback = "") =>
        values.TryGetValue(key, out var v) && v.Type == StoredType.String ? v.Text! : fallback;

    public void SetInt(string key, int value) => Put(key, StoredValue.Of(value));

    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Put(key, StoredValue.Of(value));
        else
            DeleteKey(key);
    }

    public void SetString(string key, string value) => Put(key, StoredValue.Of(value ?? ""));

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            Version++;
    }

    /// <summary>Replaces everything, as when a store is read from a file (which holds no number that is not finite); not a change.</summary>
    public void Load(IEnumerable<KeyValuePair<string, StoredValue>> stored)
    {
        values.Clear();
        foreach (var (k, v) in stored)
            values[k] = v;
    }

    private void Put(string key, StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        Version++;
    }
}
