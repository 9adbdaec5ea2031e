using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The frost flower: it spits ice shards like a peashooter, and once every real second it breathes a frost around
/// it that freezes every unit close by in its row and the two beside it, friend or foe. The breath keeps time with
/// the clock on the wall, not the game: it goes on while the game is paused and does not hurry at double speed.
/// Its label is what the battle screen looks for when it decides whether frozen units take more damage.
/// </summary>
public sealed class AI_冰花ai : 植物模板, INeedsSkeleton
{
    public const string 冰冻 = "冰冻";
    public const float 冰冻秒数 = 5f;
    public const float 冰冻周期 = 1f;

    /// <summary>How far the frost reaches to either side, times the flower's size.</summary>
    public const float 冰冻范围 = 4f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架();

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    /// <summary>Real seconds since the game started at which the next frost is due.</summary>
    public float 冰冻间隔;

    protected override void Start()
    {
        冰冻间隔 = (float)Runtime.Clock.RealTime + 冰冻周期;
        base.Start();
    }

    public override void 行动_目标集判断()
    {
        float now = (float)Runtime.Clock.RealTime;
        if (now > 冰冻间隔)
        {
            冰冻间隔 = now + 冰冻周期;
            冰冻脉冲();
        }
        base.行动_目标集判断();
    }

    private void 冰冻脉冲()
    {
        if (Mannger_游戏管理器.GetMannger is not { } game)
            return;
        int row = 记录.判断_行;
        冰冻一行(game.单位集_获取(row));
        冰冻一行(game.单位集_获取(row + 1));
        冰冻一行(game.单位集_获取(row - 1));
    }

    private void 冰冻一行(List<Link<Data_单位主属性>>? units)
    {
        if (units is null)
            return;
        for (int i = 0; i < units.Count; i++)
        {
            if (units[i].TryGet(out var d) && 判断_冰冻范围(d) && !d.特性_免疫负面效果)
                输出.输出_状态(d.Object, 冰冻, 冰冻秒数);
        }
    }

    /// <summary>Any camp: alive, not itself, not proof against frost, seen, solid, close by and at most a row away.</summary>
    public bool 判断_冰冻范围(Data_单位主属性 d)
    {
        var r = 记录;
        if (d.生命值_当前值 <= 0 || d == r || d.特性_免疫冰冻 || d.特性_无法被单位检测 || d.特性_非实体单位)
            return false;
        float dx = d.Object.Position.X - Object.Position.X;
        return MathF.Abs(dx) <= 冰冻范围 * r.属性修正_尺寸 && Math.Abs(d.判断_行 - r.判断_行) < 2;
    }

    protected override void 攻击()
    {
        重置攻击间隔();
        播放(音效_攻击);
        发射(物体_子弹, 子弹参数.豌豆(记录.攻击_伤害值));
    }
}
