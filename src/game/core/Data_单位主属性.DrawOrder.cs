namespace Hedgerow.Game;

/// <summary>The draw order of units: lower on the field draws in front.</summary>
public sealed partial class Data_单位主属性
{
    /// <summary>What bullets, debris and the mower add to the order at their height.</summary>
    public const int 层偏移_飞行物 = 100;

    /// <summary>What status visuals and most one-off effects add; the freezing visual adds <see cref="层偏移_冻结"/>.</summary>
    public const int 层偏移_特效 = 1000;

    public const int 层偏移_冻结 = 10;

    /// <summary>The sorting order at height <paramref name="y"/>: -100 times y, truncated toward zero, plus a kind's offset.</summary>
    public static int 排序层(float y, int 偏移 = 0) => (int)(-100f * y) + 偏移;
}
