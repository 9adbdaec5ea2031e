using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// What every close-combat plant does on top of the plant template: it scans its whole row on every call, ending on
/// the nearest enemy it can reach, and strikes that enemy itself on "ATTACK" instead of firing. A kind says which
/// enemies it sees (the switches of the nearest-ahead test), the blow it deals and, when it runs with a pack, which
/// allies it counts into its count status; the count stands as a number over the plant.
/// </summary>
public abstract class 近战植物模板 : 植物模板
{
    /// <summary>The rows a pack count walks: every row of the field, or the plant's own and the two beside it.</summary>
    public enum 计数行
    {
        全场,
        邻行,
    }

    private static readonly string[] 计数文本 = [.. Enumerable.Range(0, 64).Select(static i => i.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    public RandomList<AudioClip> 音效_攻击 = [];

    protected override 扫描门 扫描方式 => 扫描门.仅行;

    // ---- the nearest-ahead test, by its switches ----

    /// <summary>A dying enemy (at or below its critical health) is no target; otherwise anything above 0 is.</summary>
    protected virtual bool 不看濒死 => false;

    /// <summary>Only enemies at or beyond the plant's x on its facing side; otherwise either side.</summary>
    protected virtual bool 只看前方 => true;

    /// <summary>Reach measured as the straight distance; otherwise along x alone.</summary>
    protected virtual bool 直线量距 => false;

    /// <summary>The plant faces the target it holds, in front or behind; otherwise it keeps its walking direction.</summary>
    protected virtual bool 转向目标 => false;

    protected override bool 随前进方向 => !转向目标;

    /// <summary>The blow: its three types. None of the melee blows strikes armour first.</summary>
    protected abstract 伤害_攻击类型 攻击类型 { get; }

    protected virtual 伤害_弹药类型 弹药类型 => 伤害_弹药类型.常规近战;

    /// <summary>The blow's clip sounds before it lands; otherwise after.</summary>
    protected virtual bool 先播音效 => true;

    /// <summary>"ATTACK_END" returns to standing only from the attack (a stance the plant was switched into stays).</summary>
    protected virtual bool 仅攻击中结束 => false;

    protected override void 攻击结束()
    {
        if (!仅攻击中结束 || 记录.状态机_状态 == 攻击状态)
            base.攻击结束();
    }

    /// <summary>Whether the plant ends on its "DEATH" frame event.</summary>
    protected virtual bool 死亡事件 => true;

    /// <summary>
    /// The kind's three health looks on two slots, written only on a change; null leaves the look to the template's
    /// damage bands.
    /// </summary>
    protected virtual (string 槽1, string 槽2)? 三段外观 => null;

    /// <summary>Alive enough, of another camp and seen, on the ground, low or low-flying, ahead, within reach, in its row, and nearer than the one held.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var r = 记录;
        if (d.生命值_当前值 <= (不看濒死 ? d.生命值_临界值 : 0f))
            return false;
        if (d.判断_阵营 == r.判断_阵营 || d.特性_无法被单位检测 || (默认掩码 & (1 << (int)d.判断_碰撞类型)) == 0)
            return false;
        if (只看前方)
        {
            float dx = d.Object.Position.X - Object.Position.X;
            if (r.判断_当前方向 > 0 ? dx < 0f : dx > 0f)
                return false;
        }
        float gap = 边距(d);
        if (gap > r.攻击_范围 * r.属性修正_尺寸 || d.判断_行 != r.判断_行)
            return false;
        return !r.判断_当前目标.TryGet(out var held) || held == d || gap < 边距(held);
    }

    /// <summary>The distance to a unit by this kind's measure, less the unit's thickness.</summary>
    protected float 边距(Data_单位主属性 d)
    {
        float dist = 直线量距 ? 直线距离(d) : MathF.Abs(d.Object.Position.X - Object.Position.X);
        return dist - d.判断_厚度;
    }

    /// <summary>
    /// The whole row, every call: each unit that passes becomes the target, and since only a strictly nearer unit
    /// passes once one is held, the walk ends on the nearest. Then the pack count.
    /// </summary>
    public override void 行动_目标集判断()
    {
        var r = 记录;
        if (r.判断_行 == 0 || Mannger_游戏管理器.GetMannger is not { } game)
            return;
        if (game.行视图_获取(r.判断_行) is { } row)
        {
            int camp = r.判断_阵营;
            for (int i = 0; i < row.数量; i++)
            {
                if (row.阵营之(i) != camp && row[i].TryGet(out var d) && 判断_目标判断(d))
                    r.判断_当前目标 = d;
            }
        }
        计数(game);
    }

    // ---- the pack counter ----

    /// <summary>The kind runs with a pack: which rows it walks, whom it counts and where the count goes.</summary>
    protected virtual 计数行? 计数范围 => null;

    /// <summary>The kind's pack test.</summary>
    protected virtual bool 计入(Data_单位主属性 u) => false;

    /// <summary>The count status of the kind's own record.</summary>
    protected virtual ref float 计数字段(Data_单位主属性 r) => throw new NotSupportedException("the kind counts no pack");

    /// <summary>The text that shows the count, and its canvas.</summary>
    protected virtual Link<UiText> 计数文字 => default;

    protected virtual Link<Canvas> 计数画布 => default;

    private void 计数(Mannger_游戏管理器 game)
    {
        if (计数范围 is not { } rows)
            return;
        var r = 记录;
        ref float count = ref 计数字段(r);
        count = 0f;
        if (rows == 计数行.全场)
        {
            for (int i = 1; i <= Mannger_游戏管理器.行数上限; i++)
                count += 数一行(game.单位集_获取(i));
        }
        else
        {
            count += 数一行(game.单位集_获取(r.判断_行));
            count += 数一行(game.单位集_获取(r.判断_行 + 1));
            count += 数一行(game.单位集_获取(r.判断_行 - 1));
        }
        if (计数文字.Get() is { } text)
        {
            int n = (int)count;
            text.Text = n < 计数文本.Length ? 计数文本[n] : n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        // The canvas rides on the mirrored plant; mirrored back by the facing, its number reads the right way round.
        if (计数画布.Get() is { } canvas)
            canvas.Object.LocalScale = new System.Numerics.Vector3(r.判断_当前方向, 1f, 1f);
    }

    private int 数一行(List<Link<Data_单位主属性>>? list)
    {
        if (list is null)
            return 0;
        int n = 0;
        foreach (var link in list)
        {
            if (link.TryGet(out var u) && u != 记录 && 计入(u))
                n++;
        }
        return n;
    }

    /// <summary>The common part of every pack test: alive, of the plant's camp and seen by units.</summary>
    protected bool 活着的同伴(Data_单位主属性 u) => u.生命值_当前值 > 0 && u.判断_阵营 == 记录.判断_阵营 && !u.特性_无法被单位检测;

    // ---- the frame ----

    protected override void 行动_生命值检测()
    {
        if (三段外观 is not { } slots)
        {
            base.行动_生命值检测();
            return;
        }
        var r = 记录;
        int look = 外观(r);
        if (look != r.生命值_临界状态)
        {
            r.生命值_临界状态 = look;
            换图(slots.槽1, look);
            换图(slots.槽2, look);
        }
        if (r.生命值_当前值 <= 0 && !Object.DestroyAsked)
        {
            播放(音效_枯萎);
            Object.Destroy();
        }
    }

    /// <summary>Look 0 above two thirds of the health between critical and full, 2 at or below one third, 1 between.</summary>
    public static int 外观(Data_单位主属性 r)
    {
        float span = r.生命值_上限值 - r.生命值_临界值;
        float hp = r.生命值_当前值;
        if (hp > r.生命值_临界值 + span * 0.66f)
            return 0;
        return hp > r.生命值_临界值 + span * 0.33f ? 1 : 2;
    }

    private void 换图(string name, int look)
    {
        if (记录.Data_Arm?.GetSlot(name) is not { } slot || look >= slot.Displays.Count)
            return;
        slot.DisplayIndex = look;
        slot.DisplayController = ArmatureSlot.NoAnimation;
    }

    protected override void 行动_动画更新()
    {
        var r = 记录;
        if (转向目标)
        {
            if (!r.判断_当前目标.TryGet(out var held))
                r.判断_当前方向 = r.判断_前进方向;
            else if (held.Object.Position.X > Object.Position.X)
                r.判断_当前方向 = 1f;
            else if (held.Object.Position.X < Object.Position.X)
                r.判断_当前方向 = -1f;
        }
        base.行动_动画更新();
    }

    protected override void 行动_层更新()
    {
        base.行动_层更新();
        if (计数画布.Get() is { } canvas)
            canvas.SortingOrder = Data_单位主属性.排序层(Object.Position.Y);
    }

    // ---- the melee hit ----

    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        if (e.Name == 事件_死亡 && !死亡事件)
            return;
        base.响应_事件响应(type, e);
    }

    protected override void 攻击()
    {
        var r = 记录;
        重置攻击间隔();
        if (!r.判断_当前目标.TryGet(out var target))
            return;
        if (先播音效)
            播放(音效_攻击);
        输出.输出_伤害(Object, target.Object, r.攻击_伤害值 * r.属性修正_伤害值, 攻击类型, 伤害_属性类型.物理, 弹药类型, false);
        if (!先播音效)
            播放(音效_攻击);
        输出.输出_状态(target.Object, 受伤状态, 受伤秒数);
        击中(target);
    }

    /// <summary>What a kind adds to its blow, after it has landed.</summary>
    protected virtual void 击中(Data_单位主属性 target)
    {
    }
}
