using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A brain on the field, the zombies' currency in the two-player battle: the vendor pops it out, it lands at the
/// vendor's height and collects itself, always for camp 2, and flies to camp 2's counter. It moves as a sun does.
/// </summary>
public sealed class Data_脑子 : Component
{
    private const int 僵尸阵营 = 2;

    /// <summary>Collected: flying to the counter.</summary>
    public bool 拾取状态;

    public int 阳光值;

    /// <summary>The producer's size; it scales the motion.</summary>
    public float 尺寸 = 1f;

    public float X速度;
    public float Y速度;

    /// <summary>Ground height, world units.</summary>
    public float Y落点;

    public float 生命周期 = 拾取物.初始寿命;

    public bool 从天而降;

    /// <summary>How fast a brain dropped from the sky sinks, world units a game second.</summary>
    public float 天降速度 = 3.5f;

    /// <summary>How fast a popped brain jumps up at first.</summary>
    public float 弹起速度 = 8f;

    public RandomList<AudioClip> 音效_拾取 = [];

    public Link<SpriteRenderer> 光芒;

    public Link<SpriteRenderer> 阳光内核;

    private float 呼吸;

    protected override void Start() =>
        拾取物.出发(从天而降, 天降速度, 弹起速度, Runtime.Random, ref X速度, ref Y速度);

    /// <summary>Collects it once: credits camp 2 and plays a pickup sound.</summary>
    public void 拾取阳光() => 拾取物.拾取(ref 拾取状态, 僵尸阵营, 阳光值, Scene!, 音效_拾取, Runtime.Random);

    protected override void Update()
    {
        if (拾取物.帧(Object, 僵尸阵营, 拾取状态, 从天而降, 尺寸, Y落点, ref X速度, ref Y速度, ref 生命周期, ref 呼吸, 光芒.Get(), 阳光内核.Get(), Runtime.Clock.DeltaTime))
            拾取阳光();
    }
}
