using System.Reflection;

namespace Hedgerow.Platform;

/// <summary>
/// The content check's look at behaviours and their skeletons: every template with a behaviour that declares its
/// needs must give it a skeleton that has them (its own armature, or one below it in the template's tree).
/// </summary>
internal static class SkeletonNeedsCheck
{
    public static void Run(CheckContext ctx)
    {
        var found = new List<Component>();
        var names = new List<string>(ctx.Library.Templates.Keys);
        names.Sort(StringComparer.Ordinal);
        foreach (var type in ctx.ComponentTypes.Values)
        {
            if (!typeof(INeedsSkeleton).IsAssignableFrom(type))
                continue;
            var needs = NeedsOf(type);
            foreach (var name in names)
            {
                var template = ctx.Library.Templates[name];
                found.Clear();
                template.Root.GetAllInChildren(found);
                foreach (var behaviour in found)
                {
                    if (behaviour.GetType() != type)
                        continue;
                    var skeleton = behaviour.Object.GetInChildren<Armature>()?.Skeleton ?? template.Root.GetInChildren<Armature>()?.Skeleton;
                    if (skeleton is null)
                    {
                        ctx.Error(behaviour, $"{type.Name} on \"{name}\" needs a skeleton, and the template has none");
                        continue;
                    }
                    foreach (var lack in needs.Check(skeleton))
                        ctx.Error(behaviour, $"{type.Name} on \"{name}\": its skeleton has {lack}");
                }
            }
        }
    }

    private static SkeletonNeeds NeedsOf(Type type)
    {
        var property = type.GetProperty(nameof(INeedsSkeleton.SkeletonNeeds), BindingFlags.Public | BindingFlags.Static);
        return property?.GetValue(null) as SkeletonNeeds ?? new SkeletonNeeds();
    }
}
