namespace Hedgerow.Platform;

/// <summary>
/// A component told when a box collider on its own object begins or ends an overlap. Both sides of a pair are told,
/// each object's receivers in run order; the calls come only in the contact phase.
/// </summary>
public interface ITriggerReceiver
{
    void OnTriggerEnter(BoxCollider own, BoxCollider other);

    void OnTriggerExit(BoxCollider own, BoxCollider other);

    /// <summary>
    /// When set, the receiver only needs to hear of boxes whose object carries a component of this class (or of one
    /// derived from it; an interface here filters nothing): the contact
    /// phase keeps no pair with any other unless the other side, or another receiver of the same object, hears of it.
    /// An object that gains such a component while it overlaps begins those pairs at the next phase.
    /// </summary>
    Type? HearsOnly => null;
}
