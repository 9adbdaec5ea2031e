namespace Hedgerow.Platform;

/// <summary>
/// A component told when a box collider on its own object begins or ends an overlap. Both sides of a pair are told,
/// each object's receivers in run order; the calls come only in the contact phase.
/// </summary>
public interface ITriggerReceiver
{
    void OnTriggerEnter(BoxCollider own, BoxCollider other);

    void OnTriggerExit(BoxCollider own, BoxCollider other);
}
