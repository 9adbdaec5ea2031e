using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A shout that floats off a unit: thrown like debris, it jumps, bounces twice and fades, but never spins and never
/// sinks. Its picture is a world canvas with a text; the creator puts the words in and lifts the picture. Words are
/// read over the field, so the caption draws above every unit, shot and effect wherever it lands, and below the
/// pickups and the interface.
/// </summary>
public sealed class Data_嘈杂石榴字幕主属性 : Component
{
    public const float 初始寿命 = 1.5f;

    /// <summary>Above the deepest row's effects (at most some 2000), below the pickups (5000).</summary>
    public const int 排序 = 4000;

    /// <summary>The child that carries the canvas; it rises and falls.</summary>
    public Link<SceneObject> 图像;

    public float 尺寸 = 1f;

    public float Y落点;

    public float Y速度;

    public float Y厚度;

    public float X速度;

    /// <summary>Kept beside the debris's fields; a caption does not turn.</summary>
    public float R速度;

    public float 生命周期 = 初始寿命;

    public int 落地次数;

    private Link<Canvas> 画布;
    private Link<UiText> 字;

    protected override void Start()
    {
        var rng = Runtime.Random;
        Y速度 = rng.Range(4f, 6f);
        X速度 = rng.Range(-4f, 4f);
        var 图 = 图像.Get();
        画布 = 图?.GetInChildren<Canvas>();
        字 = 图?.GetInChildren<UiText>();
        画布.Get()?.SortingOrder = 排序;
    }

    protected override void Update()
    {
        if (!图像.TryGet(out var 图))
            return;
        float dt = Runtime.Clock.DeltaTime;
        float gs = 抛落.游戏速度;

        抛落.飞行(Object, 图, 尺寸, ref X速度, ref Y速度, dt, gs);

        float alpha = 抛落.消耗(ref 生命周期, dt, gs);
        if (alpha >= 0f && 字.Get() is { } text)
            text.Colour.W = alpha;
        if (生命周期 <= 0f)
            Object.Destroy();

        if (抛落.落地(图, Y落点 + Y厚度 * 尺寸))
        {
            落地次数++;
            Y速度 = 抛落.反弹速度(落地次数);
        }
    }
}
