namespace Hedgerow.Game;

/// <summary>
/// The head that wears in three pictures, for the kinds that strike rather than bite: the pictures follow health down
/// and back up, the head goes at the critical value, then the body drains and dies. No arm comes off.
/// </summary>
public abstract partial class 僵尸模板
{
    /// <summary>Its steps: 0 to 2 the head's pictures, then headless and draining, then dead.</summary>
    public const int 三图无头 = 3;
    public const int 三图已死 = 4;

    /// <summary>The three pictures, the head's loss, the drain and the death, in one pass.</summary>
    protected void 三图头部阶梯()
    {
        var r = 记录;
        int n = 三图损伤.跟随(r, 槽_头部);
        if (n <= 2 && r.生命值_当前值 <= r.生命值_临界值)
        {
            只显示(槽_头部, -1);
            失去头部();
            n = r.生命值_临界状态 = 三图无头;
            播放(音效_断肢);
            if (!r.无尽创建)
                掉头();
        }
        if (n == 三图无头)
            r.生命值_当前值 -= 帧时间 * 流失速率 * 游戏速度;
        if (r.生命值_当前值 <= 0)
        {
            r.状态机_状态 = 死亡;
            r.生命值_临界状态 = 三图已死;
        }
    }

    /// <summary>What else goes with the head (a mouth), before its sound.</summary>
    protected virtual void 失去头部()
    {
    }

    /// <summary>What is thrown when the head goes: the head by default.</summary>
    protected virtual void 掉头() => 抛出(掉落物_头部, 头部高度);
}
