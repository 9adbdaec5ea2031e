using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The doom mushroom's flash: a warm light over the whole field that fades out over two game seconds, keeping its
/// colour and losing only its opacity, and is gone in the step it turns fully clear. A pause holds it as it is.
/// </summary>
public sealed class TX_毁灭菇光芒 : Component
{
    /// <summary>Opacity lost per game second.</summary>
    public const float 消退速率 = 0.5f;

    /// <summary>Over every unit, effect and debris on the field.</summary>
    public const int 排序 = 30000;

    /// <summary>What is left of the opacity after two seconds of frames, summed in floats, is no light at all.</summary>
    private const float 清透 = 1e-4f;

    public Link<SpriteRenderer> Data;

    public float 透明度 = 1f;

    protected override void Start()
    {
        if (!Data.Exists)
            Data = Object.Get<SpriteRenderer>() ?? Object.GetInChildren<SpriteRenderer>();
        if (Data.Get() is { } sprite)
        {
            sprite.SortingOrder = 排序;
            Show(sprite);
        }
    }

    protected override void Update()
    {
        透明度 -= 消退速率 * Runtime.Clock.DeltaTime * Data_子弹主属性.游戏速度;
        if (透明度 <= 清透)
            透明度 = 0f;
        if (Data.Get() is { } sprite)
            Show(sprite);
        if (透明度 <= 0f)
            Object.Destroy();
    }

    private void Show(SpriteRenderer sprite)
    {
        var c = sprite.Colour;
        sprite.Colour = new Vector4(c.X, c.Y, c.Z, MathF.Max(0f, 透明度));
    }
}
