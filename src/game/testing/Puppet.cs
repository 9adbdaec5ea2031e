using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A puppet of the engine's showcase scene. It breathes on its skeleton, or walks its row at its gait and comes round
/// again; a press on its box makes it flinch, flash brighter than white and make its sound.
/// </summary>
public sealed class Puppet : Component, IFrameEventReceiver, INeedsSkeleton
{
    private const string Idle = "stand0";
    private const string Walk = "walk0";
    private const string Flinch = "hit0";

    /// <summary>One of these plays when the puppet is pressed.</summary>
    public RandomList<AudioClip> PokeSounds = [];

    /// <summary>The tint at the height of the flash: above 1 brightens.</summary>
    public float FlashPeak = 1.8f;

    public float FlashSeconds = 0.35f;

    /// <summary>Breaths vary a little from puppet to puppet.</summary>
    public float BreathSpread = 0.12f;

    /// <summary>World units a second along its facing; 0 stands still. The walk animation is drawn for this speed.</summary>
    public float Gait;

    /// <summary>A walker that passes <see cref="WalkOffAt"/> comes back in at <see cref="WalkOnAt"/>.</summary>
    public float WalkOffAt = -12.5f;

    public float WalkOnAt = 16.5f;

    /// <summary>World units over which a walker fades out before it walks off.</summary>
    public float FadeDistance = 1.5f;

    public static SkeletonNeeds SkeletonNeeds { get; } = new() { Animations = [Idle, Flinch] };

    private readonly List<BoxCollider> hits = [];
    private Armature? armature;
    private BoxCollider? box;
    private float flash;
    private bool flinching;

    /// <summary>How many times the puppet has been pressed.</summary>
    public int Pokes { get; private set; }

    private string Rest => Gait > 0f ? Walk : Idle;

    protected override void Start()
    {
        armature = Object.GetInChildren<Armature>();
        box = Object.Get<BoxCollider>();
        if (armature is null)
            return;
        armature.TimeScale = 1f + Runtime.Random.Range(-BreathSpread, BreathSpread);
        if (Gait > 0f)
            armature.TimeScale = 1f;
        armature.Play(Rest);
    }

    protected override void Update()
    {
        var input = Runtime.Input;
        if (input.PointerPressed && box is not null && Camera.Of(Scene!) is { } camera)
        {
            foreach (var e in input.PointerEvents)
            {
                if (e.Phase == PointerPhase.Press && IsUnder(camera.ScreenToWorld(e.Screen)))
                    Poke();
            }
        }

        if (Gait > 0f && !flinching)
            Stride();

        if (armature is null)
            return;
        armature.SortingOrder = Data_单位主属性.排序层(Object.Position.Y);
        flash = MathF.Max(0f, flash - Runtime.Clock.DeltaTime / FlashSeconds);
        float tint = 1f + (FlashPeak - 1f) * flash * flash;
        float alpha = Gait > 0f ? Math.Clamp(MathF.Abs(Object.Position.X - WalkOffAt) / FadeDistance, 0f, 1f) : 1f;
        armature.Colour = new Vector4(tint, tint, tint, alpha);
    }

    private void Stride()
    {
        var p = Object.Position;
        float facing = MathF.Sign(Object.LocalScale.X);
        p.X += facing * Gait * Runtime.Clock.DeltaTime;
        if (facing < 0f ? p.X < WalkOffAt : p.X > WalkOffAt)
            p.X = WalkOnAt;
        Object.Position = p;
    }

    private bool IsUnder(Vector2 world)
    {
        hits.Clear();
        Scene!.Physics.OverlapPoint(world, hits);
        return hits.Contains(box!);
    }

    /// <summary>Flinch, flash and sound.</summary>
    public void Poke()
    {
        Pokes++;
        flash = 1f;
        if (PokeSounds.Count > 0)
            Runtime.Audio.PlayOneShot(PokeSounds.Pick(Runtime.Random), 1f);
        if (armature is not null && armature.HasAnimation(Flinch))
        {
            flinching = true;
            armature.Play(Flinch);
        }
    }

    public void OnFrameEvent(Armature source, in FrameEvent e)
    {
        if (e.Type == FrameEvent.Complete && e.Name == Flinch)
        {
            flinching = false;
            source.FadeIn(Rest, 0.2f);
        }
    }
}
