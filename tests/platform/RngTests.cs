/*
 * Checks that Rng repeats its sequence for a given seed and keeps to the bounds of its integer and
 * float ranges, using generated seeds and ranges as well as fixed ones.
 */
using CsCheck;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class RngTests
{
    [Fact]
    public void The_same_seed_gives_the_same_sequence()
    {
        var a = new Rng(7);
        var b = new Rng(7);
        for (int i = 0; i < 100; i++)
            Assert.Equal(a.NextUInt(), b.NextUInt());
        Assert.NotEqual(new Rng(7).NextUInt(), new Rng(8).NextUInt());
    }

    [Fact]
    public void An_integer_range_excludes_its_upper_bound_and_a_float_range_includes_both_ends()
    {
        Gen.Select(Gen.ULong, Gen.Int[-50, 50], Gen.Int[1, 20]).Sample((seed, min, span) =>
        {
            var rng = new Rng(seed);
            for (int i = 0; i < 50; i++)
            {
                int v = rng.Range(min, min + span);
                if (v < min || v >= min + span)
                    return false;
                // The float overload may return its upper bound, so only values beyond it fail,
                // while the integer check above rejects the bound itself.
                float f = rng.Range(min, (float)(min + span));
                if (f < min || f > min + span)
                    return false;
            }
            return true;
        });

        var r = new Rng(3);
        var seen = new HashSet<int>();
        for (int i = 0; i < 1000; i++)
            seen.Add(r.Range(0, 3));
        Assert.Equal([0, 1, 2], seen.Order());
        // An empty range returns its lower bound instead of throwing.
        Assert.Equal(5, r.Range(5, 5));
    }
}
