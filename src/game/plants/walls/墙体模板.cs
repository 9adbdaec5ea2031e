using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The walls and shells: plants that never attack. They stand for their whole life, show their wear in the images of
/// their slots, stand still while bitten and for a moment after, and go at once when their health is gone.
/// </summary>
public abstract class 墙体模板 : 植物模板
{
    /// <summary>Game seconds a bitten wall keeps still after the last bite.</summary>
    public const float 咬住冻结 = 0.5f;

    /// <summary>The bite-freeze countdown, in game seconds.</summary>
    public float 受伤;

    /// <summary>Plays when the wall's look breaks down a step.</summary>
    public RandomList<AudioClip> 音效_裂开 = [];

    protected override 扫描门 扫描方式 => 扫描门.不扫描;

    /// <summary>No gauge and no attack: the state stays "stand".</summary>
    protected override void 行动_状态机()
    {
    }

    protected override void 行动_生命值检测()
    {
        if (受伤 > 0f)
            受伤 -= 帧时间 * 游戏速度;
        外观();
        if (记录.生命值_当前值 <= 0 && !Object.DestroyAsked)
        {
            播放(音效_枯萎);
            Object.Destroy();
        }
    }

    /// <summary>The kind's looks by health (or by shield), written only when the look changes.</summary>
    protected abstract void 外观();

    protected override void 行动_动画更新()
    {
        var r = 记录;
        r.判断_当前方向 = r.判断_前进方向;
        base.行动_动画更新();
        if (受伤 > 0f)
            冻结();
    }

    protected virtual void 冻结()
    {
        if (记录.Data_Arm is { } arm)
            arm.TimeScale = 0f;
    }

    protected override void 受击(in 事件响应_伤害 hit)
    {
        base.受击(hit);
        if (冻结于(hit.弹药类型))
            受伤 = 咬住冻结;
    }

    protected virtual bool 冻结于(伤害_弹药类型 type) => type == 伤害_弹药类型.啃食近战;

    protected ArmatureSlot? 槽(string name) => 记录.Data_Arm?.GetSlot(name);

    protected static void 显示(ArmatureSlot? slot, int image)
    {
        if (slot is not null)
            slot.DisplayIndex = image;
    }

    /// <summary>Takes look k, with a crack when it is worse than the last.</summary>
    protected void 记外观(int k)
    {
        if (k > 记录.生命值_临界状态)
            播放(音效_裂开);
        记录.生命值_临界状态 = k;
    }

    /// <summary>
    /// The nut's looks, following the health both ways: whole above two thirds, worn down to one third, broken below.
    /// A fall past both lines in one frame goes straight to the broken look.
    /// </summary>
    protected void 双向外观()
    {
        var r = 记录;
        float hp = r.生命值_当前值;
        float high = 生命分段.界(r, 生命分段.上段);
        float low = 生命分段.界(r, 生命分段.下段);
        int look = r.生命值_临界状态;
        if (look != 0 && hp > high)
        {
            显示身体(0);
            记外观(0);
            return;
        }
        if (look != 1)
        {
            if (low < hp && hp <= high)
            {
                显示身体(1);
                记外观(1);
            }
            else if (look == 2)
            {
                return;
            }
        }
        if (hp <= low)
        {
            第三外观();
            记外观(2);
        }
    }

    /// <summary>Look 0 or 1: the body's image only.</summary>
    protected virtual void 显示身体(int k)
    {
    }

    /// <summary>The broken look, which may reach the face as well.</summary>
    protected virtual void 第三外观() => 显示身体(2);
}
