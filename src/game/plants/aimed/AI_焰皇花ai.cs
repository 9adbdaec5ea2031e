using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The flame emperor flower: the player aims it. Once its charge is full, a press on the flower picks up its marker,
/// a drag carries it anywhere over the field and the release there sets a slow fireball down, which burns for up to
/// ten seconds; a release anywhere else, with a card in hand or while paused, puts the marker back. All the while
/// the flower scorches whatever stands right by it in its row, friend or foe, unless it is a fire kind itself.
/// </summary>
public sealed class AI_焰皇花ai : 植物模板, INeedsSkeleton
{
    public const string 冷却 = "cd";
    public const string 瞄准 = "redy";

    /// <summary>The layer of the field's boxes, over which a fireball may be set down.</summary>
    public const string 场景范围 = "场景范围";

    /// <summary>A press nearer than this to the flower's foot picks up the marker.</summary>
    public const float 按下距离 = 1f;

    public const float 火球寿命 = 10f;
    public const float 火球速度 = 0.75f;

    /// <summary>The aura's scorch, whatever the flower's own damage.</summary>
    public const float 灼烧伤害 = 20f;

    /// <summary>The marker is drawn over every unit of the field.</summary>
    public const int 标记层 = 20000;

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = ["stand0", "cd0", "redy0", "attack0"],
        Slots = [槽_头部],
    };

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    /// <summary>The fireball in play, if any.</summary>
    public Link<Data_子弹主属性> 子弹;

    /// <summary>The marker the player drags, a child of the flower, hidden until aiming.</summary>
    public Link<Armature> 标记;

    /// <summary>The player is dragging the marker.</summary>
    public bool 瞄准中;

    /// <summary>Where the last fireball was set down.</summary>
    public Vector3 攻击位置;

    /// <summary>The aura's gauge and its period.</summary>
    public float 攻击间隔2;

    public float 攻击间隔_上限2 = 1f;

    private readonly List<BoxCollider> 指针下 = [];

    protected override 扫描门 扫描方式 => 扫描门.不扫描;

    protected override string? 本类动画(string state) => state switch
    {
        冷却 => "cd0",
        瞄准 => "redy0",
        _ => null,
    };

    protected override string? 速度依据(string? state) => state is 冷却 or 瞄准 ? 站立 : state;

    protected override void Start()
    {
        显示标记(false);
        base.Start();
    }

    public override void 行动_目标集判断()
    {
    }

    protected override void 行动_状态机()
    {
        var r = 记录;
        if (r.攻击_间隔 >= r.攻击_间隔上限 && r.状态机_状态 != 攻击状态 && !已选卡())
            读指针();

        r.判断_当前方向 = r.判断_前进方向;
        float charge = 游戏速度 * r.属性修正_攻击速度 * 帧时间 * r.属性修正_全局速度;
        if (r.攻击_间隔 < r.攻击_间隔上限)
            r.攻击_间隔 += charge;
        if (攻击间隔2 < 攻击间隔_上限2)
            攻击间隔2 += charge;
        if (攻击间隔2 >= 攻击间隔_上限2)
        {
            攻击间隔2 = 0f;
            灼烧();
        }

        switch (r.状态机_状态)
        {
            case 站立 when r.攻击_间隔 < r.攻击_间隔上限:
                r.状态机_状态 = 冷却;
                break;
            case 冷却 when r.攻击_间隔 >= r.攻击_间隔上限:
                r.状态机_状态 = 站立;
                break;
            case 攻击状态 when r.特征_无法攻击 || !子弹.Exists:
                进入(站立);
                break;
        }
    }

    private static bool 已选卡() => Mannger_UI管理器.GetMannger?.全局_当前选择卡槽.Exists == true;

    private bool 能动 => 记录.属性修正_全局速度 * 记录.属性修正_攻击速度 > 0f;

    /// <summary>The press picks the marker up, the drag carries it, the release sets the fireball down or puts it back.</summary>
    private void 读指针()
    {
        var input = Runtime.Input;
        var at = input.PointerWorld;
        if (input.PointerPressed && 能动 && Vector2.Distance(at, new Vector2(Object.Position.X, Object.Position.Y)) < 按下距离)
        {
            瞄准中 = true;
            记录.状态机_状态 = 瞄准;
            显示标记(true);
        }
        if (!瞄准中)
            return;
        if (input.PointerHeld && 标记.Get() is { } marker)
            marker.Object.Position = new Vector3(at, Object.Position.Z);
        if (!input.PointerReleased || !能动)
            return;
        if (!已选卡() && 游戏速度 > 0f && 在场内(at))
        {
            发射火球();
            return;
        }
        显示标记(false);
        瞄准中 = false;
        记录.状态机_状态 = 站立;
    }

    /// <summary>Whether a box of the field's layer lies under the point; a scene that names no such layer has none.</summary>
    private bool 在场内(Vector2 at)
    {
        var physics = Scene!.Physics;
        int layer = -1;
        foreach (var n in physics.Rules.Names)
        {
            if (n.Name == 场景范围)
                layer = n.Layer;
        }
        if (layer < 0)
            return false;
        指针下.Clear();
        physics.OverlapPoint(at, 指针下, 1 << layer);
        return 指针下.Count > 0;
    }

    private void 发射火球()
    {
        var r = 记录;
        攻击位置 = 标记.Get() is { } marker ? marker.Object.Position : Object.Position;
        显示标记(false);
        瞄准中 = false;
        r.状态机_状态 = 攻击状态;
        r.攻击_间隔 = 0f;
        播放(音效_攻击);
        子弹 = default;
        if (物体_子弹 is null)
            return;
        var o = Scene!.Instantiate(物体_子弹, 攻击位置);
        if (o.Get<Data_子弹主属性>() is not { } b)
            return;
        子弹 = b;
        b.判断_阵营 = r.判断_阵营;
        b.生命周期 = 火球寿命;
        b.生命值_上限值 = b.生命值_当前值 = 1f;
        b.攻击_伤害值 = r.攻击_伤害值 * r.属性修正_伤害值;
        b.移动_方向 = new Vector2(r.判断_当前方向, 0f);
        b.移动_移动速度 = 火球速度;
        b.碰撞_碰撞箱上位置 = o.Position.X;
        float size = r.属性修正_尺寸;
        o.LocalScale = new Vector3(size * r.判断_当前方向, size, size);
    }

    /// <summary>The aura: every unit by the flower in its row, of any camp, that is no fire kind and not up high or underground.</summary>
    private void 灼烧()
    {
        var r = 记录;
        if (r.判断_行 == 0 || Mannger_游戏管理器.GetMannger?.单位集_获取(r.判断_行) is not { } units)
            return;
        for (int i = 0; i < units.Count; i++)
        {
            if (!units[i].TryGet(out var d) || !判断_目标判断_范围伤害(d))
                continue;
            输出.输出_伤害(Object, d.Object, 灼烧伤害, 伤害_攻击类型.元素, 伤害_属性类型.火焰, 伤害_弹药类型.范围伤害, true);
            输出.输出_状态(d.Object, Data_单位主属性.受伤, 0.1f);
        }
    }

    public const int 灼烧掩码 = 默认掩码 | (1 << (int)单位_碰撞类型.伏地);

    public bool 判断_目标判断_范围伤害(Data_单位主属性 d)
    {
        if (d.生命值_当前值 <= 0 || d.种族_火属性 || d.特性_无法被单位检测 || (灼烧掩码 & (1 << (int)d.判断_碰撞类型)) == 0)
            return false;
        var gap = d.Object.Position - Object.Position;
        return MathF.Sqrt(gap.X * gap.X + gap.Y * gap.Y) - d.判断_厚度 <= 记录.属性修正_尺寸;
    }

    protected override void 攻击结束()
    {
    }

    protected override void 行动_层更新()
    {
        base.行动_层更新();
        if (标记.Get() is { } marker)
            marker.SortingOrder = 标记层;
    }

    private void 显示标记(bool shown)
    {
        if (标记.Get() is { } marker)
            marker.Visible = shown;
    }
}
