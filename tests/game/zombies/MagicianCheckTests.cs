/*
 * Checks the magician fixture with the full content check and keeps only the faults about
 * skeletons or the summon list, rewritten as file name, line and reason in ordinal order.
 */
using Hedgerow.Game;

namespace Hedgerow.Tests;

public sealed class MagicianCheckTests
{
    /// <summary>The fixture's walkers carry no sounds; only the summons and the skeletons are asked about here.</summary>
    private static List<string> Faults() =>
        GameContent.Check(SkeletonFaults.Folder("zombies", "magician"))
            .Where(f => f.Reason.Contains("its skeleton", StringComparison.Ordinal) || f.Reason.Contains("物体_召唤", StringComparison.Ordinal))
            .Select(f => $"{Path.GetFileName(f.File)}:{f.Line}: {f.Reason}")
            .Order(StringComparer.Ordinal)
            .ToList();

    [Fact]
    public void The_check_rejects_a_magician_with_nothing_to_summon_or_a_skeleton_without_its_hat_its_hatless_fall_or_its_spell()
    {
        // The first entry passes the filter by naming the summon list, the other four by
        // mentioning the skeleton. The match is exact, so any further fault of either sort in the
        // fixture's folder fails the test.
        Assert.Equal(
            [
                "magicians.yaml:24: empty random list \"物体_召唤\" on AI_魔术师僵尸ai: code draws from it",
                "magicians.yaml:33: AI_魔术师僵尸ai on \"Obj_无帽\": its skeleton has animation \"attack0\": no event \"SPELL\"",
                "magicians.yaml:33: AI_魔术师僵尸ai on \"Obj_无帽\": its skeleton has no animation \"deathD0\"",
                "magicians.yaml:33: AI_魔术师僵尸ai on \"Obj_无帽\": its skeleton has no slot \"帽子\"",
                "magicians.yaml:33: AI_魔术师僵尸ai on \"Obj_无帽\": its skeleton has no slot \"胡子\"",
            ],
            Faults());
    }
}
