/*
 * Runs the bullet skeleton check over the bullets fixture folder and expects one message for each
 * deliberately incomplete bullet, naming both the bullet and what its skeleton lacks.
 */
using Hedgerow.Game;

namespace Hedgerow.Tests;

public sealed class BulletSkeletonCheckTests
{
    [Fact]
    public void The_check_names_each_shot_whose_skeleton_misses_an_event_its_flight_listens_for()
    {
        var faults = GameContent.Check(ContentFixtures.Path("bullets"), 子弹骨架检查.Run)
            .Select(f => f.Message)
            .Where(m => m.Contains("bullet \"", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .ToList();

        // The exact count closes the list: a further fault, or a new faulty fixture reported in
        // the same wording, fails here.
        Assert.Equal(4, faults.Count);
        Assert.Contains(faults, m => m.Contains("BT_子弹_不散", StringComparison.Ordinal) && m.Contains("\"DEATH\"", StringComparison.Ordinal));
        Assert.Contains(faults, m => m.Contains("BT_子弹_无落地", StringComparison.Ordinal) && m.Contains("zd_death", StringComparison.Ordinal));
        Assert.Contains(faults, m => m.Contains("BT_子弹_迟爆", StringComparison.Ordinal) && m.Contains("ATTACK", StringComparison.Ordinal));
        Assert.Contains(faults, m => m.Contains("BT_子弹_不转发", StringComparison.Ordinal) && m.Contains("子弹_事件转发", StringComparison.Ordinal));
        // The complete bullet shows that the check stays silent when nothing is missing.
        Assert.DoesNotContain(faults, m => m.Contains("BT_子弹_完整", StringComparison.Ordinal));
    }
}
