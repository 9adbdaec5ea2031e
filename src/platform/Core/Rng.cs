using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>The one seedable uniform generator behind all randomness of a run (xoshiro128**).</summary>
public sealed class Rng
{
    private uint s0, s1, s2, s3;

    public Rng(ulong seed = 1) => Reseed(seed);

    public void Reseed(ulong seed)
    {
        // splitmix64 spreads any seed, 0 included, over the whole state.
        ulong z = seed;
        s0 = (uint)Next64(ref z);
        s1 = (uint)Next64(ref z);
        s2 = (uint)Next64(ref z);
        s3 = (uint)Next64(ref z);

        static ulong Next64(ref ulong x)
        {
            x += 0x9E3779B97F4A7C15UL;
            ulong r = x;
            r = (r ^ (r >> 30)) * 0xBF58476D1CE4E5B9UL;
            r = (r ^ (r >> 27)) * 0x94D049BB133111EBUL;
            return r ^ (r >> 31);
        }
    }

    public uint NextUInt()
    {
        uint result = BitOperations.RotateLeft(s1 * 5, 7) * 9;
        uint t = s1 << 9;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = BitOperations.RotateLeft(s3, 11);
        return result;
    }

    /// <summary>An integer from <paramref name="min"/> up to but not including <paramref name="maxExclusive"/>; min when the range is empty.</summary>
    public int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min)
            return min;
        ulong span = (ulong)((long)maxExclusive - min);
        return (int)(min + (long)((NextUInt() * span) >> 32));
    }

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A float from 0 to 1, both ends included.</summary>
    public float Value => (NextUInt() >> 8) * (1f / 16777215f);
}
