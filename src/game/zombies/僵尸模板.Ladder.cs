using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The health ladder: arm half-way down the band, head at the critical value, then the drain and death.</summary>
public abstract partial class 僵尸模板
{
    public const string 槽_右手 = "右手";
    public const string 槽_头部 = "头部";
    public const string 槽_嘴 = "嘴";
    public const string 死亡动画 = "death0";

    /// <summary>The arm goes at this share of the band between full health and the critical value.</summary>
    public const float 断臂比例 = 0.5f;

    /// <summary>Height factors of the arm and the head when they are thrown, times the unit's size.</summary>
    protected virtual float 胳膊高度 => 0.6f;

    protected virtual float 头部高度 => 2f;

    /// <summary>Health lost per game second once the head is gone.</summary>
    protected virtual float 流失速率 => 30f;

    /// <summary>A unit rebuilt from the endless save plays the arm's sound all the same.</summary>
    protected virtual bool 重建时断臂有声 => false;

    /// <summary>A unit rebuilt from the endless save throws its arm all the same.</summary>
    protected virtual bool 重建时掉胳膊 => false;

    /// <summary>A unit rebuilt from the endless save throws its head all the same.</summary>
    protected virtual bool 重建时掉头 => false;

    protected override void 行动_生命值检测()
    {
        防具检测();
        var r = 记录;
        float band = r.生命值_上限值 - r.生命值_临界值;
        if (r.生命值_临界状态 == 0 && r.生命值_当前值 <= r.生命值_临界值 + band * 断臂比例)
        {
            断臂();
            r.生命值_临界状态 = 1;
            if (!r.无尽创建 || 重建时断臂有声)
                播放(音效_断肢);
            if (!r.无尽创建 || 重建时掉胳膊)
                抛出(掉落物_胳膊, 胳膊高度);
            断臂后();
        }
        if (r.生命值_临界状态 == 1 && r.生命值_当前值 <= r.生命值_临界值)
        {
            隐藏(槽_头部);
            隐藏(槽_嘴);
            r.生命值_临界状态 = 2;
            播放(音效_断肢);
            if (!r.无尽创建 || 重建时掉头)
                抛出(掉落物_头部, 头部高度);
            断头后();
        }
        if (r.生命值_临界状态 == 2)
            r.生命值_当前值 -= 帧时间 * 流失速率 * 游戏速度;
        if (r.生命值_当前值 <= 0)
        {
            r.状态机_状态 = 死亡;
            r.生命值_临界状态 = 3;
        }
    }

    /// <summary>The broken arm: its slot shows its stump, and only the death animation may change that.</summary>
    protected virtual void 断臂() => 显示(槽_右手, 1, 死亡动画);

    /// <summary>Runs before the health ladder in the same pass (the armour's looks).</summary>
    protected virtual void 防具检测() => 防具阶梯();

    /// <summary>Runs right after the arm is lost and thrown (what the arm held goes after it).</summary>
    protected virtual void 断臂后()
    {
    }

    /// <summary>Runs right after the head is lost.</summary>
    protected virtual void 断头后() => 清除防具();

    /// <summary>Shows a display of a slot and hands the slot to one animation (or to none with "null").</summary>
    protected void 显示(string slot, int display, string? controller)
    {
        if (记录.Data_Arm?.GetSlot(slot) is not { } s)
            return;
        s.DisplayIndex = display;
        s.DisplayController = controller;
    }

    protected void 隐藏(string slot) => 显示(slot, -1, ArmatureSlot.NoAnimation);

    /// <summary>Shows a display of a slot and leaves its display controller as it was.</summary>
    protected void 只显示(string slot, int display)
    {
        if (记录.Data_Arm?.GetSlot(slot) is { } s)
            s.DisplayIndex = display;
    }

    /// <summary>Throws a piece from the unit's feet, its picture lifted by k times the size.</summary>
    protected void 抛出(Template? piece, float k) => 抛出(piece, 0f, k);

    protected void 抛出(Template? piece, float side, float k)
    {
        if (piece is null)
            return;
        var r = 记录;
        var at = Object.Position;
        var o = Scene!.Instantiate(piece, at);
        if (o.Get<Data_掉落物主属性>() is not { } debris)
            return;
        float size = r.属性修正_尺寸;
        if (debris.图像.TryGet(out var picture))
        {
            picture.LocalScale = new Vector3(size * r.判断_当前方向, size, size);
            picture.LocalPosition = new Vector3(side, r.判断_高度 + size * k, 0f);
        }
        debris.Y落点 = at.Y;
        debris.尺寸 = size;
    }
}
