/*
 * Follows sun and brain pickups from their creation, through falling or popping up, to fading or
 * being collected. Battle builds the scene with a camera and two counters, and Drop places a
 * pickup that is already at its landing height. The tests then step the runtime and compare
 * positions, remaining life and the two resource pools. Pointer tests convert between world and
 * screen through the scene's camera, so the camera must exist before any position is converted.
 */
using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class PickupTests
{
    private const int FramesPerSecond = 60;

    /// <summary>A sky pickup must be down with time to spare: it should wait on the lawn for seconds before it fades.</summary>
    private const float LifeLeftOnLanding = 2f;

    [Theory]
    [InlineData("阳光")]
    [InlineData("脑子")]
    public void ASkyDropFromTheTopLandsOnTheLowestSpotLongBeforeItFades(string template)
    {
        var (runtime, scene, _) = Battle();
        var o = scene.Instantiate(runtime.Content.Templates[template],
            new Vector3(0f, Mannger_UI管理器.天降高度, 0f));
        var sun = o.Get<Data_阳光>();
        var brain = o.Get<Data_脑子>();
        // The template carries either the sun or the brain component, so each is looked up and
        // only the one found is set to fall to the lowest landing height.
        if (sun is not null)
            (sun.从天而降, sun.Y落点) = (true, Mannger_UI管理器.天降落点下限);
        if (brain is not null)
            (brain.从天而降, brain.Y落点) = (true, Mannger_UI管理器.天降落点下限);

        int frames = 0;
        // The cap of 20 * 60 = 1200 frames ends the loop for a pickup that never lands, so the
        // test fails on a later check and doesn't hang.
        while (o.Position.Y > Mannger_UI管理器.天降落点下限 && frames++ < 20 * FramesPerSecond)
            runtime.Step();
        float life = sun?.生命周期 ?? brain!.生命周期;
        Assert.True(life >= LifeLeftOnLanding, $"{template} landed with {life} life left");

        // It then waits on its spot, uncollected, until it has faded away.
        EffectsFixture.Frames(runtime, 3 * FramesPerSecond);
        // Resting on the landing height to four decimals means that the last falling step must not
        // leave it below the spot.
        Assert.Equal(Mannger_UI管理器.天降落点下限, o.Position.Y, 4);
        Assert.False(sun?.拾取状态 ?? brain!.拾取状态);
        // With the three seconds above, this makes eleven seconds after landing, by which time the
        // pickup must be gone.
        EffectsFixture.Frames(runtime, 8 * FramesPerSecond);
        Assert.False(o.Exists);
    }

    [Theory]
    [InlineData("阳光", 1, 25f, 0f)]
    [InlineData("阳光", 2, 0f, 25f)]
    [InlineData("脑子", 1, 0f, 25f)] // a brain ignores any camp: it is always the zombies'
    public void HoveringCreditsTheRightPoolOnceAndTheSunFliesToThatCounter(string template, int camp, float sun1, float sun2)
    {
        var (runtime, scene, ui) = Battle();
        // Its landing height is its own height, so it stays put and the screen point worked out
        // below still lies over it.
        var o = Drop(runtime, scene, template, new Vector3(2f, 0f, 0f), camp);
        runtime.Step();
        var screen = scene.MainCamera!.WorldToScreen(new Vector2(o.Position.X, o.Position.Y));

        runtime.Input.QueuePointer(PointerPhase.Move, screen);
        runtime.Step();
        // A second move, one pixel away, is still over the pickup. It must neither credit the pool
        // again nor start a second sound.
        runtime.Input.QueuePointer(PointerPhase.Move, screen + Vector2.One);
        runtime.Step();
        Assert.Equal((sun1, sun2), (ui.资源_阳光, ui.资源_阳光2));
        Assert.Single(((RecordingAudio)runtime.Audio).Started);

        // The credited pool tells which counter is the target. Its centre is turned into world
        // coordinates because the pickup's position is in the world.
        var counter = scene.MainCamera.ScreenToWorld(Centre(sun1 > 0f ? ui.UI_阳光框.Get()! : ui.UI_阳光框2.Get()!));
        float before = Vector2.Distance(new Vector2(o.Position.X, o.Position.Y), counter);
        EffectsFixture.Frames(runtime, 5);
        Assert.True(Vector2.Distance(new Vector2(o.Position.X, o.Position.Y), counter) < before);
        EffectsFixture.Frames(runtime, 3 * FramesPerSecond);
        Assert.False(o.Exists);
        // Reaching the counter adds nothing: the credit was given at the moment of collection.
        Assert.Equal((sun1, sun2), (ui.资源_阳光, ui.资源_阳光2));
    }

    [Fact]
    public void PausedAnUncollectedSunHangsStillWhileACollectedOneFliesOn()
    {
        var (runtime, scene, ui) = Battle();
        var game = EffectsFixture.Manager(scene, 1f);
        var lying = Drop(runtime, scene, "阳光", new Vector3(-4f, 1f, 0f), 1).Get<Data_阳光>()!;
        var caught = Drop(runtime, scene, "阳光", new Vector3(4f, 1f, 0f), 1).Get<Data_阳光>()!;
        EffectsFixture.Frames(runtime, 3);
        game.游戏属性_游戏速度 = 0f;
        // Collected after the speed went to 0, so both the credit and the flight must work in a
        // stopped game.
        caught.拾取阳光();
        var still = (lying.Object.Position, lying.生命周期);
        var from = caught.Object.Position;
        EffectsFixture.Frames(runtime, 10);
        // Position and remaining life are compared exactly: a pause has to stop the fading as well
        // as the movement.
        Assert.Equal(still, (lying.Object.Position, lying.生命周期));
        Assert.NotEqual(from, caught.Object.Position);
        Assert.Equal(25f, ui.资源_阳光);
    }

    [Fact]
    public void APoppedSunRisesFallsBackToItsProducersHeightAndCollectsItself()
    {
        var (runtime, scene, ui) = Battle();
        // The falling flag is left unset here, which makes the sun pop up from its producer and
        // not drop from the sky.
        var sun = scene.Instantiate(runtime.Content.Templates["阳光"], new Vector3(0f, -0.5f, 0f)).Get<Data_阳光>()!;
        (sun.Y落点, sun.阳光值, sun.尺寸) = (-0.5f, 25, 1.5f);
        runtime.Step();
        // One step has already slowed the sideways speed by the factor 1 - 2/60. Dividing by it
        // recovers the starting speed, which must be a whole number: a start of 2 reads about
        // 1.933 now and gives 2 again.
        Assert.Equal(Math.Round(sun.X速度 / (1f - 2f / FramesPerSecond)), sun.X速度 / (1f - 2f / FramesPerSecond), 3);
        Assert.InRange(sun.X速度, -3f, 2f);
        float highest = float.MinValue;
        int frames = 0;
        // No pointer event is queued, so the sun has to collect itself, and within 120 frames.
        while (!sun.拾取状态 && frames++ < 2 * FramesPerSecond)
        {
            highest = MathF.Max(highest, sun.Object.Position.Y);
            runtime.Step();
        }
        Assert.True(sun.拾取状态);
        // From a start at -0.5 this asks for a rise of more than 1.5.
        Assert.True(highest > 1f, $"it rose only to {highest}");
        Assert.Equal(25f, ui.资源_阳光);
    }

    /// <summary>A bare battle: a camera, an interface manager with its two counters far apart, and no sky sun.</summary>
    private static (Runtime, Scene, Mannger_UI管理器) Battle()
    {
        var runtime = EffectsFixture.NewRuntime();
        var scene = runtime.NewScene();
        scene.Create("摄像机").Add<Camera>();
        EffectsFixture.Manager(scene, 1f);
        var ui = scene.Create("界面管理器").Add<Mannger_UI管理器>();
        ui.UI_阳光框 = new Link<UiText>(Counter(scene, "阳光框", new UiBox(20, 20, 80, 40)));
        ui.UI_阳光框2 = new Link<UiText>(Counter(scene, "阳光框2", new UiBox(1180, 20, 80, 40)));
        return (runtime, scene, ui);
    }

    private static UiText Counter(Scene scene, string name, UiBox box)
    {
        var text = scene.Create(name).Add<UiText>();
        text.Box = box;
        return text;
    }

    /// <summary>
    /// The first counter's box (20, 20, 80, 40) has its centre at (60, 40), the second's at (1220,
    /// 40).
    /// </summary>
    private static Vector2 Centre(UiText t) => new(t.Box.X + t.Box.Width / 2f, t.Box.Y + t.Box.Height / 2f);

    /// <summary>
    /// Puts the landing height at the drop's own height so that it doesn't fall. The camp is used
    /// for a sun only.
    /// </summary>
    private static SceneObject Drop(Runtime runtime, Scene scene, string template, Vector3 at, int camp)
    {
        var o = scene.Instantiate(runtime.Content.Templates[template], at);
        if (o.Get<Data_阳光>() is { } sun)
            (sun.从天而降, sun.Y落点, sun.阳光值, sun.阵营) = (true, at.Y, 25, camp);
        if (o.Get<Data_脑子>() is { } brain)
            (brain.从天而降, brain.Y落点, brain.阳光值) = (true, at.Y, 25);
        return o;
    }
}
