using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>
/// A skeleton file: bones, the slots that hang the SVG groups of <see cref="Art"/> on them, and the animations. Every
/// copy of a template shares one instance; it is read-only once an armature has used it.
/// </summary>
[ContentFile]
public sealed partial class SkeletonData : IAsset, ILocatedData
{
    /// <summary>The SVG file with the parts, relative to the skeleton file.</summary>
    public string Art = "";

    /// <summary>The SVG px of the skeleton's root, the feet; it sits at the object's position.</summary>
    public Vector2 Origin;

    /// <summary>Parents before children.</summary>
    public List<BoneData> Bones = [];

    /// <summary>Draw order, back to front.</summary>
    public List<SlotData> Slots = [];

    public List<AnimationData> Animations = [];

    private SkeletonModel? model;

    /// <summary>The skeleton file's own path under the content root, so that <see cref="Art"/> can be found beside it.</summary>
    public string Location { get; internal set; } = "";

    void ILocatedData.Locate(string contentPath) => Location = contentPath;

    /// <summary>The art's path under the content root, with forward slashes.</summary>
    public string ArtPath => ResolveBeside(Location, Art);

    internal SkeletonModel Model => model ??= new SkeletonModel(this);

    public AnimationData? Animation(string name)
    {
        foreach (var a in Animations)
        {
            if (a.Name == name)
                return a;
        }
        return null;
    }

    private static string ResolveBeside(string file, string relative)
    {
        relative = relative.Replace('\\', '/');
        int slash = file.Replace('\\', '/').LastIndexOf('/');
        if (slash < 0 || relative.StartsWith('/'))
            return relative;
        var parts = new List<string>(file[..slash].Split('/'));
        foreach (var part in relative.Split('/'))
        {
            if (part == "..")
            {
                if (parts.Count > 0)
                    parts.RemoveAt(parts.Count - 1);
            }
            else if (part is not ("." or ""))
                parts.Add(part);
        }
        return string.Join('/', parts);
    }
}
