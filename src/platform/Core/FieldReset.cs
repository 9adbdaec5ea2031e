using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Hedgerow.Platform;

/// <summary>
/// Marks a field that a kept component looks after itself when it is set back to its template's state (buffers of its
/// own that it refills rather than lets go).
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class KeptOnReuseAttribute : Attribute
{
}

/// <summary>
/// Sets a kept component or record back to what a fresh deep copy of its template would hold, without making a new
/// one: every field is written from the template's, references inside the template point at the kept tree's own
/// objects, and the kept tree's own records, arrays and lists are refilled in place. The setter of each type is made
/// once, as code, so that setting back boxes nothing.
/// </summary>
internal static class FieldReset
{
    private static readonly ConcurrentDictionary<Type, Action<object, object, Reuse>> setters = new();

    public static void Apply(object target, object source, Reuse reuse) =>
        setters.GetOrAdd(target.GetType(), Build)(target, source, reuse);

    private static Action<object, object, Reuse> Build(Type type)
    {
        var method = new DynamicMethod("SetBack_" + type.Name, null, [typeof(object), typeof(object), typeof(Reuse)], typeof(FieldReset).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        var target = il.DeclareLocal(type);
        var source = il.DeclareLocal(type);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, target);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, source);
        var refHelper = typeof(Reuse).GetMethod(nameof(Reuse.Ref))!;
        var linkHelper = typeof(Reuse).GetMethod(nameof(Reuse.Link))!;
        for (var t = type; t is not null && t != typeof(Component) && t != typeof(Record) && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsDefined(typeof(KeptOnReuseAttribute)))
                    continue;
                il.Emit(OpCodes.Ldloc, target);
                il.Emit(OpCodes.Ldloc, source);
                il.Emit(OpCodes.Ldfld, f);
                if (!DeepFields.NeedsFix(f.FieldType))
                {
                    // Numbers, names, assets and plain structs are the template's own values.
                }
                else if (f.FieldType.IsValueType)
                {
                    il.Emit(OpCodes.Ldarg_2);
                    il.Emit(OpCodes.Call, linkHelper.MakeGenericMethod(f.FieldType.GetGenericArguments()[0]));
                }
                else
                {
                    il.Emit(OpCodes.Ldloc, target);
                    il.Emit(OpCodes.Ldfld, f);
                    il.Emit(OpCodes.Ldarg_2);
                    il.Emit(OpCodes.Call, refHelper);
                    il.Emit(OpCodes.Castclass, f.FieldType);
                }
                il.Emit(OpCodes.Stfld, f);
            }
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object, Reuse>>();
    }
}

/// <summary>
/// One setting back of a kept tree: the map from the template's objects, components and records to the kept ones, and
/// the kept containers already refilled, so that none is used for two of the template's.
/// </summary>
internal sealed class Reuse
{
    public readonly Dictionary<object, object> Map = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> taken = new(ReferenceEqualityComparer.Instance);

    public void Clear()
    {
        Map.Clear();
        taken.Clear();
    }

    public static Link<T> Link<T>(Link<T> value, Reuse reuse)
        where T : class, ILiving
    {
        var target = value.Raw;
        return target is not null && reuse.Map.TryGetValue(target, out var mapped) ? new Link<T>((T)mapped) : value;
    }

    /// <summary>A reference field's value for the kept copy, given the template's and what the kept copy holds now.</summary>
    public static object? Ref(object? value, object? current, Reuse reuse)
    {
        if (DeepFields.IsShared(value))
            return value;
        switch (value)
        {
            case SceneObject or Component:
                return DeepFields.Mapped(value!, reuse.Map);
            case Record record:
                {
                    if (reuse.Map.TryGetValue(record, out var done))
                        return done;
                    if (reuse.Refillable(current, value))
                    {
                        reuse.Map[record] = current!;
                        FieldReset.Apply(current!, record, reuse);
                        return current;
                    }
                    return DeepFields.Remap(value, reuse.Map);
                }
            case Array array when reuse.Refillable(current, value) && ((Array)current!).Length == array.Length:
                {
                    var own = (Array)current;
                    var item = array.GetType().GetElementType()!;
                    if (!DeepFields.NeedsFix(item))
                    {
                        Array.Copy(array, own, array.Length);
                        return own;
                    }
                    if (item.IsValueType)
                        return DeepFields.Remap(value, reuse.Map);
                    var from = (object?[])array;
                    var into = (object?[])own;
                    for (int i = 0; i < from.Length; i++)
                        into[i] = Ref(from[i], into[i], reuse);
                    return own;
                }
            case IList list when reuse.Refillable(current, value):
                {
                    if (DeepFields.PlainRefill(value.GetType()) is { } refill)
                    {
                        refill(current!, value);
                        return current;
                    }
                    var item = DeepFields.ListItemOf(value.GetType());
                    if (item is null || item.IsValueType)
                        return DeepFields.Remap(value, reuse.Map);
                    var own = (IList)current!;
                    own.Clear();
                    for (int i = 0; i < list.Count; i++)
                        own.Add(Ref(list[i], null, reuse));
                    return own;
                }
            default:
                return value is Array or IList ? DeepFields.Remap(value, reuse.Map) : value;
        }
    }

    /// <summary>Whether the kept copy's container can take the template's contents: its own, of the same type, not yet used.</summary>
    private bool Refillable(object? current, object value) =>
        current is not null && !ReferenceEquals(current, value) && current.GetType() == value.GetType() && taken.Add(current);
}
