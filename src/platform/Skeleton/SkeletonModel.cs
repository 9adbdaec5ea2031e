using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>
/// A skeleton's data by index, built once per skeleton and shared by its armatures: bone pivots, slots with their
/// sprites, and the animations. It tolerates broken data (a dangling bone hangs from the skeleton's root); the content
/// check reports it.
/// </summary>
internal sealed class SkeletonModel
{
    private readonly Dictionary<string, int> boneIndex = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> slotIndex = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AnimationModel> animations = new(StringComparer.Ordinal);

    public readonly Vector2 Origin;

    /// <summary>Each bone's parent index, lower than its own, or -1.</summary>
    public readonly int[] BoneParent;

    /// <summary>Each bone's pivot in the SVG document's px.</summary>
    public readonly Vector2[] Pivot;
    public readonly string[] SlotNames;

    /// <summary>Each slot's bone, or -1 for the skeleton's root.</summary>
    public readonly int[] SlotBone;
    public readonly string[][] SlotDisplays;
    public readonly int[] SlotSetupDisplay;
    public readonly Sprite[][] SlotSprites;
    public readonly string[] AnimationNames;

    public SkeletonModel(SkeletonData data)
    {
        Origin = data.Origin;
        int nb = data.Bones.Count;
        BoneParent = new int[nb];
        Pivot = new Vector2[nb];
        for (int i = 0; i < nb; i++)
        {
            var bone = data.Bones[i];
            boneIndex.TryAdd(bone.Name, i);
            int parent = bone.Parent is { } p && boneIndex.TryGetValue(p, out int pi) && pi < i ? pi : -1;
            BoneParent[i] = parent;
            Pivot[i] = (parent < 0 ? Origin : Pivot[parent]) + new Vector2(bone.X, bone.Y);
        }

        int ns = data.Slots.Count;
        SlotNames = new string[ns];
        SlotBone = new int[ns];
        SlotDisplays = new string[ns][];
        SlotSetupDisplay = new int[ns];
        SlotSprites = new Sprite[ns][];
        string art = data.ArtPath;
        for (int i = 0; i < ns; i++)
        {
            var slot = data.Slots[i];
            slotIndex.TryAdd(slot.Name, i);
            SlotNames[i] = slot.Name;
            SlotBone[i] = BoneIndex(slot.Bone);
            SlotDisplays[i] = [.. slot.Displays];
            SlotSetupDisplay[i] = slot.Display < SlotDisplays[i].Length ? Math.Max(slot.Display, -1) : -1;
            SlotSprites[i] = new Sprite[SlotDisplays[i].Length];
            for (int d = 0; d < SlotDisplays[i].Length; d++)
                SlotSprites[i][d] = new Sprite(art, SlotDisplays[i][d]);
        }

        var names = new List<string>();
        foreach (var a in data.Animations)
        {
            if (animations.TryAdd(a.Name, new AnimationModel(a, this)))
                names.Add(a.Name);
        }
        AnimationNames = [.. names];
        foreach (var name in AnimationNames)
            SlotTrackCount = Math.Max(SlotTrackCount, animations[name].SlotTracks.Length);
    }

    /// <summary>The most slot tracks of any one animation: what a playback keeps a cursor for.</summary>
    public readonly int SlotTrackCount;

    public int BoneCount => BoneParent.Length;

    public int SlotCount => SlotNames.Length;

    public int BoneIndex(string name) => boneIndex.TryGetValue(name, out int i) ? i : -1;

    public int SlotIndex(string name) => slotIndex.TryGetValue(name, out int i) ? i : -1;

    public AnimationModel? Animation(string name) => animations.TryGetValue(name, out var a) ? a : null;
}
