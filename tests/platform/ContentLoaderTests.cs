/*
 * Loads the "good" and "settings" content fixtures and checks what comes out: templates with
 * inheritance, shared assets, scalar values, scenes, and the search for the content folder.
 * Template tests read the library directly and look at unstarted objects, while scene tests hand
 * that library to a Runtime, load a scene by name and inspect the live copies. The "good" library
 * is loaded once and shared, so a test may change a live copy but must leave the templates as they
 * were. The settings and folder tests build their own input instead.
 */
using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class ContentLoaderTests
{
    /// <summary>
    /// Lazy runs the load on first use and keeps the result, so the tests that use it share one
    /// library. The sound source is kept beside it because a test later asks which sound files the
    /// load read.
    /// </summary>
    private static readonly Lazy<(ContentLibrary Library, ContentTestSounds Sounds)> good = new(() =>
    {
        var sounds = new ContentTestSounds();
        return (ContentFixtures.Load("good", sounds), sounds);
    });

    private static ContentLibrary Good => good.Value.Library;

    [Fact]
    public void Inheritance_keeps_base_fields_takes_overrides_replaces_lists_and_merges_children()
    {
        var runner = Good.Template("Walker_Runner");
        var walker = Good.Template("Walker_Base");
        var a = runner.Get<TestRig>()!;
        var b = walker.Get<TestRig>()!;

        // Health, Steps and Stride differ between the two templates, so they show overrides. The
        // Steps override replaces the list whole: [9] stands alone and is not appended to the
        // base's [1, 2, 3].
        Assert.Equal(3f, a.Speed);
        Assert.Equal(200, a.Health);
        Assert.Equal([9], a.Steps);
        Assert.Equal([1, 2, 3], b.Steps);
        // Stride is the runner's own 0.8 against the base's 0.5. Beats is 4 where the class
        // default is 2, so it must have come from content and survived the partial override.
        Assert.Equal((0.8f, 4), (a.Gait.Stride, a.Gait.Beats));
        Assert.Equal(0.5f, b.Gait.Stride); // a partial override must not write through into the base
        Assert.Equal(["fresh"], a.State.Notes);
        Assert.Empty(b.State.Notes);
        Assert.Equal(("Walker", 8), (runner.Root.Tag, runner.Root.Layer));

        var body = runner.Root.FindChild("Body")!;
        Assert.Equal(new Vector3(0, 0.25f, 0), body.LocalPosition);
        Assert.Equal(2, body.FindChild("Head")!.Get<SpriteRenderer>()!.SortingOrder);
        // Children merge by name: the inherited Body keeps its place and its Head, and Hat follows
        // it.
        Assert.Equal(["Body", "Hat"], runner.Root.Children.Select(c => c.Name));
        var hat = runner.Root.FindChild("Hat")!;
        Assert.Equal(new Vector3(-1, 1, 1), hat.LocalScale);
        Assert.Equal(new Vector3(0, 2.4f, 0), hat.LocalPosition);
        // The hat comes from another template, yet its renderer must be a separate instance, or
        // changing the runner's hat would change Prop_Hat too.
        Assert.NotSame(Good.Template("Prop_Hat").Root.Get<SpriteRenderer>(), hat.Get<SpriteRenderer>());

        // Inner references point into each template's own tree.
        Assert.Same(runner.Root.FindChild("Body/Head"), a.Head.Raw);
        Assert.Same(walker.Root.FindChild("Body/Head"), b.Head.Raw);
        Assert.Same(a, runner.Get<ArmatureBrain>()!.Body.Raw);
        // OnCreate is the one place that sets this flag, so false proves that building a template
        // runs no component callbacks.
        Assert.False(a.CreateRan);
    }

    [Fact]
    public void Asset_fields_resolve_to_shared_values()
    {
        var a = Good.Template("Walker_Runner").Get<TestRig>()!;
        var b = Good.Template("Walker_Base").Get<TestRig>()!;

        // Sprites are compared by value here, whereas the template and skeleton below are compared
        // by reference, because those must be the very same instance for all who name them.
        Assert.Equal(new Sprite("art/walker.svg", "body"), a.Look);
        Assert.Equal(new Sprite("art/walker.svg", null), Good.Template("Prop_Hat").Get<SpriteRenderer>()!.Sprite);
        Assert.Equal("thud", a.Cry!.Name);
        Assert.Same(Good.Template("Prop_Pebble"), a.Shot);
        Assert.Same(b.Skeleton, a.Skeleton);
        Assert.Equal(["walk", "bite"], a.Skeleton!.Animations);
        Assert.Same(a.Skeleton, Good.Files["units/walker/skeleton.yaml"]);
        // One entry means the file was read a single time, however many templates name sounds from
        // it.
        Assert.Equal(["sounds/effects.yaml"], good.Value.Sounds.FilesRead);
    }

    [Fact]
    public void Every_scalar_kind_reads()
    {
        var pebble = Good.Template("Prop_Pebble");
        var p = pebble.Get<TestRig>()!;

        Assert.False(pebble.Root.ActiveSelf);
        Assert.Equal(12345678901L, p.Score);
        Assert.Equal(0.25, p.Weight);
        Assert.True(p.Brave);
        Assert.Equal("小石子", p.Label);
        Assert.Equal(ContentTestMood.Furious, p.Mood);
        Assert.Equal(new Vector2(0.5f, -1), p.Offset);
        Assert.Equal(new Vector3(1, 2, 3), p.Reach);
        // Colour parts are bytes over 255, so 128 becomes about 0.502 and not exactly one half.
        // The expected value repeats that division to match the float exactly.
        Assert.Equal(new Vector4(1, 128 / 255f, 0, 128 / 255f), p.Tint);
        Assert.Equal(["round", "grey"], p.Tags);
        Assert.Equal(new Dictionary<string, int> { ["阳光"] = 25, ["seeds"] = 2 }, p.Loot);
        Assert.Equal(["plink", "plonk"], p.Lines);
        // Rank is a nullable property, unlike the plain fields around it, so this covers both of
        // those cases.
        Assert.Equal(3, p.Rank);
        Assert.Equal(20, p.攻击_伤害值);
    }

    [Fact]
    public void A_scene_builds_in_order_with_overrides_before_start_and_references_into_its_own_copies()
    {
        var run = new Runtime(new RuntimeServices { Content = Good });
        run.LoadSceneNow("field");
        var scene = run.Scene;

        // The parent filter leaves only the roots, since scene.Objects also lists children such as
        // Body and Head.
        Assert.Equal(["Manager", "Runner"], scene.Objects.Where(o => o.Parent is null).Select(o => o.Name));
        var runner = scene.Find("Runner")!;
        var armature = runner.Get<TestRig>()!;
        Assert.Equal(new Vector3(2, -0.8f, 0), runner.Position);
        // Health 50 and Mood come from the scene, while Speed 3 is still the template's value.
        Assert.Equal((50, 3f, ContentTestMood.Cross), (armature.Health, armature.Speed, armature.Mood));
        // A part above 1 is kept as written and not clamped.
        Assert.Equal(new Vector4(2, 1, 1, 1), armature.Tint);
        Assert.True(armature.CreateRan);

        var brain = scene.Find("Manager")!.Get<ArmatureBrain>()!;
        Assert.Same(runner, brain.Target);
        Assert.Equal([scene.Find("Runner/Body/Head")!, scene.Find("Manager")!], brain.Watched.Select(l => l.Raw!));

        // The copy's inner references point at the copy, never at the template.
        Assert.Same(scene.Find("Runner/Body/Head"), armature.Head.Get());
        Assert.Same(armature, runner.Get<ArmatureBrain>()!.Body.Get());
        Assert.NotSame(Good.Template("Walker_Runner").Get<TestRig>()!.State, armature.State);

        // The first step runs Start, which copies Health into HealthAtStart. Seeing 50, not the
        // template's 200 or the initial -1, proves that the scene's override was in place by then.
        run.Step();
        Assert.Equal(50, armature.HealthAtStart);
        Assert.Equal(200, Good.Template("Walker_Runner").Get<TestRig>()!.Health);

        // Dirties the live copy and loads the same scene again. If State were shared with the
        // template, "bitten" would turn up in the new scene beside "fresh".
        armature.State.Notes.Add("bitten");
        run.LoadSceneNow("field");
        Assert.Equal(["fresh"], run.Scene.Find("Runner")!.Get<TestRig>()!.State.Notes);
    }

    [Fact]
    public void A_scene_made_over_another_starts_as_it_and_writes_its_own_objects_over_it()
    {
        var run = new Runtime(new RuntimeServices { Content = Good });
        run.LoadSceneNow("field_again");
        var scene = run.Scene;

        // The underlying scene's roots keep their places, and the new object comes after them.
        Assert.Equal(["Manager", "Runner", "Runner2"], scene.Objects.Where(o => o.Parent is null).Select(o => o.Name));
        var runner = scene.Find("Runner")!;
        var rig = runner.Get<TestRig>()!;
        // Only Health differs from the "field" scene, 70 against 50; position and mood carry over
        // from it.
        Assert.Equal((new Vector3(2, -0.8f, 0), 70, ContentTestMood.Cross), (runner.Position, rig.Health, rig.Mood));
        var brain = scene.Find("Manager")!.Get<ArmatureBrain>()!;
        Assert.Same(runner, brain.Target);
        // The second watched entry is now Runner2, where "field" has the Manager, so the list was
        // replaced and its references resolve among this scene's objects.
        Assert.Equal([scene.Find("Runner/Body/Head")!, scene.Find("Runner2")!], brain.Watched.Select(l => l.Raw!));

        // Loading the underlying scene afterwards must still give 50, which shows that the
        // overrides were not written into its data.
        run.LoadSceneNow("field");
        Assert.Equal(50, run.Scene.Find("Runner")!.Get<TestRig>()!.Health);
    }

    [Fact]
    public void Scene_settings_reach_each_build_before_the_objects_and_layers_go_by_name()
    {
        // The third value is the object count at the moment the setting arrives; 0 proves that it
        // comes before any object is built.
        var seen = new List<(string Scene, float Stride, int Objects)>();
        var options = new ContentOptions { Layers = new Dictionary<string, int> { ["场景范围"] = 13 } }
            .AddSceneSetting<ContentTestGait>("Pace", (scene, pace) => seen.Add((scene.Name, pace.Stride, scene.Objects.Count)));
        var run = new Runtime(new RuntimeServices { Content = ContentLoader.Load(ContentFixtures.Path("settings"), options) });

        // Loading twice must give two entries, since the setting belongs to each build of the
        // scene and not to the load of the content.
        run.LoadSceneNow("yard");
        run.LoadSceneNow("yard");

        Assert.Equal([("yard", 2.5f, 0), ("yard", 2.5f, 0)], seen);
        Assert.Equal(13, run.Scene.Find("Ground")!.Layer);
    }

    [Fact]
    public void The_content_folder_is_found_beside_the_executable_then_above_the_working_directory()
    {
        // The search looks at real directories, so the test builds its own tree and the finally
        // block removes it even when an assertion fails.
        var temp = Directory.CreateTempSubdirectory("content-paths");
        try
        {
            var exe = Directory.CreateDirectory(Path.Combine(temp.FullName, "bin"));
            var deep = Directory.CreateDirectory(Path.Combine(temp.FullName, "src", "game"));
            var above = Directory.CreateDirectory(Path.Combine(temp.FullName, "content"));
            // A folder named content already exists above the working directory, but without the
            // marker file it does not count.
            Assert.Null(ContentPaths.TryFind(exe.FullName, deep.FullName));

            // An empty marker is enough. The search climbs from src/game through src to the
            // temporary root, where content lies.
            File.WriteAllText(Path.Combine(above.FullName, ContentPaths.Marker), "");
            Assert.Equal(above.FullName, ContentPaths.TryFind(exe.FullName, deep.FullName));

            // Both folders are now valid, so this settles the order: the one beside the executable
            // wins.
            var beside = Directory.CreateDirectory(Path.Combine(exe.FullName, "content"));
            File.WriteAllText(Path.Combine(beside.FullName, ContentPaths.Marker), "");
            Assert.Equal(beside.FullName, ContentPaths.TryFind(exe.FullName, deep.FullName));
        }
        finally
        {
            temp.Delete(recursive: true);
        }
    }
}
