using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The supernova walker: walks and bites as the plain walker does, and whenever its charge is full and it still has
/// its head on, it stops to flare. The flare counts the living enemies on every row by kind and stuns every one of the
/// most numerous kind for five seconds; on a tie the kind that reached the count first is the one. Bosses shrug it
/// off, and it never bites a flag.
/// </summary>
public sealed class AI_超新星僵尸ai : 僵尸模板, INeedsSkeleton
{
    public const string 施法 = "spell";
    public const string 事件_施法 = "SPELL";
    public const string 事件_施法结束 = "SPELL_END";
    public const string 槽_头盔 = "头盔";

    public const string 晕眩状态 = "超新星晕眩";
    public const float 晕眩秒数 = 5f;

    /// <summary>The label of the flag it never bites; the flare counts flags like anything else.</summary>
    public const string 旗帜标签 = "Z科技旗帜";

    /// <summary>Every row the flare reads, whatever the number of rows in use.</summary>
    public const int 行数 = 6;

    public static SkeletonNeeds SkeletonNeeds { get; } = 骨架需要(
        动画: [施法 + "0"],
        槽: [槽_头盔],
        事件: [new(施法 + "0", [事件_施法, 事件_施法结束], InOrder: true)]);

    /// <summary>Plays on "SPELL".</summary>
    public RandomList<AudioClip> 音效_施法 = [];

    // What one flare counts, kept between flares and left empty after each.
    private readonly List<Data_单位主属性> 所见 = [];
    private readonly Dictionary<string, int> 计数 = new(StringComparer.Ordinal);

    protected override void 断头后()
    {
        base.断头后();
        隐藏(槽_头盔);
    }

    protected override bool 可作目标(Data_单位主属性 d) => d.标签 != 旗帜标签;

    /// <summary>A full charge above its critical health calls the flare; the charge fills in every state, the flare too.</summary>
    protected override void 记下状态后()
    {
        var r = 记录;
        if (r.攻击_间隔 >= r.攻击_间隔上限 && r.生命值_当前值 > r.生命值_临界值)
            r.状态机_状态 = 施法;
        if (r.攻击_间隔 < r.攻击_间隔上限)
            r.攻击_间隔 += 帧时间 * r.属性修正_全局速度 * r.属性修正_攻击速度 * 游戏速度;
    }

    protected override string? 动画原状态(string? state) => state == 施法 ? 攻击 : 原状态(state);

    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        switch (e.Name)
        {
            case 事件_施法:
                闪耀();
                break;
            case 事件_施法结束:
                记录.状态机_状态 = 站立;
                break;
            default:
                base.响应_事件响应(type, e);
                break;
        }
    }

    /// <summary>Counts the living enemies of all six rows by kind and stuns every enemy of the kind that first reached the greatest count.</summary>
    private void 闪耀()
    {
        var r = 记录;
        播放(音效_施法);
        r.攻击_间隔 = 0f;
        if (Mannger_游戏管理器.GetMannger is not { } game)
            return;
        for (int row = 1; row <= 行数; row++)
        {
            if (game.单位集_获取(row) is not { } list)
                continue;
            foreach (var link in list)
            {
                if (link.TryGet(out var d))
                    所见.Add(d);
            }
        }
        string best = "";
        int most = 0;
        foreach (var d in 所见)
        {
            if (d.判断_阵营 == r.判断_阵营 || d.生命值_当前值 <= 0)
                continue;
            string label = d.标签 ?? "";
            int n = 计数.GetValueOrDefault(label) + 1;
            计数[label] = n;
            if (n > most)
            {
                best = label;
                most = n;
            }
        }
        if (best.Length > 0)
        {
            foreach (var d in 所见)
            {
                if (d.Exists && d.标签 == best && !d.判断_Boss && d.判断_阵营 != r.判断_阵营)
                    输出.输出_状态(d.Object, 晕眩状态, 晕眩秒数);
            }
        }
        所见.Clear();
        计数.Clear();
    }
}
