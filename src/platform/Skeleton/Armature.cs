using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>
/// A skeleton on an object: plays its animations, delivers their frame events to the components of its own object
/// (in the skeleton-event phase, by game time times <see cref="TimeScale"/>), and draws its slots posed. The pose is
/// worked out only when drawn.
/// </summary>
public sealed partial class Armature : Component, IDrawable
{
    public SkeletonData? Skeleton;

    public int SortingOrder;

    /// <summary>A tint over every slot, RGBA; a channel above 1 brightens.</summary>
    public Vector4 Colour = Vector4.One;

    /// <summary>How fast the animations run; it stays through changes of animation.</summary>
    public float TimeScale = 1f;

    public bool Visible = true;

    private SkeletonData? builtFor;
    private SkeletonModel? model;
    [KeptOnReuse]
    private ArmatureSlot[] slots = [];

    [KeptOnReuse]
    private Playback current = new(0);

    [KeptOnReuse]
    private Playback fading = new(0);
    private float fadeElapsed;
    private float fadeDuration;

    /// <summary>Counts the starts and stops, so that a step sees when a receiver changed the animation.</summary>
    private int generation;

    /// <summary>The animation playing (not one fading out), or null.</summary>
    public string? CurrentAnimation
    {
        get
        {
            Build();
            return current.Anim?.Name;
        }
    }

    /// <summary>Seconds into the current loop of the animation playing.</summary>
    public float CurrentTime => current.Anim is null ? 0f : current.Time;

    /// <summary>True when nothing plays, or the animation playing has played all its times.</summary>
    public bool IsCompleted => current.Anim is null || current.Completed;

    public IReadOnlyList<string> AnimationNames
    {
        get
        {
            Build();
            return model?.AnimationNames ?? [];
        }
    }

    /// <summary>The slots in draw order, back to front.</summary>
    public IReadOnlyList<ArmatureSlot> Slots
    {
        get
        {
            Build();
            return slots;
        }
    }

    public bool HasAnimation(string name)
    {
        Build();
        return model?.Animation(name) is not null;
    }

    public ArmatureSlot? GetSlot(string name)
    {
        Build();
        int i = model?.SlotIndex(name) ?? -1;
        return i >= 0 ? slots[i] : null;
    }

    /// <summary>
    /// Plays an animation from its start, <paramref name="playTimes"/> times (0 forever; -1 as its data says); the one
    /// playing restarts. Nothing fires inside this call; the next step fires the events at time 0.
    /// </summary>
    public void Play(string name, int playTimes = -1)
    {
        var anim = Find(name);
        fading.Reset(null, 0);
        current.Reset(anim, playTimes < 0 ? anim.PlayTimes : playTimes);
        generation++;
    }

    /// <summary>
    /// Cross-fades into an animation over <paramref name="fadeSeconds"/> of its own time: the old one keeps posing with
    /// falling weight and fires nothing.
    /// </summary>
    public void FadeIn(string name, float fadeSeconds, int playTimes = -1)
    {
        var anim = Find(name);
        if (!(fadeSeconds > 0f) || current.Anim is null)
        {
            Play(name, playTimes);
            return;
        }
        (current, fading) = (fading, current);
        current.Reset(anim, playTimes < 0 ? anim.PlayTimes : playTimes);
        fadeElapsed = 0f;
        fadeDuration = fadeSeconds;
        generation++;
    }

    /// <summary>Stops playing; the bones go back to their setup pose and the slots keep what they show.</summary>
    public void Stop()
    {
        current.Reset(null, 0);
        fading.Reset(null, 0);
        generation++;
    }

    /// <summary>
    /// A kept skeleton refills its own slots, playbacks and pose buffers from its template's, as the copy it stands for
    /// would have made them on creation; where they do not fit, it takes the template's, as a fresh copy does.
    /// </summary>
    internal override void SetBack(Component origin, Reuse reuse)
    {
        bool built = builtFor is not null;
        base.SetBack(origin, reuse);
        var t = (Armature)origin;
        refilled = t.builtFor is not null && Fits(t);
        if (refilled)
        {
            for (int i = 0; i < slots.Length; i++)
                slots[i].CopyFrom(t.slots[i]);
            Own(slots);
            current.CopyFrom(t.current);
            fading.CopyFrom(t.fading);
            Array.Clear(poses);
            Array.Clear(fadePoses);
            Array.Clear(boneMatrices);
            return;
        }
        if (built)
            (spare ??= new Spare()).Hold(slots, current, fading, poses, fadePoses, boneMatrices);
        slots = t.slots;
        resyncPending = true;
        current = t.current;
        fading = t.fading;
        poses = t.poses;
        fadePoses = t.fadePoses;
        boneMatrices = t.boneMatrices;
    }

    /// <summary>A kept skeleton's own buffers, set aside while it stands for a copy not built yet, for the build to refill.</summary>
    private sealed class Spare
    {
        public bool Holding;
        public ArmatureSlot[] Slots = [];
        public Playback Current = null!, Fading = null!;
        public BonePose[] Poses = [], FadePoses = [];
        public Matrix3x2[] Matrices = [];

        public void Hold(ArmatureSlot[] slots, Playback current, Playback fading, BonePose[] poses, BonePose[] fadePoses, Matrix3x2[] matrices)
        {
            Holding = true;
            (Slots, Current, Fading, Poses, FadePoses, Matrices) = (slots, current, fading, poses, fadePoses, matrices);
        }
    }

    [KeptOnReuse]
    private Spare? spare;

    /// <summary>Set while this kept skeleton's own buffers already hold its template's state.</summary>
    [KeptOnReuse]
    private bool refilled;

    private bool Fits(Armature t)
    {
        if (slots.Length != t.slots.Length || poses.Length != t.poses.Length || fadePoses.Length != t.fadePoses.Length
            || boneMatrices.Length != t.boneMatrices.Length || current.DisplayCursor.Length != t.current.DisplayCursor.Length
            || fading.DisplayCursor.Length != t.fading.DisplayCursor.Length)
            return false;
        for (int i = 0; i < slots.Length; i++)
        {
            if (!slots[i].SameAs(t.slots[i]))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Set when a slot's controller may have changed since the last step, so that its display is handed back; a
    /// slot of this armature's own sets it, and taking slots from elsewhere sets it too.
    /// </summary>
    private bool resyncPending = true;

    internal void SlotNeedsResync() => resyncPending = true;

    /// <summary>Makes the slots this armature's own: they tell it when their controllers change.</summary>
    private void Own(ArmatureSlot[] own)
    {
        for (int i = 0; i < own.Length; i++)
            own[i].Owner = this;
        resyncPending = true;
    }

    protected internal override void OnCreate()
    {
        // A template's copy starts out sharing the template's runtime state: give it its own.
        if (refilled)
            refilled = false;
        else if (builtFor is not null)
        {
            var own = new ArmatureSlot[slots.Length];
            for (int i = 0; i < slots.Length; i++)
                own[i] = slots[i].Clone();
            slots = own;
            Own(own);
            current = CopyOf(current);
            fading = CopyOf(fading);
            poses = new BonePose[poses.Length];
            fadePoses = new BonePose[fadePoses.Length];
            boneMatrices = new Matrix3x2[boneMatrices.Length];
        }
        resyncPending = true;
        Scene!.Skeletons.Register(this);
    }

    private static Playback CopyOf(Playback p)
    {
        var copy = new Playback(p.DisplayCursor.Length);
        copy.CopyFrom(p);
        return copy;
    }

    private AnimationModel Find(string name)
    {
        Build();
        if (model is null)
            throw new InvalidOperationException($"{this} has no skeleton to play \"{name}\"");
        return model.Animation(name) ?? throw new KeyNotFoundException($"{this}: the skeleton has no animation \"{name}\"");
    }

    /// <summary>Builds the runtime slots and buffers for the skeleton, once, and again only if it is replaced.</summary>
    private void Build()
    {
        if (ReferenceEquals(builtFor, Skeleton))
            return;
        builtFor = Skeleton;
        generation++;
        fadeElapsed = fadeDuration = 0f;
        if (Skeleton is null)
        {
            model = null;
            slots = [];
            current = new Playback(0);
            fading = new Playback(0);
            return;
        }
        var m = model = Skeleton.Model;
        int tracks = m.SlotTrackCount;
        if (spare is { Holding: true } kept && SpareFits(kept, m))
        {
            kept.Holding = false;
            slots = kept.Slots;
            for (int i = 0; i < slots.Length; i++)
                slots[i].ResetTo(m.SlotSetupDisplay[i]);
            Own(slots);
            (current = kept.Current).Reset(null, 0);
            (fading = kept.Fading).Reset(null, 0);
            Array.Clear(poses = kept.Poses);
            Array.Clear(fadePoses = kept.FadePoses);
            Array.Clear(boneMatrices = kept.Matrices);
            return;
        }
        if (spare is not null)
            spare.Holding = false;
        slots = new ArmatureSlot[m.SlotCount];
        for (int i = 0; i < slots.Length; i++)
            slots[i] = new ArmatureSlot(m.SlotNames[i], m.SlotDisplays[i], m.SlotSetupDisplay[i]);
        Own(slots);
        current = new Playback(tracks);
        fading = new Playback(tracks);
        poses = new BonePose[m.BoneCount];
        fadePoses = new BonePose[m.BoneCount];
        boneMatrices = new Matrix3x2[m.BoneCount];
    }

    private static bool SpareFits(Spare kept, SkeletonModel m)
    {
        if (kept.Slots.Length != m.SlotCount || kept.Current.DisplayCursor.Length != m.SlotTrackCount || kept.Fading.DisplayCursor.Length != m.SlotTrackCount
            || kept.Poses.Length != m.BoneCount || kept.FadePoses.Length != m.BoneCount || kept.Matrices.Length != m.BoneCount)
            return false;
        for (int i = 0; i < kept.Slots.Length; i++)
        {
            if (!kept.Slots[i].Is(m.SlotNames[i], m.SlotDisplays[i]))
                return false;
        }
        return true;
    }
}
