using Hedgerow.Game;

namespace Hedgerow.Tools;

/// <summary>
/// Tells a unit on the lawn by the drawing it wears, as a player who has leafed through the almanac would: every
/// template's skeleton art names its kind.
/// </summary>
public sealed class UnitPictures
{
    private readonly Dictionary<string, string> labels = [];

    public UnitPictures(ContentLibrary content)
    {
        foreach (var template in content.Templates.Values)
        {
            if (template.Get<Data_单位主属性>()?.标签 is { } label && template.Root.GetInChildren<Armature>()?.Skeleton is { } skeleton)
                labels.TryAdd(skeleton.ArtPath, label);
        }
    }

    public string? LabelOf(Armature? drawn) =>
        drawn?.Skeleton is { } skeleton && labels.TryGetValue(skeleton.ArtPath, out var label) ? label : null;
}
