namespace Hedgerow.Platform;

/// <summary>
/// A behaviour that plays animations, reads frame events or sets slots of its unit's skeleton says which here; the
/// content check then holds every template that carries the behaviour to it.
/// </summary>
public interface INeedsSkeleton
{
    static abstract SkeletonNeeds SkeletonNeeds { get; }
}
