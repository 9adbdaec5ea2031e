using System.Numerics;
using System.Reflection;
using Hedgerow.Game;

namespace Hedgerow.Tools;

/// <summary>
/// Each named unit untinted and then under every status of the status table in turn, its status visual over it when
/// it has one, each cell captioned with the status's name: a tinted unit must keep its outline and shading.
/// </summary>
public static class StatusSheet
{
    /// <summary>The field the units stand on while their statuses take hold; only the units and visuals are drawn.</summary>
    public const string Field = "test_field";

    /// <summary>Long enough for a tint to settle, while a held status never runs out.</summary>
    public const int Frames = 45;
    public const float HeldSeconds = 60f;

    /// <summary>The stacks a counted status is shown with.</summary>
    public const int Stacks = 3;
    public const string Untinted = "无状态";

    private const int Seed = 1;
    private const float Sentinel = 12345.5f;

    public static ContactSheet Build(ContentLibrary library, IReadOnlyList<string> labels)
    {
        using var painter = new SheetPainter(library);
        if (!library.HasScene(Field))
            throw new ToolFailure($"the status sheet stands its units on the scene \"{Field}\", which the content lacks");
        var visuals = Visuals(library);
        var cells = new List<(Template Kind, string Caption)>();
        var rows = new List<int>();
        foreach (var label in labels)
        {
            var template = SheetHooks.Find(library, label) ?? throw new ToolFailure($"no unit labelled \"{label}\"");
            if (template.Root.Get<Data_单位主属性>() is null)
                throw new ToolFailure($"\"{label}\" has no unit record to take statuses");
            for (int row = -1; row < 状态表.行.Length; row++)
            {
                cells.Add((template, row < 0 ? Untinted : NameOf(row)));
                rows.Add(row);
            }
        }
        var shown = new List<SceneObject>();
        return ContactSheet.Lay(painter, cells, i =>
        {
            Stage(painter, cells[i].Kind, rows[i], visuals, shown);
            return painter.Collect(shown);
        });
    }

    /// <summary>
    /// The name a status arrives by, or its field's name without the prefix for one only code sets; a clearing timer
    /// and a count of stacks say which they are, since each shares its name with the other.
    /// </summary>
    public static string NameOf(int row)
    {
        var entry = 状态表.行[row];
        string name = entry.消息名 ?? FieldOf(entry.字段);
        if (name.StartsWith("状态_", StringComparison.Ordinal))
            name = name["状态_".Length..];
        return entry.计时 switch
        {
            状态计时.清层计时 => $"{name} 计时",
            状态计时.层数 => $"{name} ×{Stacks}",
            _ => name,
        };
    }

    /// <summary>Stands the unit on the field, gives it the status (and its visual) and lets it settle.</summary>
    private static void Stage(SheetPainter painter, Template kind, int row, IReadOnlyDictionary<状态特效种类, Template> visuals, List<SceneObject> shown)
    {
        var runtime = painter.Runtime;
        runtime.Random.Reseed(Seed);
        runtime.LoadSceneNow(Field);
        shown.Clear();
        var unit = runtime.Scene.Instantiate(kind, Vector3.Zero);
        shown.Add(unit);
        runtime.Step();
        var record = unit.Get<Data_单位主属性>()!;
        if (row >= 0)
        {
            var entry = 状态表.行[row];
            foreach (var effect in 状态特效表.全部)
            {
                if (!Reads(effect, entry.字段) || !visuals.TryGetValue(effect.种类, out var visual))
                    continue;
                float height = effect.层偏移 == 状态特效表.冻结层偏移 ? 0f : record.判断_身高 * record.属性修正_尺寸 + 子弹规则_附状态.特效抬高;
                if (TX_状态Buff.挂上(visual, record, height, HeldSeconds) is { } made)
                    shown.Add(made);
            }
            entry.字段(record) = entry.计时 == 状态计时.层数 ? Stacks : HeldSeconds;
        }
        for (int f = 0; f < Frames; f++)
            runtime.Step();
    }

    /// <summary>Every status visual's template by its kind.</summary>
    private static Dictionary<状态特效种类, Template> Visuals(ContentLibrary library)
    {
        var found = new Dictionary<状态特效种类, Template>();
        foreach (var (_, template) in library.Templates)
        {
            if (template.Root.Get<TX_状态Buff>() is { } visual)
                found.TryAdd(visual.种类, template);
        }
        return found;
    }

    /// <summary>Whether a visual follows the timer of the status field.</summary>
    private static bool Reads(状态特效条目 effect, 状态字段 field)
    {
        var probe = new Data_单位主属性();
        field(probe) = Sentinel;
        return effect.计时(probe) == Sentinel;
    }

    private static string FieldOf(状态字段 field)
    {
        var probe = new Data_单位主属性();
        field(probe) = Sentinel;
        foreach (var f in typeof(Data_单位主属性).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (f.FieldType == typeof(float) && (float)f.GetValue(probe)! == Sentinel)
                return f.Name;
        }
        throw new InvalidOperationException("a status row writes no public field of the unit record");
    }
}
