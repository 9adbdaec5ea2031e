/*
 * Maps a slot number from 0 to 35 onto the separately named enemy, count and spawn-point fields,
 * so that the release pass, the wave checks and the table copy can loop over slots. A slot's enemy
 * and its count list share one number, and that number alone decides the route. Counts are read
 * against the current wave, which the wave machine advances.
 */
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The 36 enemy slots of the table: 18 on the main route, nine on each of the other two.</summary>
public sealed partial class Data_刷怪器
{
    /// <summary>
    /// Loops run up to this bound, so both switches below and 设敌人 must cover each number under it.
    /// </summary>
    public const int 槽数 = 36;

    /// <summary>Main slots from this one on spread their units over a wider strip.</summary>
    private const int 散布槽起点 = 13;

    private const int 二路槽起点 = 18;

    private const int 三路槽起点 = 27;

    /// <summary>
    /// An unfilled slot gives null, which 出兵 skips.
    /// </summary>
    private Template? 槽_敌人(int slot) => slot switch
    {
        0 => 敌人1,
        1 => 敌人2,
        2 => 敌人3,
        3 => 敌人4,
        4 => 敌人5,
        5 => 敌人6,
        6 => 敌人7,
        7 => 敌人8,
        8 => 敌人9,
        9 => 敌人10,
        10 => 敌人11,
        11 => 敌人12,
        12 => 敌人13,
        13 => 敌人14,
        14 => 敌人15,
        15 => 敌人16,
        16 => 敌人17,
        17 => 敌人18,
        18 => 二路敌人1,
        19 => 二路敌人2,
        20 => 二路敌人3,
        21 => 二路敌人4,
        22 => 二路敌人5,
        23 => 二路敌人6,
        24 => 二路敌人7,
        25 => 二路敌人8,
        26 => 二路敌人9,
        27 => 三路敌人1,
        28 => 三路敌人2,
        29 => 三路敌人3,
        30 => 三路敌人4,
        31 => 三路敌人5,
        32 => 三路敌人6,
        33 => 三路敌人7,
        34 => 三路敌人8,
        35 => 三路敌人9,
        _ => null,
    };

    /// <summary>
    /// Hands out the field's own list, not a copy: 出兵 counts it down in place and 复制波次表 appends to
    /// it.
    /// </summary>
    private List<int> 槽_数量(int slot) => slot switch
    {
        0 => 数量1,
        1 => 数量2,
        2 => 数量3,
        3 => 数量4,
        4 => 数量5,
        5 => 数量6,
        6 => 数量7,
        7 => 数量8,
        8 => 数量9,
        9 => 数量10,
        10 => 数量11,
        11 => 数量12,
        12 => 数量13,
        13 => 数量14,
        14 => 数量15,
        15 => 数量16,
        16 => 数量17,
        17 => 数量18,
        18 => 二路数量1,
        19 => 二路数量2,
        20 => 二路数量3,
        21 => 二路数量4,
        22 => 二路数量5,
        23 => 二路数量6,
        24 => 二路数量7,
        25 => 二路数量8,
        26 => 二路数量9,
        27 => 三路数量1,
        28 => 三路数量2,
        29 => 三路数量3,
        30 => 三路数量4,
        31 => 三路数量5,
        32 => 三路数量6,
        33 => 三路数量7,
        34 => 三路数量8,
        35 => 三路数量9,
        _ => throw new ArgumentOutOfRangeException(nameof(slot)),
    };

    /// <summary>
    /// The pool that 出兵 draws points from and removes them from, not the configured list; slot 17
    /// is still main, 18 second, 27 third.
    /// </summary>
    private List<Link<SceneObject>> 槽_出怪点(int slot) => slot < 二路槽起点 ? 出怪点 : slot < 三路槽起点 ? 二路出怪点 : 三路出怪点;

    /// <summary>The slot's count for the current wave, 0 when its list is too short.</summary>
    private int 本波数量(List<int> counts)
    {
        // Wave 3 reads entry 2; before the first wave the index is -1, so the count is 0.
        int i = 波数 - 1;
        return i >= 0 && i < counts.Count ? counts[i] : 0;
    }
}
