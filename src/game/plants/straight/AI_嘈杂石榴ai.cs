using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The noisy pomegranate: it spits one shouting seed along its row, and every seed comes with a line of its own,
/// thrown up above the plant as a caption that bounces and fades.
/// </summary>
public sealed class AI_嘈杂石榴ai : 植物模板, INeedsSkeleton
{
    /// <summary>The caption's picture is this small a pixel, times the plant's size.</summary>
    public const float 字幕缩放 = 0.025f;

    /// <summary>The caption starts this high over the plant, times its size.</summary>
    public const float 字幕高度 = 1.75f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架();

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    /// <summary>The lines it shouts, one drawn a shot.</summary>
    public RandomList<string> 文字 = [];

    /// <summary>The caption thrown with each shot.</summary>
    public Template? 字幕;

    protected override void 攻击()
    {
        直射(直射弹表.嘈杂石榴, 物体_子弹, 音效_攻击);
        喊();
    }

    private void 喊()
    {
        if (字幕 is null || 文字.Count == 0)
            return;
        var r = 记录;
        var o = Scene!.Instantiate(字幕, Object.Position);
        if (o.Get<Data_嘈杂石榴字幕主属性>() is not { } caption)
            return;
        string line = 文字.Pick(Runtime.Random);
        float size = r.属性修正_尺寸;
        if (caption.图像.Get() is { } picture)
        {
            if (picture.GetInChildren<UiText>() is { } text)
                text.Text = line;
            picture.LocalScale = new Vector3(字幕缩放 * size, 字幕缩放 * size, 字幕缩放 * size);
            picture.LocalPosition = new Vector3(0f, r.判断_高度 + 字幕高度 * size, 0f);
        }
        caption.Y落点 = Object.Position.Y;
        caption.尺寸 = size;
    }
}
