namespace Hedgerow.Platform;

/// <summary>
/// The component types some receiver hears only of, each a bit. An object's kinds are the bits of the types its
/// components are (always with <see cref="Any"/>); a receiver that hears of anything hears every bit. The list only
/// grows, so an object works its kinds out again only when a type has been added since it last did.
/// </summary>
internal static class ContactKinds
{
    /// <summary>The bit every object carries and every receiver without a filter hears.</summary>
    public const uint Any = 1u << 31;

    private static readonly object gate = new();
    private static volatile Type[] kinds = [];

    /// <summary>Bumped with every type added; an object's kinds worked out under an older one are stale.</summary>
    public static int Version => kinds.Length;

    /// <summary>The bits a receiver hears of.</summary>
    public static uint HearsOf(ITriggerReceiver receiver) => receiver.HearsOnly is { } type ? BitOf(type) : uint.MaxValue;

    /// <summary>The bits of every listed type that one of <paramref name="components"/> is.</summary>
    public static uint Of(List<Component> components)
    {
        var known = kinds;
        uint bits = Any;
        for (int k = 0; k < known.Length; k++)
        {
            if (Carries(components, known[k]))
                bits |= 1u << k;
        }
        return bits;
    }

    /// <summary>
    /// Walks base types rather than asking the runtime's type checks, which may set up caches of their own the first
    /// time a type is asked about: a frame that works out kinds again allocates nothing.
    /// </summary>
    private static bool Carries(List<Component> components, Type kind)
    {
        for (int i = 0; i < components.Count; i++)
        {
            for (var t = components[i].GetType(); t is not null; t = t.BaseType)
            {
                if (t == kind)
                    return true;
            }
        }
        return false;
    }

    private static uint BitOf(Type type)
    {
        // Only classes are looked for along a component's base types; a receiver that names anything else hears all.
        if (!type.IsClass)
            return uint.MaxValue;
        var known = kinds;
        int at = Array.IndexOf(known, type);
        if (at >= 0)
            return 1u << at;
        lock (gate)
        {
            known = kinds;
            at = Array.IndexOf(known, type);
            if (at < 0)
            {
                // Past 31 types the filter gives up: such a receiver hears of everything, as it would without one.
                if (known.Length == 31)
                    return uint.MaxValue;
                at = known.Length;
                kinds = [.. known, type];
            }
        }
        return 1u << at;
    }
}
