using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The frame events of the skeleton: the bite's sound and flinch, the fall, the end, and the gait.</summary>
public abstract partial class 僵尸模板
{
    public const string 事件_攻击 = "ATTACK";
    public const string 事件_倒地 = "DEATH_SOUND";
    public const string 事件_死亡 = "DEATH";
    public const string 事件_落脚 = "WALK0";
    public const string 事件_迈步 = "WALK1";
    public const string 事件_收步 = "WALK2";

    /// <summary>The flinch a bite's "ATTACK" frame gives its target.</summary>
    public const string 受伤状态 = "受伤";
    public const float 受伤秒数 = 0.1f;

    /// <summary>Gait factors: a full stride, a dragged foot.</summary>
    public const float 迈步速率 = 1f;
    public const float 收步速率 = 0.2f;

    /// <summary>One blow on a target, of the given kinds, and the flinch it gives.</summary>
    protected void 一击(Data_单位主属性 target, float damage, 伤害_攻击类型 attack, 伤害_属性类型 element, 伤害_弹药类型 ammo, bool pierce = false)
    {
        输出.输出_伤害(Object, target.Object, damage, attack, element, ammo, pierce);
        输出.输出_状态(target.Object, 受伤状态, 受伤秒数);
    }

    /// <summary>The kind's whole damage, at its damage factor: what one blow of a striker carries.</summary>
    protected float 一击伤害 => 记录.攻击_伤害值 * 记录.属性修正_伤害值;

    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        if (水中事件(e))
            return;
        var r = 记录;
        switch (e.Name)
        {
            case 事件_攻击:
                if (r.判断_当前目标.TryGet(out var target) && r.生命值_临界状态 <= 可咬阶段)
                {
                    播放(target.判断_障碍物 ? 音效_攻击障碍 : 音效_攻击);
                    输出.输出_状态(target.Object, 受伤状态, 受伤秒数);
                }
                break;
            case 事件_倒地:
                播放(音效_倒地);
                break;
            case 事件_死亡:
                Object.Destroy();
                break;
            case 事件_落脚:
                移动速率 = 0f;
                break;
            case 事件_迈步:
                移动速率 = 迈步速率;
                break;
            case 事件_收步:
                移动速率 = 收步速率;
                break;
        }
    }
}
