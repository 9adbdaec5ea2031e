using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The lawn mower at the plants' end of a row: the first walker of another camp that touches it starts it, and it
/// drives down the row killing the walkers it meets. Each victim slows it to a crawl, from which it speeds back up.
/// Water sinks it; the boundary takes it at the end of the row.
/// </summary>
public sealed class Wj_割草机 : Component, ITriggerReceiver
{
    /// <summary>Top speed, world units per game second.</summary>
    public const float 最高速度 = 6f;

    /// <summary>The speed a victim knocks it down to.</summary>
    public const float 撞击速度 = 1f;

    /// <summary>How fast it speeds back up: this many times the game step, of what is missing, each frame.</summary>
    public const float 加速率 = 6f;

    /// <summary>Drawn above the units of its height.</summary>
    public const int 层偏移 = 100;

    private static readonly Vector3 水花偏移 = new(0f, -0.25f, 0f);
    private static readonly Vector3 水花尺寸 = new(0.6f, 0.6f, 0f);

    public RandomList<AudioClip> 音效_攻击 = [];

    public Armature? Data_Arm;

    public bool 启动;

    /// <summary>The camp it defends; it kills units of any other.</summary>
    public int 阵营 = 1;

    public float 速度 = 最高速度;

    private readonly List<BoxCollider> underneath = [];

    protected override void Start() => Data_Arm?.Play("stand0");

    protected override void Update()
    {
        var o = Object;
        var at = o.Position;
        if (Data_Arm is not null)
            Data_Arm.SortingOrder = (int)(-100f * at.Y) + 层偏移;

        if (启动 && Mannger_游戏管理器.GetMannger is { } game)
        {
            float step = Runtime.Clock.DeltaTime * game.游戏属性_游戏速度;
            速度 += (最高速度 - 速度) * Math.Clamp(加速率 * step, 0f, 1f);
            o.Position = at with { X = at.X + 速度 * o.LocalScale.X * step };
        }

        if (OnWater())
            Sink();
    }

    private bool OnWater()
    {
        var at = Object.Position;
        underneath.Clear();
        Scene!.Physics.OverlapPoint(new Vector2(at.X, at.Y), Data_水路判断.水路标签, underneath);
        return underneath.Count > 0;
    }

    private void Sink()
    {
        if (Mannger_游戏管理器.GetMannger is { } game)
        {
            if (game.音效_水花.Count > 0)
                输出.输出_音效(Scene!, game.音效_水花[Runtime.Random.Range(0, game.音效_水花.Count)]);
            if (game.特效_水花 is { } splash)
                Scene!.Instantiate(splash, Object.Position + 水花偏移).LocalScale = 水花尺寸;
        }
        Object.Destroy();
    }

    public void OnTriggerEnter(BoxCollider own, BoxCollider other)
    {
        if (!other.Object.TryGet<Data_单位主属性>(out var unit))
            return;
        if (unit.判断_阵营 == 阵营 || unit.生命值_当前值 <= unit.生命值_临界值 || !unit.判断_移动型单位 || unit.判断_Boss)
            return;
        unit.生命值_当前值 = 0f;
        速度 = 撞击速度;
        if (启动)
            return;
        启动 = true;
        Data_Arm?.Play("walk0");
        if (音效_攻击.Count > 0)
            输出.输出_音效(Scene!, 音效_攻击.Pick(Runtime.Random));
    }

    public void OnTriggerExit(BoxCollider own, BoxCollider other) { }

    /// <summary>Only units matter here; the shots crossing it go unheard.</summary>
    public Type? HearsOnly => typeof(Data_单位主属性);
}
