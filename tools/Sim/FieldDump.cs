/*
 * Turns live objects into JSON by reflection for the describers. Object opens and closes a JSON
 * object around Members, which writes a name and then calls Value for each field it keeps. Value
 * picks the form from the runtime type, and sends links, scene objects and components to
 * Reference. Nested plain objects are not walked, so the dump cannot run in circles through
 * references.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Text.Json;

namespace Hedgerow.Tools;

/// <summary>
/// Writes the public fields of a component by name as JSON: numbers, flags, texts and enumerations as themselves,
/// references as the id they were spawned under (else the object's name, null once gone), lists of references as
/// id arrays, other lists as counts. Reflection is fine here: a dump is one step, never a frame.
/// </summary>
public static class FieldDump
{
    /// <summary>
    /// Public instance fields, inherited ones included; private state and properties stay out of
    /// the dump.
    /// </summary>
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public;

    public static void Object(Utf8JsonWriter json, SimContext sim, object owner, Func<FieldInfo, bool>? skip = null)
    {
        json.WriteStartObject();
        Members(json, sim, owner, skip);
        json.WriteEndObject();
    }

    /// <summary>The fields, into the object being written.</summary>
    public static void Members(Utf8JsonWriter json, SimContext sim, object owner, Func<FieldInfo, bool>? skip = null)
    {
        // The caller must already have opened a JSON object, and may have written properties of
        // its own into it.
        foreach (var f in owner.GetType().GetFields(Fields))
        {
            // A readonly field is left out unless it is a list, whose contents can change although
            // the field cannot. The caller's skip drops a field of either sort.
            if (f.IsInitOnly && !IsList(f.FieldType) || skip?.Invoke(f) == true)
                continue;
            json.WritePropertyName(f.Name);
            // A nullable field arrives here boxed as its plain value or as null, so Value needs no
            // case for nullables.
            Value(json, sim, f.GetValue(owner));
        }
    }

    private static bool IsList(Type t) => typeof(IList).IsAssignableFrom(t);

    /// <summary>
    /// Writes exactly one JSON value on each path, as the property name or open array before it
    /// requires. The order of the cases matters: the two IList cases must stand before ICollection,
    /// which would otherwise take those lists and write only their count.
    /// </summary>
    public static void Value(Utf8JsonWriter json, SimContext sim, object? value)
    {
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case bool b:
                json.WriteBooleanValue(b);
                break;
            case string s:
                json.WriteStringValue(s);
                break;
            case Enum e:
                json.WriteStringValue(e.ToString());
                break;
            // The value is boxed, and a direct cast to double would throw for anything but a boxed
            // double, so Convert does the widening.
            case float or double or int or long or short or byte or uint:
                json.Number(System.Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture));
                break;
            case Vector2 v:
                json.WriteStartArray();
                json.Number(v.X);
                json.Number(v.Y);
                json.WriteEndArray();
                break;
            case Vector3 v:
                json.WriteStartArray();
                json.Number(v.X);
                json.Number(v.Y);
                json.Number(v.Z);
                json.WriteEndArray();
                break;
            case Vector4 v:
                json.WriteStartArray();
                json.Number(v.X);
                json.Number(v.Y);
                json.Number(v.Z);
                json.Number(v.W);
                json.WriteEndArray();
                break;
            case Template t:
                json.WriteStringValue(t.Name);
                break;
            case IAsset a:
                json.WriteStringValue(a.ToString());
                break;
            // Link is generic and has no single closed type to match on, so it is recognised by
            // its definition. An empty link ends as null.
            case not null when IsLink(value.GetType()):
                Reference(json, sim, LinkTarget(value));
                break;
            case SceneObject or Component:
                Reference(json, sim, (ILiving)value);
                break;
            case IList list when IsReferenceList(list):
                json.WriteStartArray();
                // Links are unwrapped entry by entry. A dead or missing entry is written as null,
                // so positions in the array match positions in the list.
                foreach (var item in list)
                    Reference(json, sim, item is not null && IsLink(item.GetType()) ? LinkTarget(item) : item as ILiving);
                json.WriteEndArray();
                break;
            // A List<int> holding 3 and 5 gives [3,5], but an int[] with the same entries is not
            // generic, falls to the next case and gives 2.
            case IList list when IsNumberList(list):
                json.WriteStartArray();
                foreach (var item in list)
                    Value(json, sim, item);
                json.WriteEndArray();
                break;
            case ICollection c:
                json.WriteNumberValue(c.Count);
                break;
            default:
                json.WriteStringValue(value.ToString());
                break;
        }
    }

    private static bool IsReferenceList(IList list)
    {
        // Judged by the declared element type and not by the entries, so an empty list of
        // references is still written as [] and not as the count 0.
        var t = list.GetType();
        if (!t.IsGenericType)
            return false;
        var item = t.GetGenericArguments()[0];
        return IsLink(item) || typeof(SceneObject).IsAssignableFrom(item) || typeof(Component).IsAssignableFrom(item);
    }

    /// <summary>A list of plain numbers (a wave table's counts), dumped entry by entry.</summary>
    private static bool IsNumberList(IList list)
    {
        var t = list.GetType();
        return t.IsGenericType && t.GetGenericArguments()[0] is var item && (item == typeof(int) || item == typeof(float));
    }

    private static bool IsLink(Type t) => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(Link<>);

    /// <summary>
    /// Raw is read by reflection because the link's type argument is not known here. A value that
    /// is not ILiving becomes null.
    /// </summary>
    private static ILiving? LinkTarget(object link) => link.GetType().GetProperty("Raw")?.GetValue(link) as ILiving;

    /// <summary>A spawned object by its id, another by its name; null once it is gone.</summary>
    private static void Reference(Utf8JsonWriter json, SimContext sim, ILiving? target)
    {
        // A component is asked whether it exists before its Object is read; the object found is
        // then checked as well, so either one being gone gives null.
        var o = target switch
        {
            SceneObject so => so,
            Component c when c.Exists => c.Object,
            _ => null,
        };
        if (o is not { Exists: true })
        {
            json.WriteNullValue();
            return;
        }
        json.WriteStringValue(sim.IdOf(o) ?? o.Name);
    }
}
