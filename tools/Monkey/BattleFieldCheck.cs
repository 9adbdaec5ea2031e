using Hedgerow.Game;

namespace Hedgerow.Tools;

/// <summary>
/// The battle's invariants: no unit holds a number that is not a number, none is listed twice in the rows, and none
/// stands on the field for long outside every row.
/// </summary>
public sealed class BattleFieldCheck : IFieldCheck
{
    /// <summary>How long a unit may wait for its row trigger, or change rows, before it must be listed.</summary>
    public const int FramesToRegister = 60;

    /// <summary>The showcase's scenery stands on a layer of its own that the rows never register.</summary>
    public const int ShowcaseLayer = 13;

    private readonly HashSet<Data_单位主属性> listed = [];
    private readonly Dictionary<Data_单位主属性, int> unlisted = [];
    private readonly List<Data_单位主属性> gone = [];

    public void Check(Scene scene, List<string> problems)
    {
        if (Mannger_游戏管理器.GetMannger is not { } game || game.Scene != scene)
        {
            unlisted.Clear();
            return;
        }
        listed.Clear();
        for (int row = 1; row <= Mannger_游戏管理器.行数上限; row++)
        {
            if (game.单位集_获取(row) is not { } units)
                continue;
            foreach (var link in units)
            {
                if (link.Get() is { } u && !listed.Add(u))
                    problems.Add($"{Name(u)} is listed twice in the rows");
            }
        }
        foreach (var link in game.Obj总单位集)
        {
            if (link.Get() is not { } u || !u.Object.Alive)
                continue;
            var p = u.Object.Position;
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(u.生命值_当前值) || !float.IsFinite(u.防具_当前值))
                problems.Add($"{Name(u)} holds a number that is not a number: at {p}, health {u.生命值_当前值}, armour {u.防具_当前值}");
            Unlisted(u, problems);
        }
        gone.Clear();
        foreach (var u in unlisted.Keys)
        {
            if (!u.Exists)
                gone.Add(u);
        }
        foreach (var u in gone)
            unlisted.Remove(u);
    }

    private void Unlisted(Data_单位主属性 u, List<string> problems)
    {
        if (listed.Contains(u) || u.特性_非实体单位 || !OnField(u))
        {
            unlisted.Remove(u);
            return;
        }
        int frames = unlisted.GetValueOrDefault(u) + 1;
        unlisted[u] = frames;
        if (frames == FramesToRegister)
            problems.Add($"{Name(u)} has stood outside every row for {FramesToRegister} frames");
    }

    /// <summary>Within the field's bottom lines and its rows, where every unit belongs to a row.</summary>
    private static bool OnField(Data_单位主属性 u)
    {
        var game = Mannger_游戏管理器.GetMannger!;
        var p = u.Object.Position;
        return p.X > game.地图左底线 && p.X < game.地图右底线 && u.Object.Layer != ShowcaseLayer;
    }

    private static string Name(Data_单位主属性 u) => $"{u.Object.Name} ({u.标签})";
}
