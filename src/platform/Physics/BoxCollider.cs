using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>
/// A trigger box on its own object, axis-aligned in world space: the offset and size go through the object's world
/// scale (a negative x scale mirrors the offset), and rotation is ignored. Overlaps are reported to the
/// <see cref="ITriggerReceiver"/> components of this object only, never its parent's.
/// </summary>
public sealed class BoxCollider : Component
{
    /// <summary>World units before the object's scale.</summary>
    public Vector2 Size = Vector2.One;

    /// <summary>The box's centre in the object's local space.</summary>
    public Vector2 Offset;

    private bool enabled = true;

    /// <summary>A switched-off collider has no contacts; switching it off and on again reports every overlap anew.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (!value)
                Epoch++;
        }
    }

    /// <summary>The box in world space, from the current transforms.</summary>
    public Box WorldBox
    {
        get
        {
            var o = Object;
            Vector2 at;
            if (o.Parent is null)
            {
                // Most boxes sit on root objects: skip building the matrix.
                var p = o.LocalPosition;
                at = new Vector2(p.X, p.Y);
            }
            else
            {
                var m = o.WorldMatrix;
                at = new Vector2(m.M31, m.M32);
            }
            var scale = o.Scale;
            return Box.FromCentre(at + Offset * scale, Size * scale);
        }
    }

    /// <summary>Whether the collider takes part in contacts and queries now: enabled, on an object that exists and is active.</summary>
    public bool Live => enabled && Registered && Object.Alive;

    // The world's bookkeeping. A template's copy carries these over, so registering resets them.

    internal bool Registered;

    /// <summary>The order of registration within the world: pairs and query results are ordered by it.</summary>
    internal int Id;

    /// <summary>Bumped whenever the collider stops taking part, so that its pairs are told apart from later ones.</summary>
    internal int Epoch;

    internal void Sleep() => Epoch++;
}
