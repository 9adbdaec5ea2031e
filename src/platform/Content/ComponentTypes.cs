/*
 * Indexes component classes by short name, so content can leave out the namespace. The constructor
 * scans the assemblies once, and Find then answers from the two dictionaries. A name shared by
 * several classes stays in byName under the first one found, but Find looks in clashes first and
 * refuses it, so scan order never picks the winner.
 */
using System.Reflection;

namespace Hedgerow.Platform;

/// <summary>The component classes that content names by their class name: every concrete one in the given assemblies.</summary>
internal sealed class ComponentTypes
{
    private readonly Dictionary<string, Type> byName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<Type>> clashes = new(StringComparer.Ordinal);

    public ComponentTypes(IEnumerable<Assembly> assemblies)
    {
        // ContentLoader puts the engine's assembly before the caller's list, which may repeat it;
        // scanned twice, its components would clash with themselves.
        var seen = new HashSet<Assembly>();
        foreach (var a in assemblies)
        {
            if (!seen.Add(a))
                continue;
            foreach (var t in Loadable(a))
            {
                if (!t.IsClass || t.IsAbstract || t.ContainsGenericParameters || !typeof(Component).IsAssignableFrom(t))
                    continue;
                if (byName.TryGetValue(t.Name, out var first))
                {
                    // The second class of a name starts the list with the first; a third only
                    // appends, so the message names all three.
                    if (!clashes.TryGetValue(t.Name, out var list))
                        clashes[t.Name] = list = [first];
                    list.Add(t);
                }
                else
                {
                    byName[t.Name] = t;
                }
            }
        }
    }

    /// <summary>
    /// Also holds names that Find refuses: clashing ones and classes without a usable constructor.
    /// </summary>
    public IReadOnlyDictionary<string, Type> ByName => byName;

    /// <summary>The type of that name, or a reason why there is none.</summary>
    public Type? Find(string name, out string? why)
    {
        why = null;
        if (clashes.TryGetValue(name, out var list))
        {
            why = $"component type name \"{name}\" is used by {string.Join(" and ", list.ConvertAll(t => t.FullName))}";
            return null;
        }
        if (byName.TryGetValue(name, out var type))
        {
            // Tested at lookup, so such a class is a fault only once its name is asked for.
            if (type.GetConstructor(Type.EmptyTypes) is null)
                why = $"component {name} has no public constructor without parameters";
            return why is null ? type : null;
        }
        why = $"no component type named \"{name}\"";
        return null;
    }

    private static Type[] Loadable(Assembly a)
    {
        try
        {
            return a.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            // Types has null where a class failed to load; the others stay usable.
            return Array.FindAll(e.Types, t => t is not null)!;
        }
    }
}
