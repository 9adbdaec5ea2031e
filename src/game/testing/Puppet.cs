using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A puppet of the engine's showcase scene: it breathes on its skeleton, and a press on its box makes it flinch,
/// flash brighter than white and make its sound.
/// </summary>
public sealed class Puppet : Component, IFrameEventReceiver
{
    private const string Idle = "stand0";
    private const string Flinch = "hit0";

    /// <summary>One of these plays when the puppet is pressed.</summary>
    public RandomList<AudioClip> PokeSounds = [];

    /// <summary>The tint at the height of the flash: above 1 brightens.</summary>
    public float FlashPeak = 1.8f;

    public float FlashSeconds = 0.35f;

    /// <summary>Seconds between breaths vary a little from puppet to puppet.</summary>
    public float BreathSpread = 0.12f;

    private Armature? armature;
    private BoxCollider? box;
    private float flash;
    private readonly List<BoxCollider> hits = [];

    /// <summary>How many times the puppet has been pressed.</summary>
    public int Pokes { get; private set; }

    protected override void Start()
    {
        armature = Object.GetInChildren<Armature>();
        box = Object.Get<BoxCollider>();
        if (armature is null)
            return;
        armature.TimeScale = 1f + Runtime.Random.Range(-BreathSpread, BreathSpread);
        armature.Play(Idle);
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

        if (armature is null)
            return;
        armature.SortingOrder = (int)(-100f * Object.Position.Y);
        flash = MathF.Max(0f, flash - Runtime.Clock.DeltaTime / FlashSeconds);
        float tint = 1f + (FlashPeak - 1f) * flash * flash;
        armature.Colour = new Vector4(tint, tint, tint, 1f);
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
            armature.Play(Flinch);
    }

    public void OnFrameEvent(Armature source, in FrameEvent e)
    {
        if (e.Type == FrameEvent.Complete && e.Name == Flinch)
            source.FadeIn(Idle, 0.2f);
    }
}
