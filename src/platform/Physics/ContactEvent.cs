namespace Hedgerow.Platform;

/// <summary>A begin or end found in a contact phase, waiting to be delivered. Ends go first, then by id.</summary>
internal readonly struct ContactEvent(PairKey key, BoxCollider a, BoxCollider b, bool begins) : IComparable<ContactEvent>
{
    public readonly PairKey Key = key;
    public readonly BoxCollider A = a;
    public readonly BoxCollider B = b;
    public readonly bool Begins = begins;

    public int CompareTo(ContactEvent other)
    {
        if (Begins != other.Begins)
            return Begins ? 1 : -1;
        int c = Key.A.CompareTo(other.Key.A);
        if (c == 0)
            c = Key.B.CompareTo(other.Key.B);
        if (c == 0)
            c = Key.EpochA.CompareTo(other.Key.EpochA);
        return c == 0 ? Key.EpochB.CompareTo(other.Key.EpochB) : c;
    }
}
