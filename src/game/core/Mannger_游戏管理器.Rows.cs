using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The row lists: who stands in which row.</summary>
public sealed partial class Mannger_游戏管理器
{
    /// <summary>The live list of row <paramref name="i"/> (1 to 6), not a copy; null for any other row.</summary>
    public List<Link<Data_单位主属性>>? 单位集_获取(int i) => i switch
    {
        1 => Obj单位集1,
        2 => Obj单位集2,
        3 => Obj单位集3,
        4 => Obj单位集4,
        5 => Obj单位集5,
        6 => Obj单位集6,
        _ => null,
    };

    /// <summary>
    /// Registers a unit in a row: its object takes layer 12 whatever the row, and a row 1 to 6 lists it once. A unit
    /// already listed there is not listed again, so a cancelled lane change or two overlapping pulls cannot make a row
    /// walk hurt it twice.
    /// </summary>
    public void 单位集_添加(int i, Data_单位主属性 unit)
    {
        unit.Object.Layer = 层_已登记;
        var row = 单位集_获取(i);
        if (row is null)
            return;
        foreach (var entry in row)
        {
            if (entry.Is(unit))
                return;
        }
        row.Add(unit);
        行版本++;
    }

    /// <summary>Takes the first entry of the unit out of row <paramref name="i"/>; nothing for a row outside 1 to 6.</summary>
    public void 单位集_删除(int i, Data_单位主属性 unit)
    {
        var row = 单位集_获取(i);
        if (row is null)
            return;
        for (int k = 0; k < row.Count; k++)
        {
            if (row[k].Is(unit))
            {
                row.RemoveAt(k);
                行版本++;
                return;
            }
        }
    }
}
