using System.Reflection;

namespace Hedgerow.Platform;

/// <summary>What a load needs from outside the content folder.</summary>
public sealed class ContentOptions
{
    private readonly Dictionary<string, SceneSetting> settings = new(StringComparer.Ordinal);

    /// <summary>Where sound names lead; it also takes the recipe files.</summary>
    public ISoundSource Sounds { get; init; } = NoSounds.Instance;

    /// <summary>Assemblies whose components content may name, besides the engine's own.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>Layer names that an object's Layer may use instead of a number.</summary>
    public IReadOnlyDictionary<string, int> Layers { get; init; } = new Dictionary<string, int>();

    /// <summary>
    /// Files the folder must hold that no content names (its marker, the font), relative to it: the check refuses a
    /// folder where one is missing or empty.
    /// </summary>
    public IReadOnlyList<string> RequiredFiles { get; init; } = [];

    internal IReadOnlyDictionary<string, SceneSetting> SceneSettings => settings;

    /// <summary>
    /// Lets a scene file say <c>Settings: { key: … }</c>: the value is read into a <typeparamref name="T"/> and handed to
    /// <paramref name="apply"/> each time the scene is built, before its objects are made.
    /// </summary>
    public ContentOptions AddSceneSetting<T>(string key, Action<Scene, T> apply)
        where T : class, new()
    {
        settings[key] = new SceneSetting(typeof(T), (scene, value) => apply(scene, (T)value!));
        return this;
    }
}
