using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The five captions of a level: each a copy of the manager's caption object with its picture, size and life.</summary>
public sealed partial class Data_刷怪器
{
    /// <summary>Where every caption appears, a little left of the lawn's centre.</summary>
    public static readonly Vector3 字幕位置 = new(-2f, 0f, 0f);

    public const string 挑战_黄金时间 = "黄金时间";

    // Scale and life of each caption; a life falls by six a real second.
    private const float 准备字幕尺寸 = 2f;
    private const float 大字幕尺寸 = 4f;
    private const float 短字幕生命 = 3f;
    private const float 植物字幕生命 = 6f;
    private const float 一大波字幕生命 = 18f;
    private const float 最后一波字幕生命 = 12f;

    public void 字幕_准备() => 字幕(图像_字幕_准备, 准备字幕尺寸, 短字幕生命, false);

    public void 字幕_放置() => 字幕(图像_字幕_安放, 准备字幕尺寸, 短字幕生命, false);

    public void 字幕_植物() => 字幕(图像_字幕_植物, 准备字幕尺寸, 植物字幕生命, false);

    /// <summary>The huge-wave warning, with its siren; in the sun-rush challenge the plants stop making sun from here on.</summary>
    public void 字幕_一大波僵尸()
    {
        字幕(图像_字幕_一大波僵尸正在接近, 大字幕尺寸, 一大波字幕生命, true);
        if (Mannger_UI管理器.GetMannger is { 挑战关卡标签: 挑战_黄金时间 } && Mannger_游戏管理器.GetMannger is { } game)
            game.游戏规则_植物不生产阳光 = true;
    }

    public void 字幕_最后一波() => 字幕(图像_字幕_最后一波, 大字幕尺寸, 最后一波字幕生命, false);

    private void 字幕(Sprite? picture, float scale, float life, bool warn)
    {
        if (Mannger_UI管理器.GetMannger?.物体_字幕 is not { } template)
            return;
        var o = Scene!.Instantiate(template, 字幕位置);
        o.LocalScale = new Vector3(scale, scale, scale);
        if (o.Get<Data_字幕>() is not { } caption)
            return;
        caption.图像 = picture;
        caption.生命周期 = life;
        caption.警告音 = warn;
    }
}
