namespace Hedgerow.Platform;

/// <summary>A pair that overlaps, and the last contact phase that saw it.</summary>
internal struct Pair
{
    public BoxCollider A;
    public BoxCollider B;
    public long Seen;
}
