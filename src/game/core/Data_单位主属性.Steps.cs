using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The unit record: its start, its per-frame steps in their fixed order, and what follows the frame.</summary>
public sealed partial class Data_单位主属性
{
    /// <summary>How fast a knock-back fades, in strength per game second.</summary>
    public const float 击退衰减 = 8f;

    /// <summary>How fast the shown tint eases toward the asked one, per real second.</summary>
    public const float 颜色缓动 = 10f;

    // Scratch lists, one per thread: the tests run scenes side by side.
    [ThreadStatic]
    private static List<BoxCollider>? 查询缓存;

    private static List<BoxCollider> 查询结果 => 查询缓存 ??= [];

    /// <summary>The global game speed; 1 where the scene has no game manager.</summary>
    internal static float 游戏速度 => Mannger_游戏管理器.GetMannger?.游戏属性_游戏速度 ?? 1f;

    internal float 帧时间 => Runtime.Clock.DeltaTime;

    protected override void Start()
    {
        var at = Object.Position;
        if (!无尽创建)
            初始位置 = new Vector2(at.X, at.Y);
        Mannger_游戏管理器.GetMannger?.Obj总单位集.Add(this);
        攻击_初始伤害值 = 攻击_伤害值;
        登上水承载(new Vector2(at.X, at.Y));
        每帧步骤();
    }

    protected override void Update() => 每帧步骤();

    protected override void LateUpdate()
    {
        无尽创建 = false;
        if (状态_被吞噬 > 0)
            Object.Destroy();
    }

    private void 每帧步骤()
    {
        float step = 帧时间 * 游戏速度;
        状态_中毒 = 状态_榴莲毒素 > 0 || 状态_毒樟木毒素 > 0 || 状态_毒爆菇BUFF > 0 || 状态_毒蝎草毒素 > 0;
        法老王保底();
        击退(step);
        if (宇宙能量_当前值 > 宇宙能量_上限值)
            宇宙能量_当前值 = 宇宙能量_上限值;
        if (生命值_当前值 <= 0)
        {
            状态_大蒜晕眩 = 0;
            蘑菇派对替换();
        }
        if (生命值_当前值 <= 生命值_临界值 && 状态_毒蝎草毒素 > 0)
            毒蝎草毒素爆炸();
        状态步骤(step);
        颜色步骤();
        溺水();
    }

    /// <summary>A pharaoh-buffed unit that may be dying holds on at 1 health and gets back up.</summary>
    private void 法老王保底()
    {
        if (生命值_当前值 < 1 && 生命值_临界值 >= 1 && 状态_法老王BUFF > 0)
        {
            生命值_当前值 = 1;
            if (状态机_状态 == "death")
                状态机_状态 = "stand";
        }
    }

    /// <summary>The push is strongest at first and fades linearly, so a strength d carries the unit d²/16 in all.</summary>
    private void 击退(float step)
    {
        if (击退_击退距离 <= 0)
            return;
        var p = Object.Position;
        p.X += 击退_击退方向 * 击退_击退距离 * step;
        Object.Position = p;
        击退_击退距离 = MathF.Max(0, 击退_击退距离 - 击退衰减 * step);
    }

    private void 登上水承载(Vector2 at)
    {
        if (判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.伏地))
            return;
        查询结果.Clear();
        Scene!.Physics.OverlapPoint(at, 单位标签, 查询结果);
        foreach (var c in 查询结果)
        {
            if (c.Object.Get<Data_单位主属性>() is not { 底座_水承载: true } carrier || carrier == this)
                continue;
            carrier.承载单位.Add(this);
            特性_可下水 = true;
            判断_高度 = carrier.判断_身高;
            break;
        }
        查询结果.Clear();
    }

    private void 颜色步骤()
    {
        if (Data_Arm is null)
            return;
        float e = Math.Clamp(帧时间 * 颜色缓动, 0f, 1f);
        var shown = 颜色_显示颜色;
        var target = 颜色_当前颜色;
        shown.X += (target.X - shown.X) * e;
        shown.Y += (target.Y - shown.Y) * e;
        shown.Z += (target.Z - shown.Z) * e;
        shown.W = 颜色_透明度;
        颜色_显示颜色 = shown;
        Data_Arm.Colour = shown;
    }

    private void 溺水()
    {
        if (特性_非实体单位 || 特性_可下水 || !判断_在水中)
            return;
        if (判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.伏地 or 单位_碰撞类型.地底))
            return;
        if (Mannger_游戏管理器.GetMannger is { } game)
        {
            if (game.音效_水花.Count > 0)
                输出.输出_音效(Scene!, game.音效_水花[Runtime.Random.Range(0, game.音效_水花.Count)]);
            if (game.特效_水花 is { } splash)
            {
                float s = 判断_体型 * 0.2f + 0.5f;
                var o = Scene!.Instantiate(splash, Object.Position);
                o.LocalScale = new Vector3(s, s, 0);
            }
        }
        Object.Destroy();
    }
}
