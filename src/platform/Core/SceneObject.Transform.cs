using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>The transform of a scene object: y up, rotation in degrees about z, a negative x scale mirrors.</summary>
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private float localRotation;

    public SceneObject? Parent { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            if (Scene is { } scene)
                scene.TransformChanges++;
        }
    }

    /// <summary>x and y scale the object and its children (negative x mirrors them); z is carried but means nothing.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            if (Scene is { } scene)
                scene.TransformChanges++;
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            if (Scene is { } scene)
                scene.TransformChanges++;
        }
    }

    /// <summary>The local 2D transform: scale, then rotation, then translation (row vectors).</summary>
    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(localScale.X, localScale.Y)
        * Matrix3x2.CreateRotation(localRotation * (MathF.PI / 180f))
        * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);

    /// <summary>Local space to world space.</summary>
    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The world position; z is the sum of the local z values.</summary>
    public Vector3 Position
    {
        get
        {
            if (Parent is null)
                return localPosition;
            var p = Vector2.Transform(new Vector2(localPosition.X, localPosition.Y), Parent.WorldMatrix);
            return new Vector3(p, localPosition.Z + Parent.Position.Z);
        }
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
                return;
            }
            Matrix3x2.Invert(Parent.WorldMatrix, out var inverse);
            var p = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            LocalPosition = new Vector3(p, value.Z - Parent.Position.Z);
        }
    }

    /// <summary>The world scale along the object's own axes (the product of the local scales).</summary>
    public Vector2 Scale
    {
        get
        {
            var s = new Vector2(localScale.X, localScale.Y);
            return Parent is null ? s : s * Parent.Scale;
        }
    }

    /// <summary>The world rotation in degrees.</summary>
    public float Rotation => Parent is null ? localRotation : localRotation + Parent.Rotation;

    /// <summary>A point of local space in world space.</summary>
    public Vector2 LocalToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>
    /// Puts the object under another (or at the root with null). With <paramref name="keepWorldPosition"/> the
    /// world position stays; scale and rotation are kept as local values.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent)
            return;
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
                throw new InvalidOperationException($"{Name} cannot be its own ancestor");
        }
        var world = Position;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (Scene is { } scene)
            scene.TransformChanges++;
        if (keepWorldPosition)
            Position = world;
        Scene?.OnActiveChanged(this);
    }
}
