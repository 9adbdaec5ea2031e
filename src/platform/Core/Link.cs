namespace Hedgerow.Platform;

/// <summary>Anything that can stop existing: a scene object, or a component on one.</summary>
public interface ILiving
{
    /// <summary>False from the moment destruction is asked for, and for a template that was never created.</summary>
    bool Exists { get; }

    /// <summary>Counts the lives of a kept object: a copy taken again for reuse is a new life, which old links do not reach.</summary>
    int Life { get; }

    /// <summary>Exists, and in the life given.</summary>
    bool ExistsIn(int life);
}

/// <summary>
/// A stored reference to a scene object or component. It reads as none as soon as its target's destruction
/// is asked for, so code that keeps a reference across frames cannot forget the existence test: the only way
/// to reach the target is through <see cref="Get"/> or <see cref="TryGet"/>. A link holds the life its target was in
/// when it was made, so that a destroyed object kept and handed out again for reuse reads as none to its old links.
/// </summary>
public readonly struct Link<T> : IEquatable<Link<T>>, ILinkBox
    where T : class, ILiving
{
    private readonly T? target;
    private readonly int life;

    public Link(T? target)
    {
        this.target = target;
        life = target?.Life ?? 0;
    }

    public static Link<T> None => default;

    /// <summary>The target while it exists, else null.</summary>
    public T? Get() => target is not null && target.ExistsIn(life) ? target : null;

    public bool TryGet([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? value)
    {
        value = Get();
        return value is not null;
    }

    public bool Exists => target is not null && target.ExistsIn(life);

    /// <summary>Whether this link points at <paramref name="other"/> in its present life, living or not.</summary>
    public bool Is(T? other) => ReferenceEquals(target, other) && (other is null || other.Life == life);

    /// <summary>The target whether or not it still exists, or null once it lives again: for fields that stay readable after destruction.</summary>
    public T? Raw => target is not null && target.Life == life ? target : null;

    public static implicit operator Link<T>(T? target) => new(target);

    public bool Equals(Link<T> other) => ReferenceEquals(target, other.target) && life == other.life;

    public override bool Equals(object? obj) => obj is Link<T> other && Equals(other);

    public override int GetHashCode() => target is null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(target) ^ life;

    public static bool operator ==(Link<T> a, Link<T> b) => a.Equals(b);

    public static bool operator !=(Link<T> a, Link<T> b) => !a.Equals(b);

    public override string ToString() => Get()?.ToString() ?? "none";

    object ILinkBox.Remap(Dictionary<object, object> map) =>
        target is not null && map.TryGetValue(target, out var copy) ? new Link<T>((T)copy) : this;
}
