using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// What a grave and the brain vendor share: they stand where they are put, wear their damage in one slot (and show
/// less of it again when healed), knock under bullets and blows, and burst into four pieces the moment they are spent.
/// </summary>
public abstract class 立物模板 : 单位行为
{
    public const string 站立 = "stand";
    public const string 攻击 = "attack";
    public const string 死亡 = "death";

    /// <summary>The wear looks change at these shares of the band above the critical value.</summary>
    public const float 第一磨损 = 三图损伤.第一;
    public const float 第二磨损 = 三图损伤.第二;

    public const int 已碎 = 3;

    /// <summary>Where each piece leaves from: sideways (times the facing) and up (times the size).</summary>
    private static readonly (float 侧移, float 高度)[] 碎片位置 = [(0f, 1.1f), (0.25f, 0.8f), (-0.25f, 0.8f), (0.25f, 1.4f)];

    public Template? 掉落物_碎片1;

    public Template? 掉落物_碎片2;

    public Template? 掉落物_碎片3;

    public Template? 掉落物_碎片4;

    /// <summary>Plays when a bullet, a thrown thing or a blow lands.</summary>
    public RandomList<AudioClip> 音效_受伤 = [];

    /// <summary>Plays when it breaks.</summary>
    public RandomList<AudioClip> 音效_死亡 = [];

    /// <summary>The slot that wears the damage: whole, worn, nearly gone.</summary>
    protected abstract string 磨损槽 { get; }

    protected override void Start()
    {
        找记录("a standing piece");
        记录.状态机_状态 = 站立;
        每帧();
    }

    /// <summary>Once it has broken, the rest of its frame is not run.</summary>
    protected override bool 已结束 => !Object.Exists;

    protected override void 受击(in 事件响应_伤害 hit) => 事件响应_伤害(hit);

    /// <summary>Bullets, thrown things and blows knock on it; bites and blasts do not.</summary>
    public void 事件响应_伤害(in 事件响应_伤害 hit)
    {
        if (hit.弹药类型 is 伤害_弹药类型.常规近战 or 伤害_弹药类型.直线弹药 or 伤害_弹药类型.投掷弹药)
            播放(音效_受伤);
    }

    /// <summary>The wear looks, which healing takes back, and the break; true once the object is gone.</summary>
    protected override void 行动_生命值检测()
    {
        var r = 记录;
        float hp = r.生命值_当前值;
        int n = 三图损伤.跟随(r, 磨损槽);
        if (hp > 0)
            return;
        if (!r.无尽创建 && n <= 2)
        {
            播放(音效_死亡);
            r.生命值_临界状态 = 已碎;
            碎裂();
        }
        Object.Destroy();
    }

    private void 碎裂()
    {
        抛出(掉落物_碎片1, 碎片位置[0]);
        抛出(掉落物_碎片2, 碎片位置[1]);
        抛出(掉落物_碎片3, 碎片位置[2]);
        抛出(掉落物_碎片4, 碎片位置[3]);
    }

    private void 抛出(Template? piece, (float 侧移, float 高度) at)
    {
        if (piece is null)
            return;
        var r = 记录;
        var feet = Object.Position;
        var o = Scene!.Instantiate(piece, feet);
        if (o.Get<Data_掉落物主属性>() is not { } debris)
            return;
        float size = r.属性修正_尺寸;
        if (debris.图像.TryGet(out var picture))
        {
            picture.LocalScale = new Vector3(size * r.判断_当前方向, size, size);
            picture.LocalPosition = new Vector3(at.侧移 * r.判断_当前方向, r.判断_高度 + size * at.高度, 0f);
        }
        debris.Y落点 = feet.Y;
        debris.尺寸 = size;
    }

    /// <summary>Faces its way, and starts the animation of a new state; a grave and an idle vendor breathe at game speed.</summary>
    protected override void 行动_动画更新()
    {
        var r = 记录;
        朝向();
        if (摆放骨架() is not { } arm)
            return;
        float jitter = 随机速度();
        if (r.状态机_状态 == 站立)
            arm.TimeScale = r.属性修正_全局速度 * r.属性修正_移动速度 * 游戏速度 * jitter;
        else if (r.状态机_状态 == 攻击)
            arm.TimeScale = r.属性修正_全局速度 * r.属性修正_攻击速度 * 游戏速度 * jitter;
    }


    /// <summary>The grave turns to its way here; the vendor does so in its state machine.</summary>
    protected virtual void 朝向() => 记录.判断_当前方向 = 记录.判断_前进方向;

}
