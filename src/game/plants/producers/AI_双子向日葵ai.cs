using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The twin sunflower, grown over a sunflower: two suns at a time, one on each side, and at every harvest it cheers
/// on every sunflower of its camp on the whole field, which then works faster for a while.
/// </summary>
public sealed class AI_双子向日葵ai : 植物模板, INeedsSkeleton
{
    public const int 阳光值 = 25;
    public const float 出生高度 = 1.2f;
    public const float 出生间距 = 0.5f;
    public const float 阳光缩放 = 1.2f;
    public const string 鼓舞状态 = "双子向日葵BUFF";
    public const float 鼓舞秒数 = 12f;
    private const int 行数 = 6;

    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架();

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    protected override 扫描门 扫描方式 => 扫描门.不扫描;

    protected override void 行动_状态机() => 产阳光_状态机();

    protected override void 攻击()
    {
        var r = 记录;
        r.攻击_间隔 = 0f;
        float scale = 阳光缩放 * r.属性修正_尺寸;
        float side = 出生间距 * r.判断_当前方向;
        播放(音效_攻击);
        产出阳光(物体_子弹, 阳光值, -side, 出生高度, scale);
        播放(音效_攻击);
        产出阳光(物体_子弹, 阳光值, side, 出生高度, scale);
        鼓舞();
    }

    /// <summary>Every row in turn; a sunflower standing in two row lists is simply cheered twice.</summary>
    private void 鼓舞()
    {
        if (Mannger_游戏管理器.GetMannger is not { } game)
            return;
        for (int row = 1; row <= 行数; row++)
        {
            if (game.单位集_获取(row) is not { } units)
                continue;
            for (int i = 0; i < units.Count; i++)
            {
                if (units[i].TryGet(out var u) && 判断_鼓舞对象(u))
                    输出.输出_状态(u.Object, 鼓舞状态, 鼓舞秒数);
            }
        }
    }

    /// <summary>A living, seen sunflower of its own camp, other than itself, wherever it stands.</summary>
    public bool 判断_鼓舞对象(Data_单位主属性 d) =>
        d.生命值_当前值 > 0 && d != 记录 && d.判断_阵营 == 记录.判断_阵营 && d.种族_向日葵 && !d.特性_无法被单位检测;
}
