/*
 * Checks the content check as a tool would call it: over a folder, with an extra check passed in,
 * and over a library built in code. The faults are compared in order, so the tests also fix where
 * an extension's findings appear among the rest.
 */
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class ContentCheckTests
{
    /// <summary>What a tool's check of skeleton needs looks like: every armature's skeleton must have a "die" animation.</summary>
    private static void NeedsDie(CheckContext ctx) =>
        ctx.ForEachComponent<TestRig>((template, a) =>
        {
            // A component with no skeleton set is passed over, so only a skeleton that is present
            // can be faulted for lacking "die".
            if (a.Skeleton is { } s && !s.Animations.Contains("die"))
                ctx.Error(a, nameof(TestRig.Skeleton), $"{template.Name}: the skeleton has no \"die\" animation");
        });

    [Fact]
    public void Good_content_passes_and_an_extension_reports_at_the_line_that_set_the_field()
    {
        var root = ContentFixtures.Path("good");
        Assert.Empty(ContentCheck.Run(root, ContentFixtures.Options()));

        var faults = ContentCheck.Run(root, ContentFixtures.Options(), NeedsDie);
        // The runner inherits the field unchanged, so its fault points at the base's line as well.
        Assert.Equal(
            [
                "good/units/walker/base.yaml:14: Walker_Base: the skeleton has no \"die\" animation",
                "good/units/walker/base.yaml:14: Walker_Runner: the skeleton has no \"die\" animation",
            ],
            faults.Select(f => f.Message));
    }

    [Fact]
    public void The_check_goes_on_past_load_faults_and_reports_at_a_templates_line()
    {
        var faults = ContentCheck.Run(
            ContentFixtures.Path(Path.Combine("broken", "empty_random_list")),
            ContentFixtures.Options(),
            ctx => ctx.Error(ctx.Library.Template("Walker_X"), "no card picture"));

        Assert.Equal(
            [
                "empty_random_list/units/skeleton.yaml:1: empty random list \"Idle\" on ContentTestSkeleton: code draws from it",
                "empty_random_list/units/x.yaml:5: empty random list \"Lines\" on TestRig: code draws from it",
                "empty_random_list/units/x.yaml:2: no card picture",
            ],
            faults.Select(f => f.Message));
    }

    [Fact]
    public void A_library_built_in_code_is_walked_by_field_types_too()
    {
        var root = new SceneObject("Walker_Code");
        var armature = root.Add<TestRig>();
        // An empty list rather than null is what brings on the fault.
        armature.Lines = [];
        var library = new ContentLibrary();
        library.Add(new Template("Walker_Code", root));

        var fault = Assert.Single(ContentCheck.Run(library));
        // Compares the reason alone, without the file and line that Message puts in front, as this
        // template was never read from a file.
        Assert.Equal("empty random list \"Lines\" on TestRig: code draws from it", fault.Reason);
    }
}
