using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The burst death shared by the burst plants: fire kills them outright, and dying plays a death animation whose
/// "DEATH_ATTACK" blows up units of their own camp around them. A neighbour the blast kills bursts in its turn.
/// </summary>
public abstract partial class 植物模板
{
    public const string 事件_死亡爆炸 = "DEATH_ATTACK";

    /// <summary>The blast is this many times the plant's damage factor.</summary>
    public const float 爆炸伤害 = 1000f;

    /// <summary>Reach along x, beyond each target's thickness.</summary>
    public const float 爆炸范围 = 4f;

    public const float 爆炸震动 = 0.2f;

    public const float 受伤秒数 = 0.1f;

    public const string 受伤状态 = "受伤";

    /// <summary>The blast reaches everything from the ground to the sky, but not below it.</summary>
    public const int 爆炸掩码 = 默认掩码 | (1 << (int)单位_碰撞类型.伏地) | (1 << (int)单位_碰撞类型.飞行);

    /// <summary>The kind dies by the burst: a death animation and a blast over its own side.</summary>
    protected virtual bool 燃爆死亡 => false;

    /// <summary>The blast's clips; a burst kind names them.</summary>
    protected virtual RandomList<AudioClip>? 爆炸音效 => null;

    /// <summary>The blast shown where the kind goes off; a burst kind names it.</summary>
    protected virtual Template? 爆炸特效 => null;

    /// <summary>What the blast deals to each unit it reaches; the peas use a fixed one, a kind may take its own.</summary>
    protected virtual float 燃爆伤害 => 爆炸伤害 * 记录.属性修正_伤害值;

    /// <summary>The blast's reach along x.</summary>
    protected virtual float 爆炸半径 => 爆炸范围;

    private void 燃爆生命值检测()
    {
        if (记录.生命值_当前值 <= 0)
            记录.状态机_状态 = 死亡;
    }

    /// <summary>Fire kills a burst plant whatever the amount, its armour or its protections.</summary>
    protected void 火焰致死(in 事件响应_伤害 hit)
    {
        if (燃爆死亡 && hit.属性类型 == 伤害_属性类型.火焰)
            记录.生命值_当前值 = 0f;
    }

    protected void 燃爆()
    {
        var r = 记录;
        Mannger_镜头管理器.GetMannger?.震动(爆炸震动);
        if (爆炸音效 is { } clips)
            播放(clips);
        显示爆炸(0f);
        if (Mannger_游戏管理器.GetMannger is not { } game)
            return;
        float damage = 燃爆伤害;
        int row = r.判断_行;
        炸行(game.单位集_获取(row), damage);
        炸行(game.单位集_获取(row + 1), damage);
        炸行(game.单位集_获取(row - 1), damage);
    }

    /// <summary>The blast's drawing at the plant's feet, raised by <paramref name="height"/>, sized and faced as the plant.</summary>
    protected void 显示爆炸(float height)
    {
        if (爆炸特效 is not { } blast || Scene is not { } scene)
            return;
        var r = 记录;
        var at = Object.Position;
        var o = scene.Instantiate(blast, new Vector3(at.X, at.Y + height, at.Z));
        float size = r.属性修正_尺寸;
        o.LocalScale = new Vector3(size * r.判断_当前方向, size, size);
    }

    /// <summary>Each unit is tested as its turn comes, so one that an earlier hit has felled is passed over.</summary>
    private void 炸行(List<Link<Data_单位主属性>>? units, float damage)
    {
        if (units is null)
            return;
        for (int i = 0; i < units.Count; i++)
        {
            if (!units[i].TryGet(out var u) || !判断_目标判断_范围(u))
                continue;
            输出.输出_防具伤害(Object, u.Object, damage, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害);
            输出.输出_伤害(Object, u.Object, damage, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, true);
            输出.输出_状态(u.Object, 受伤状态, 受伤秒数);
        }
    }

    /// <summary>Alive, of its OWN camp, seen, not underground, within reach along x.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 d)
    {
        var r = 记录;
        if (d.生命值_当前值 <= 0 || d.判断_阵营 != r.判断_阵营 || d.特性_无法被单位检测)
            return false;
        if ((爆炸掩码 & (1 << (int)d.判断_碰撞类型)) == 0)
            return false;
        return MathF.Abs(d.Object.Position.X - Object.Position.X) - d.判断_厚度 <= 爆炸半径;
    }
}
