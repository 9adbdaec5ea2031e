using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// Armour worn over the template: three looks as it wears down, a clank under the hits it stops, and a piece thrown
/// when it is gone. What it absorbs is the record's business; a kind with armour names its slot, its piece and its clank.
/// </summary>
public abstract partial class 僵尸模板
{
    /// <summary>The armour's first and second damaged looks, at these shares of its full value.</summary>
    public const float 防具第一破损 = 0.66f;
    public const float 防具第二破损 = 0.33f;

    public const int 防具已失 = 3;

    /// <summary>A door is thrown this far ahead of the carrier and this high, times its size.</summary>
    public const float 门侧移 = 0.9f;
    public const float 门高度 = 1.1f;

    /// <summary>The armour's slot, with its whole look and two damaged ones; null for a kind without armour.</summary>
    protected virtual string? 防具槽 => null;

    protected virtual Template? 防具掉落物 => null;

    protected virtual RandomList<AudioClip>? 防具音效 => null;

    /// <summary>The height factor from which the armour is thrown.</summary>
    protected virtual float 防具高度 => 2.4f;

    /// <summary>A door carrier: it clanks only for hits from the front, keeps states of its own while it holds the door and throws the door ahead of itself.</summary>
    protected virtual bool 持门 => false;

    private void 防具阶梯()
    {
        if (防具槽 is not { } slot)
            return;
        var r = 记录;
        float a = r.防具_当前值;
        float m = r.防具_上限值;
        if (r.防具_临界状态 == 0 && a <= m * 防具第一破损)
        {
            显示(slot, 1, ArmatureSlot.NoAnimation);
            r.防具_临界状态 = 1;
        }
        if (r.防具_临界状态 == 1 && a <= m * 防具第二破损)
        {
            显示(slot, 2, ArmatureSlot.NoAnimation);
            r.防具_临界状态 = 2;
        }
        if (r.防具_临界状态 == 2 && a <= 0)
        {
            隐藏(slot);
            r.防具_临界状态 = 防具已失;
            播放(音效_断肢);
            if (r.无尽创建)
                return;
            if (持门)
            {
                抛出(防具掉落物, r.判断_当前方向 * 门侧移, 门高度);
                r.状态机_状态 = 站立;
            }
            else
            {
                抛出(防具掉落物, 防具高度);
            }
            防具失去后();
        }
    }

    /// <summary>Runs once the armour is knocked off on the lawn, after its piece is thrown; a unit rebuilt without it never runs it.</summary>
    protected virtual void 防具失去后()
    {
    }

    private void 清除防具()
    {
        if (防具槽 is not null)
            记录.防具_当前值 = 0f;
    }

    /// <summary>Bullets, thrown things and blows ring on the armour while any is left; bites and blasts do not.</summary>
    private void 防具叮当(in 事件响应_伤害 hit)
    {
        if (防具音效 is not { } clank || 记录.防具_当前值 <= 0)
            return;
        if (hit.弹药类型 is not (伤害_弹药类型.常规近战 or 伤害_弹药类型.直线弹药 or 伤害_弹药类型.投掷弹药))
            return;
        if (持门 && !从正面(hit.攻击者))
            return;
        播放(clank);
    }

    private bool 从正面(SceneObject? attacker)
    {
        float facing = 记录.判断_当前方向;
        if (facing == 0f)
            return true;
        if (attacker is null)
            return false;
        float dx = attacker.Position.X - Object.Position.X;
        return facing > 0f ? dx > 0f : dx < 0f;
    }

    public const string 门_站立 = "stand_zl";
    public const string 门_行走 = "walk_zl";
    public const string 门_攻击 = "attack_zl";

    /// <summary>The states drawn with the door while it is held.</summary>
    public static readonly 状态变体 门变体 = new(门_站立, 门_行走, 门_攻击);

    /// <summary>While the door is held, the plain states are drawn with the door.</summary>
    private void 持门状态()
    {
        var r = 记录;
        if (持门 && r.防具_当前值 > 0)
            r.状态机_状态 = 门变体.换上(r.状态机_状态);
    }
}
