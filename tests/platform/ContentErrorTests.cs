/*
 * Pins the exact faults that loading broken content gives. Each fixture folder under "broken"
 * holds one kind of mistake, and loading it must throw a single ContentErrors that carries all the
 * faults together, so an author sees them at once instead of one per attempt. Text that can't be
 * parsed as YAML is tested apart, since it gives just one fault.
 */
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class ContentErrorTests
{
    public static TheoryData<string, string[]> Broken => new()
    {
        {
            "unknown_field", [
                "units/x.yaml:6: unknown field \"Sped\" on TestRig",
                "units/x.yaml:7: unknown field \"Strid\" on ContentTestGait",
                "units/x.yaml:8: unknown key \"Colour\" on a template",
            ]
        },
        {
            "wrong_type", [
                "units/x.yaml:5: wrong type: \"Speed\" on TestRig takes a number, not \"fast\"",
                "units/x.yaml:6: wrong type: \"Steps\" on TestRig takes a list, not \"3\"",
                "units/x.yaml:7: wrong type: \"Offset\" on TestRig takes [x, y], not a list",
                "units/x.yaml:8: wrong type: \"Mood\" on TestRig takes one of Calm, Cross, Furious, not \"Sleepy\"",
                "units/x.yaml:9: wrong type: \"Tint\" on TestRig takes a colour \"#rrggbb\", \"#rrggbbaa\" or [r, g, b, a], not \"#12345\"",
                "units/x.yaml:10: a layer is a number from 0 to 31 or the name of a layer",
            ]
        },
        {
            "dangling_template", [
                "units/x.yaml:3: no template named \"Ghost\"",
                "units/x.yaml:5: no template named \"Nope\"",
                "units/x.yaml:8: no template named \"Missing\"",
            ]
        },
        { "dangling_sound", ["units/x.yaml:5: no sound named \"roar\""] },
        { "dangling_picture", ["units/x.yaml:5: no picture file \"art/none.svg\""] },
        { "dangling_group", ["units/x.yaml:6: no group \"arm\" in \"art/a.svg\""] },
        { "unknown_component", ["units/x.yaml:4: no component type named \"Armatur\""] },
        {
            "cycle", [
                "units/x.yaml:5: template inheritance cycle: Walker_A -> Walker_B -> Walker_A",
                "units/x.yaml:9: template inheritance cycle: Walker_C -> Walker_C",
            ]
        },
        {
            "empty_random_list", [
                "units/skeleton.yaml:1: empty random list \"Idle\" on ContentTestSkeleton: code draws from it",
                "units/x.yaml:5: empty random list \"Lines\" on TestRig: code draws from it",
            ]
        },
        { "duplicate_name", ["units/b.yaml:4: duplicate template name \"Walker_X\" (first in duplicate_name/units/a.yaml:2)"] },
        {
            "scene_base", [
                "scenes/x.yaml:2: no scene named \"nowhere\" to build on",
                "scenes/y.yaml:2: scene \"round\" builds on itself through \"round\"",
                "scenes/z.yaml:5: scene object \"Thing\" comes from the base scene; it cannot be made from a template as well",
            ]
        },
        {
            "bad_scene_reference", [
                "scenes/broken.yaml:6: no object \"Nobody\" in scene \"broken\"",
                "scenes/broken.yaml:7: object \"Manager\" has no TestRig",
                "scenes/broken.yaml:11: unknown scene setting \"Weather\"",
                "units/x.yaml:4: no object \"Body/Nose\" in template \"Walker_X\"",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void Broken_content_reports_every_fault_with_its_file_and_line(string fixture, string[] expected)
    {
        var e = Assert.Throws<ContentErrors>(() => ContentFixtures.Load(Path.Combine("broken", fixture)));
        // "unknown_field" and "units/x.yaml:6: …" become "unknown_field/units/x.yaml:6: …". The
        // comparison covers the whole list, so an extra follow-on fault fails as surely as a
        // missing one.
        Assert.Equal(expected.Select(m => $"{fixture}/{m}"), e.Errors.Select(x => x.Message));
    }

    [Theory]
    [InlineData("bad_yaml", 3, "not valid YAML: the \"[\" at column 10 is never closed (line 4: ")]
    [InlineData("unclosed_brace", 4, "not valid YAML: the \"{\" at column 16 is never closed")]
    public void Text_that_is_not_yaml_is_one_fault_at_the_line_to_mend(string fixture, int line, string reason)
    {
        var e = Assert.Throws<ContentErrors>(() => ContentFixtures.Load(Path.Combine("broken", fixture)));
        var fault = Assert.Single(e.Errors);
        Assert.Equal(($"{fixture}/x.yaml", line), (fault.File, fault.Line));
        Assert.StartsWith(reason, fault.Reason);
    }
}
