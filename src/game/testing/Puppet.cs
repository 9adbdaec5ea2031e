using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A puppet of the engine's showcase scene. It breathes on its skeleton, or walks its row at its gait and comes round
/// again; a press on its box makes it flinch, flash brighter than white, shake the camera and make its sound, and
/// hands it the next of its demonstration statuses with that status's visual. With a unit record the flash and the
/// statuses go through the record, as a hit's would; without one the puppet flashes by itself.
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

    /// <summary>The statuses it takes in turn, one a press.</summary>
    public List<PuppetDemo> Demos = [];

    /// <summary>How far a press throws the camera.</summary>
    public float Shake = 0.08f;

    private const string HitFlash = "受伤";
    private const float HitFlashSeconds = 0.1f;

    /// <summary>World units over which a walker fades out before it walks off.</summary>
    public float FadeDistance = 1.5f;

    public static SkeletonNeeds SkeletonNeeds { get; } = new() { Animations = [Idle, Flinch] };

    private readonly List<BoxCollider> hits = [];
    private Armature? armature;
    private BoxCollider? box;
    private Data_单位主属性? record;
    private float flash;
    private float breath = 1f;
    private bool flinching;
    private int nextDemo;

    /// <summary>How many times the puppet has been pressed.</summary>
    public int Pokes { get; private set; }

    private string Rest => Gait > 0f ? Walk : Idle;

    protected override void Start()
    {
        armature = Object.GetInChildren<Armature>();
        box = Object.Get<BoxCollider>();
        record = Object.Get<Data_单位主属性>();
        if (armature is null)
            return;
        breath = Gait > 0f ? 1f : 1f + Runtime.Random.Range(-BreathSpread, BreathSpread);
        armature.TimeScale = breath;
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

        // A frozen or stunned puppet stands still: everything it does runs at its record's overall speed.
        float pace = record?.属性修正_全局速度 ?? 1f;
        if (Gait > 0f && !flinching)
            Stride(pace * (record?.属性修正_移动速度 ?? 1f));

        if (armature is null)
            return;
        armature.TimeScale = breath * pace;
        armature.SortingOrder = Data_单位主属性.排序层(Object.Position.Y);
        float alpha = Gait > 0f ? Math.Clamp(MathF.Abs(Object.Position.X - WalkOffAt) / FadeDistance, 0f, 1f) : 1f;
        if (record is not null)
        {
            record.状态_透明度 = alpha;
            return;
        }
        flash = MathF.Max(0f, flash - Runtime.Clock.DeltaTime / FlashSeconds);
        float tint = 1f + (FlashPeak - 1f) * flash * flash;
        armature.Colour = new Vector4(tint, tint, tint, alpha);
    }

    private void Stride(float pace)
    {
        var p = Object.Position;
        float facing = MathF.Sign(Object.LocalScale.X);
        p.X += facing * Gait * pace * Runtime.Clock.DeltaTime;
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

    /// <summary>Flinch, flash, shake and sound, and the next demonstration status.</summary>
    public void Poke()
    {
        Pokes++;
        if (PokeSounds.Count > 0)
            输出.输出_音效(Scene!, PokeSounds.Pick(Runtime.Random));
        Mannger_镜头管理器.GetMannger?.震动(Shake);
        if (record is null)
        {
            flash = 1f;
        }
        else
        {
            输出.输出_状态(Object, HitFlash, HitFlashSeconds);
            if (Demos.Count > 0)
            {
                var demo = Demos[nextDemo++ % Demos.Count];
                if (demo.特效 is { } visual)
                    TX_状态Buff.挂上(visual, record, demo.高度, demo.秒数);
                else
                    输出.输出_状态(Object, demo.状态, demo.秒数);
            }
        }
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
