using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The doom mushroom: a sleeper by day. Awake, it swells and goes off over seven rows, armour and body each taking
/// the full blast, and lights the whole field. Close around it a second, small blast follows that spares only
/// mushrooms: enemies still standing are hit again, and plants of its own side near it are hurt too.
/// Killed while it sleeps, it simply withers.
/// </summary>
public sealed class AI_毁灭菇ai : 炸弹模板, INeedsSkeleton
{
    public const string 事件_震动 = "ZD";
    public const float 震动量 = 0.1f;

    /// <summary>The small blast reaches this far along x, by the mushroom's size.</summary>
    public const float 小范围 = 4f;

    public static readonly int[] 七行 = [0, 1, 2, 3, -1, -2, -3];

    private const int 大段 = 0;
    private const int 小段 = 1;

    public static SkeletonNeeds SkeletonNeeds { get; } = 炸弹骨架(睡眠: true) with
    {
        Events =
        [
            new("attack0", [事件_震动, 事件_攻击, 事件_攻击结束], InOrder: true),
            new("death0", [事件_死亡]),
            new("xl0", [事件_苏醒结束]),
        ],
    };

    /// <summary>The light over the field.</summary>
    public Template? 物体_光芒;

    /// <summary>The mushroom cloud drawn where it went off.</summary>
    public Template? 物体_爆炸;

    protected override void 攻击()
    {
        播放(音效_攻击);
        if (物体_光芒 is { } flash && Scene is { } scene)
            scene.Instantiate(flash, Vector3.Zero);
        现出(物体_爆炸);
        波及(七行, 大段);
        波及(三行, 小段);
    }

    protected override void 其他事件(string name)
    {
        if (name == 事件_震动)
            Mannger_镜头管理器.GetMannger?.震动(震动量);
    }

    protected override void 炸中(Data_单位主属性 u, int 段)
    {
        if (段 == 大段)
        {
            if (可炸(u, 波及范围))
                炸伤(Object, u, 爆炸伤害值, armour: true);
        }
        else if (判断_目标判断_小范围(u))
        {
            炸伤(Object, u, 爆炸伤害值, armour: false);
        }
    }

    /// <summary>Alive, not a mushroom, seen, above the lawn, close by; of either side.</summary>
    public bool 判断_目标判断_小范围(Data_单位主属性 d) =>
        d.生命值_当前值 > 0 && !d.种族_蘑菇 && 在波及范围(d, 小范围 * 记录.属性修正_尺寸);
}
