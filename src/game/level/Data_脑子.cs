namespace Hedgerow.Game;

/// <summary>
/// A brain on the field, the zombies' currency in the two-player battle: the vendor pops it out, it lands at the
/// vendor's height and collects itself, always for camp 2, and flies to camp 2's counter. It moves as a sun does.
/// </summary>
public sealed class Data_脑子 : 拾取物
{
    private const int 僵尸阵营 = 2;

    protected override int 入账阵营 => 僵尸阵营;
}
