using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class DebrisTests
{
    private const int FramesPerSecond = 60;

    [Fact]
    public void DebrisJumpsBouncesTwiceFadesAndIsGoneAfterTwoGameSeconds()
    {
        var runtime = EffectsFixture.NewRuntime();
        var scene = runtime.NewScene();
        var (debris, picture) = Throw(scene, "掉落物_试演布偶_头", new Vector3(0, -1, 0));
        float floor = debris.Y落点 + debris.Y厚度 * debris.尺寸;
        float highest = float.MinValue;
        int landings = 0;
        float startRotation = picture.LocalRotation;
        for (int f = 0; f < 119; f++)
        {
            runtime.Step();
            highest = MathF.Max(highest, picture.Position.Y);
            Assert.True(picture.Position.Y >= floor - 1e-4f);
            landings = debris.落地次数;
        }
        Assert.True(highest > 0.9f, $"it jumped only to {highest}");
        Assert.True(landings >= 2, $"it landed {landings} times");
        Assert.NotEqual(startRotation, picture.LocalRotation);
        var renderer = picture.Get<SpriteRenderer>()!;
        Assert.InRange(renderer.Colour.W, 0f, 0.05f);
        Assert.Equal((int)(-100f * debris.Object.Position.Y) + 100, renderer.SortingOrder);
        Assert.True(debris.Exists);

        EffectsFixture.Frames(runtime, 2);
        Assert.False(debris.Exists);
    }

    [Fact]
    public void DebrisOverWaterSinksWithASplashAtItsFirstLanding()
    {
        var runtime = EffectsFixture.NewRuntime();
        var scene = runtime.NewScene();
        var game = EffectsFixture.Manager(scene, 1f);
        var splash = new SceneObject("水花");
        game.特效_水花 = new Template("水花", splash);
        var water = scene.Create("水池");
        water.Tag = Data_掉落物主属性.水路标签;
        water.Add<BoxCollider>().Size = new Vector2(40, 6);
        var (debris, picture) = Throw(scene, "掉落物_试演布偶_头", new Vector3(2, -1, 0));
        debris.尺寸 = 2f;

        int frames = 0;
        while (debris.Exists && frames++ < 2 * FramesPerSecond)
            runtime.Step();
        Assert.False(debris.Exists);
        Assert.Equal(0, debris.落地次数);
        Assert.InRange(frames, 10, 60);
        var made = scene.Find("水花");
        Assert.NotNull(made);
        Assert.Equal(debris.Object.Position.Y - 0.25f, made.Position.Y, 4);
        Assert.Equal(new Vector3(1.2f, 1.2f, 0f), made.LocalScale);
    }

    [Fact]
    public void PausedDebrisHangsStillWhileItsDriftAndSpinDieAway()
    {
        var runtime = EffectsFixture.NewRuntime();
        var scene = runtime.NewScene();
        var game = EffectsFixture.Manager(scene, 1f);
        var (debris, picture) = Throw(scene, "掉落物_试演布偶_头", Vector3.Zero);
        EffectsFixture.Frames(runtime, 3);
        game.游戏属性_游戏速度 = 0f;
        var at = (debris.Object.Position, picture.Position, picture.LocalRotation, debris.生命周期);
        float spin = debris.R速度;
        EffectsFixture.Frames(runtime, FramesPerSecond);
        Assert.Equal(at, (debris.Object.Position, picture.Position, picture.LocalRotation, debris.生命周期));
        // About 5 % of the spin is left after a second, and it still turns the same way.
        Assert.InRange(debris.R速度 / spin, 0.04f, 0.06f);
    }

    [Fact]
    public void ACaptionBouncesAndFadesInOneGameSecondWithoutTurningOrSinking()
    {
        var runtime = EffectsFixture.NewRuntime();
        var scene = runtime.NewScene();
        var water = scene.Create("水池");
        water.Tag = Data_掉落物主属性.水路标签;
        water.Add<BoxCollider>().Size = new Vector2(40, 6);
        Assert.True(runtime.Content.TryTemplate("Tx_特效_嘈杂石榴字幕", out var template));
        var o = scene.Instantiate(template, new Vector3(0, -1, 0));
        var caption = o.Get<Data_嘈杂石榴字幕主属性>()!;
        caption.Y落点 = -1f;
        var picture = caption.图像.Get()!;
        picture.LocalPosition = new Vector3(0, 1.5f, 0);
        var text = picture.GetInChildren<UiText>()!;
        var red = text.Colour;

        EffectsFixture.Frames(runtime, FramesPerSecond - 1);
        Assert.True(caption.Exists);
        // A second's life leaves time for the first bounce from this height; the caption drops again after it.
        Assert.True(caption.落地次数 >= 1, $"it landed {caption.落地次数} times");
        Assert.Equal(-1f + 0.3f, picture.Position.Y, 0.5f);
        Assert.Equal(0f, picture.LocalRotation);
        // Fallen, it is still read over the field: over the effects on a walker in the lowest row of six, under a sun.
        int order = picture.GetInChildren<Canvas>()!.SortingOrder;
        Assert.InRange(order, Data_单位主属性.排序层(-9f, Data_单位主属性.层偏移_特效) + 1, 4999);
        Assert.Equal((red.X, red.Y, red.Z), (text.Colour.X, text.Colour.Y, text.Colour.Z));
        Assert.InRange(text.Colour.W, 0f, 0.05f);
        // Gone within a frame of its life running out, whichever way the sum of the frames rounds.
        EffectsFixture.Frames(runtime, 2);
        Assert.False(caption.Exists);
    }

    [Fact]
    public void APomegranatesCaptionStandsAboutAUnitTallOnTheLawn()
    {
        // The plant scales the caption's picture down by its own factor; the canvas's pixels must then come out at a
        // readable size in the world, not a hundredth of it.
        var runtime = EffectsFixture.NewRuntime();
        var scene = runtime.NewScene();
        Assert.True(runtime.Content.TryTemplate("Tx_特效_嘈杂石榴字幕", out var template));
        var o = scene.Instantiate(template, Vector3.Zero);
        var picture = o.Get<Data_嘈杂石榴字幕主属性>()!.图像.Get()!;
        float scale = AI_嘈杂石榴ai.字幕缩放;
        picture.LocalScale = new Vector3(scale, scale, scale);
        var canvas = picture.GetInChildren<Canvas>()!;
        float tall = MathF.Abs(canvas.CanvasToSpace.M22) * canvas.Size.Y;
        Assert.InRange(tall, 0.8f, 3f);
    }

    /// <summary>What a unit's creator does: the piece at the unit's feet, its picture raised by the unit's height.</summary>
    private static (Data_掉落物主属性, SceneObject) Throw(Scene scene, string name, Vector3 feet)
    {
        Assert.True(scene.Runtime.Content.TryTemplate(name, out var template));
        var o = scene.Instantiate(template, feet);
        var debris = o.Get<Data_掉落物主属性>()!;
        debris.Y落点 = feet.Y;
        var picture = debris.图像.Get()!;
        picture.LocalPosition = new Vector3(0, 1.6f, 0);
        return (debris, picture);
    }
}
