namespace Hedgerow.Game;

/// <summary>What the end boards tell of the battle: how many of the mowers it began with have run.</summary>
public sealed partial class Mannger_UI管理器
{
    /// <summary>The mowers at the house end when the battle screen was set up.</summary>
    public int 割草机_开局数;

    /// <summary>The mowers that have left the house end since: started, driven off the lawn or sunk.</summary>
    public int 割草机_出动数 => Math.Max(0, 割草机_开局数 - 待命割草机());

    private void 清点割草机() => 割草机_开局数 = 待命割草机();

    private int 待命割草机()
    {
        int n = 0;
        var objects = Scene!.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            if (objects[i].Alive && objects[i].TryGet<Wj_割草机>(out var mower) && !mower.启动)
                n++;
        }
        return n;
    }
}
