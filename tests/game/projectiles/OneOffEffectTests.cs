/*
 * Checks short-lived effects: souls that fly to a pepper, an animation that plays once, and a
 * fading flash. Each test builds its own runtime and scene, and sets the game speed through a
 * manager, since these effects run on game time. Souls are tested against a catcher added to a
 * bare host unit, whose soul count shows what was delivered.
 */
using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class OneOffEffectTests
{
    /// <summary>A stand-in pepper: the tools' own catcher on a bare record.</summary>
    private static 试演辣椒 Catcher(Scene scene, Vector3 at, float 灵魂 = 0f)
    {
        var host = EffectsFixture.Host(scene, at);
        var catcher = host.Object.Add<试演辣椒>();
        catcher.Data_主属性 = host;
        catcher.灵魂 = 灵魂;
        return catcher;
    }

    /// <summary>
    /// Takes the soul's first flight step by hand before the strength is set. A soul that arrives
    /// in that step therefore delivers nothing, and the object returned may already have ended.
    /// </summary>
    private static TX_幽灵辣椒灵魂 Soul(Scene scene, Vector3 at, I幽灵辣椒? pepper, float 强度)
    {
        var o = scene.Instantiate(EffectsFixture.Content.Template("TX_幽灵辣椒灵魂"), at);
        var soul = o.Get<TX_幽灵辣椒灵魂>()!;
        soul.目标 = new Link<I幽灵辣椒>(pepper);
        soul.飞行();
        soul.强度 = 强度;
        return soul;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void A_soul_reaches_its_pepper_at_any_speed_and_never_overshoots_it(float speed)
    {
        // At double speed a full step at the cap (0.67) is longer than the catch circle is wide (0.5): a soul 0.3 off
        // that moved its whole step would land 0.37 beyond, and come back to 0.3 short, for good.
        var runtime = EffectsFixture.NewRuntime();
        var scene = runtime.NewScene();
        EffectsFixture.Manager(scene, speed);
        // The soul aims half a unit above the pepper's position, so the start at (0.3, 0.5) is 0.3
        // away, all of it sideways. The pepper holds 9.5 and the soul brings 2, yet 10 is expected
        // below: the count stops there instead of reaching 11.5.
        var pepper = Catcher(scene, new Vector3(0f, 0f, 0f), 灵魂: 9.5f);
        var soul = scene.Instantiate(EffectsFixture.Content.Template("TX_幽灵辣椒灵魂"), new Vector3(0.3f, 0.5f, 0f)).Get<TX_幽灵辣椒灵魂>()!;
        soul.目标 = new Link<I幽灵辣椒>(pepper);
        soul.强度 = 2f;
        soul.speed = TX_幽灵辣椒灵魂.速度上限;
        for (int i = 0; i < 10 && soul.Exists; i++)
            runtime.Step();
        Assert.False(soul.Exists);
        Assert.Equal(10f, pepper.灵魂);
    }

    [Fact]
    public void A_soul_with_no_pepper_or_a_pepper_gone_ends_its_step_without_reading_it()
    {
        var runtime = EffectsFixture.NewRuntime();
        var scene = runtime.NewScene();
        EffectsFixture.Manager(scene, 1f);
        // With no target the soul ends inside the helper's own flight step, before any frame has
        // run.
        var orphan = Soul(scene, new Vector3(3f, 1f, 0f), null, 1f);
        Assert.False(orphan.Exists);

        var pepper = Catcher(scene, Vector3.Zero, 灵魂: 3f);
        var soul = Soul(scene, new Vector3(0.05f, 0.55f, 0f), pepper, 1f);
        Assert.False(soul.Exists);                          // close enough to arrive in the creator's own step...
        Assert.Equal(3f, pepper.灵魂);                      // ...bringing the strength it held then: none yet

        // This soul starts far enough off to survive its first step and one frame. Once the pepper
        // is destroyed, the next frame must end the soul where it stands, without moving it or
        // adding to the pepper's count.
        var late = Soul(scene, new Vector3(5f, 0.5f, 0f), pepper, 1f);
        runtime.Step();
        var at = late.Object.Position;
        pepper.Object.Destroy();
        runtime.Step();
        Assert.False(late.Exists);
        Assert.Equal(at, late.Object.Position);
        Assert.Equal(3f, pepper.灵魂);
    }

    [Fact]
    public void A_one_off_animation_holds_while_paused_draws_over_its_depth_and_goes_on_its_death_event()
    {
        var runtime = EffectsFixture.NewRuntime();
        var scene = runtime.NewScene();
        var game = EffectsFixture.Manager(scene, 0f);
        var o = scene.Instantiate(EffectsFixture.Content.Template("TX_特效_豌豆教父祝福"), new Vector3(2f, 1.5f, 0f));
        // At speed zero, 120 frames must not bring the animation to its end; at speed one, 60 are
        // enough.
        EffectsFixture.Frames(runtime, 120);
        Assert.True(o.Exists);
        // The order is -100 times the height plus an offset: 1.5 gives -150, and 1000 lifts it
        // over its depth.
        Assert.Equal(-150 + 1000, o.Get<Armature>()!.SortingOrder);
        game.游戏属性_游戏速度 = 1f;
        EffectsFixture.Frames(runtime, 60);
        Assert.False(o.Exists);
        Assert.Equal(new Vector3(2f, 1.5f, 0f), o.Position);
    }

    [Fact]
    public void The_flash_keeps_its_colour_and_shows_its_opacity_as_it_fades()
    {
        var runtime = EffectsFixture.NewRuntime();
        var scene = runtime.NewScene();
        EffectsFixture.Manager(scene, 1f);
        var o = scene.Instantiate(EffectsFixture.Content.Template("TX_毁灭菇光芒"));
        var sprite = o.Get<SpriteRenderer>()!;
        // The three channels differ, so a fade that reset or scaled them would show; only the
        // opacity may fall, here to a half after 60 frames.
        sprite.Colour = new Vector4(1f, 0.9f, 0.7f, 1f);
        EffectsFixture.Frames(runtime, 60);
        Assert.Equal(new Vector4(1f, 0.9f, 0.7f, 0.5f), sprite.Colour, new ColourTolerance());
        Assert.True(sprite.SortingOrder > 10000);
    }

    private sealed class ColourTolerance : IEqualityComparer<Vector4>
    {
        public bool Equals(Vector4 a, Vector4 b) => Vector4.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Values that compare as equal must share a hash, and closeness within a tolerance does
        /// not sort values into fixed groups, so one constant serves for all.
        /// </summary>
        public int GetHashCode(Vector4 v) => 0;
    }
}
