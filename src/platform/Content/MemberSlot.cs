/*
 * Wraps one reflected field or property so that code walking a type's members, such as
 * RandomListWalk, can read and write both kinds the same way. Each constructor fills just one of
 * the two handles, and Get and Set pick by whether the field handle is null.
 */
using System.Reflection;

namespace Hedgerow.Platform;

/// <summary>A public field or settable property that content may write.</summary>
internal sealed class MemberSlot
{
    private readonly FieldInfo? field;
    private readonly PropertyInfo? property;

    public MemberSlot(FieldInfo field)
    {
        this.field = field;
        Name = field.Name;
        Type = field.FieldType;
    }

    public MemberSlot(PropertyInfo property)
    {
        this.property = property;
        Name = property.Name;
        Type = property.PropertyType;
    }

    public string Name { get; }

    public Type Type { get; }

    public object? Get(object target) => field is not null ? field.GetValue(target) : property!.GetValue(target);

    public void Set(object target, object? value)
    {
        if (field is not null)
            field.SetValue(target, value);
        else
            property!.SetValue(target, value);
    }
}
