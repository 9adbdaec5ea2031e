using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A large caption: it drops in from its creator's size with a shrink that speeds up, settles at a fixed size and
/// trembles there, sounds its warning once if asked, fades over its last moment and goes. It runs on real time, so a
/// paused or doubled game does not change it.
/// </summary>
public sealed class Data_字幕 : Component
{
    /// <summary>The caption settles at this size.</summary>
    public const float 最终尺寸 = 1.5f;

    /// <summary>How fast the shrink speeds up, per real second.</summary>
    private const float 加速度增长 = 4f;

    private const float 收缩速度 = 10f;

    /// <summary>Life units lost per real second.</summary>
    private const float 生命流逝 = 6f;

    /// <summary>Below this life the caption fades, its alpha equal to its life.</summary>
    private const float 淡出生命 = 1f;

    /// <summary>Half the width of the tremble once it has settled.</summary>
    private const float 抖动幅度 = 0.05f;

    public List<AudioClip> 音效_警告音 = [];

    public Sprite? 图像;

    public Link<SpriteRenderer> 字幕;

    public float 生命周期 = 2f;

    public Vector3 初始位置;

    /// <summary>Sound the warning once, when the caption first settles.</summary>
    public bool 警告音;

    public float 加速度;

    protected override void Start()
    {
        初始位置 = Object.Position;
        if (字幕.Get() is { } renderer)
            renderer.Sprite = 图像;
    }

    protected override void Update()
    {
        float dt = Runtime.Clock.DeltaTime;
        加速度 += dt * 加速度增长;
        float shrink = dt * 收缩速度 * 加速度;
        var scale = Object.LocalScale - new Vector3(shrink, shrink, shrink);
        if (scale.X < 最终尺寸)
        {
            scale = new Vector3(最终尺寸, 最终尺寸, 最终尺寸);
            var rng = Runtime.Random;
            Object.Position = 初始位置 + new Vector3(rng.Range(-抖动幅度, 抖动幅度), rng.Range(-抖动幅度, 抖动幅度), 0f);
            if (警告音)
            {
                警告音 = false;
                if (音效_警告音.Count > 0)
                    输出.输出_音效(Scene!, 音效_警告音[rng.Range(0, 音效_警告音.Count)]);
            }
        }
        Object.LocalScale = scale;
        生命周期 -= dt * 生命流逝;
        if (生命周期 <= 淡出生命 && 字幕.Get() is { } renderer)
            renderer.Colour = renderer.Colour with { W = 生命周期 };
        if (生命周期 <= 0f)
            Object.Destroy();
    }
}
