namespace Hedgerow.Platform;

/// <summary>
/// A list that code draws from at random (clips, pictures, texts, summons). The content check rejects an empty one,
/// so <see cref="Pick"/> always has something to give.
/// </summary>
public sealed class RandomList<T> : List<T>
{
    public RandomList()
    {
    }

    public RandomList(IEnumerable<T> items)
        : base(items)
    {
    }

    /// <summary>An entry chosen uniformly: index from 0 up to the count, the count excluded.</summary>
    public T Pick(Rng rng) =>
        Count > 0 ? this[rng.Range(0, Count)] : throw new InvalidOperationException("drew from an empty list");
}
