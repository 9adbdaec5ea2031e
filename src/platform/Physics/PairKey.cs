namespace Hedgerow.Platform;

/// <summary>
/// A pair of colliders by id and epoch, the lower id first. A collider switched off and on again has a new epoch,
/// so its old pairs end and its new ones begin.
/// </summary>
internal readonly record struct PairKey(int A, int EpochA, int B, int EpochB);
