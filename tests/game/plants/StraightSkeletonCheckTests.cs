/*
 * Expects the same two skeleton faults from each of five shooter kinds, building the expected text
 * from the kind's name.
 */
namespace Hedgerow.Tests;

public sealed class StraightSkeletonCheckTests
{
    [Fact]
    public void The_check_rejects_a_straight_shooter_whose_skeleton_lacks_its_head_or_strikes_after_its_end()
    {
        var faults = SkeletonFaults.Of("plants", "straight");
        string[] kinds = ["竹笋炮", "魔法柠檬", "魔法闪耀根", "火龙果炮", "小蛙"];
        foreach (string kind in kinds)
        {
            Assert.Contains(faults, f => f.Contains($"AI_{kind}ai on \"Obj_无头{kind}\": its skeleton has no slot \"头部\"", StringComparison.Ordinal));
            Assert.Contains(faults, f => f.Contains($"AI_{kind}ai on \"Obj_无头{kind}\": its skeleton has animation \"attack0\": event \"ATTACK_END\" fires before \"ATTACK\"", StringComparison.Ordinal));
        }
        // Contains would let further faults pass; the total of 5 × 2 = 10 rules them out.
        Assert.Equal(kinds.Length * 2, faults.Count);
    }
}
