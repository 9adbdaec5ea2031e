namespace Hedgerow.Platform;

/// <summary>A key of a scene's <c>Settings:</c> map: the type its value is read into, and what building the scene does with it.</summary>
internal sealed class SceneSetting(Type type, Action<Scene, object?> apply)
{
    public Type Type { get; } = type;

    public Action<Scene, object?> Apply { get; } = apply;
}
