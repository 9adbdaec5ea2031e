using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The units of the six row lists joined in row order, skipping entries that no longer exist; a struct, so that the
/// cards' every-frame price rules walk the field without allocating.
/// </summary>
public struct 六行枚举(Mannger_游戏管理器? game)
{
    private int row = 1;
    private int index = -1;
    private List<Link<Data_单位主属性>>? list = game?.单位集_获取(1);

    public readonly 六行枚举 GetEnumerator() => this;

    public Data_单位主属性 Current { get; private set; } = null!;

    public bool MoveNext()
    {
        if (game is null)
            return false;
        while (row <= Mannger_游戏管理器.行数上限)
        {
            if (list is not null)
            {
                while (++index < list.Count)
                {
                    if (list[index].Get() is { } unit)
                    {
                        Current = unit;
                        return true;
                    }
                }
            }
            row++;
            index = -1;
            list = row <= Mannger_游戏管理器.行数上限 ? game.单位集_获取(row) : null;
        }
        return false;
    }
}
