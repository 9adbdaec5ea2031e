/*
 * Checks what FieldView makes of a running level: which units are plants and which are walkers,
 * what they are called, and which suns are there to take. FirstLevel builds a runtime on the real
 * content and loads the level's scene; the tests then place objects, step the runtime, call Look
 * on the scene and read the view.
 */
using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;
using Hedgerow.Tools;

namespace Hedgerow.Tests;

public sealed class AutoplaySightTests
{
    private static (Runtime Runtime, FieldView View) FirstLevel()
    {
        var content = GameContent.Load(ContentPaths.Find());
        var prefs = new MemoryStore();
        // The level's name goes into the prefs before the scene loads and takes its first step, so
        // code that reads it there finds it.
        偏好.写关卡(prefs, "前院菜畦");
        var runtime = new Runtime(new RuntimeServices { Content = content, Audio = new RecordingAudio(), Prefs = prefs });
        runtime.LoadSceneNow("场景_关卡_前院白天1");
        runtime.Step();
        return (runtime, new FieldView(new CardPictures(content), new UnitPictures(content)));
    }

    [Fact]
    public void UnitsAreToldApartByTheWayTheyFaceAndKnownByTheirPictures()
    {
        var (runtime, view) = FirstLevel();
        var content = runtime.Content;
        runtime.Scene.Instantiate(content.Template("Obj_豌豆射手"), new Vector3(-5f, -0.5f, 0f));
        runtime.Scene.Instantiate(content.Template("Obj_铁桶僵尸"), new Vector3(5f, -0.5f, 0f));
        for (int i = 0; i < 3; i++)
            runtime.Step();

        view.Look(runtime.Scene);

        Assert.Contains(view.Plants, p => p.Label == "豌豆射手" && p.At.X == -5f);
        Assert.Contains(view.Walkers, w => w.Label == "铁桶僵尸" && w.At.X == 5f);
        Assert.DoesNotContain(view.Plants, p => p.Label == "铁桶僵尸");
        Assert.Equal(0, view.MowersUsed);
    }

    [Fact]
    public void ASunSeenFlyingToTheCounterCountsAsCollected()
    {
        var (runtime, view) = FirstLevel();
        var sun = runtime.Scene.Instantiate(runtime.Content.Template("阳光"), new Vector3(2f, -2f, 0f));
        var pickup = sun.Get<拾取物>()!;
        pickup.从天而降 = true;
        pickup.Y落点 = -10f;
        runtime.Step();
        view.Look(runtime.Scene);
        Assert.Single(view.Suns);

        pickup.拾取阳光();
        // Looking after each step lets the view follow the sun through its flight, not just see
        // the end of it.
        for (int i = 0; i < 3; i++)
        {
            runtime.Step();
            view.Look(runtime.Scene);
        }

        Assert.Empty(view.Suns);
    }
}
