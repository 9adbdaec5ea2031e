using System.Globalization;
using System.Text;

namespace Hedgerow.Game;

/// <summary>
/// The figures of an almanac entry, read off the unit's template, so that a change of a number is a change of its
/// entry too. Only what the unit has is listed.
/// </summary>
public static class 图鉴数值
{
    private delegate float 读数(Data_单位主属性 u);

    private static readonly (string 名称, 读数 值, string 单位)[] 属性项 =
    [
        ("生命", static u => u.生命值_上限值, ""),
        ("防具", static u => u.防具_上限值, ""),
        ("伤害", static u => u.攻击_伤害值, ""),
        ("攻击间隔", static u => u.攻击_间隔上限, "秒"),
        ("射程", static u => u.攻击_范围, ""),
        ("移速", static u => u.移动_移动速度, ""),
    ];

    private static readonly (string 名称, 读数 值)[] 抗性项 =
    [
        ("切割", static u => u.属性修正_切割抗性),
        ("穿刺", static u => u.属性修正_穿刺抗性),
        ("钝击", static u => u.属性修正_钝击抗性),
        ("爆炸", static u => u.属性修正_爆炸抗性),
        ("元素", static u => u.属性修正_元素抗性),
        ("物理", static u => u.属性修正_物理抗性),
        ("近战", static u => u.属性修正_近战抗性),
        ("毒液", static u => u.属性修正_毒液抗性),
        ("火焰", static u => u.属性修正_火焰抗性),
    ];

    public const string 无抗性 = "各类伤害照单全收，没有特别的抗性。";

    /// <summary>Every figure the unit has, in a fixed order, two to a line: "生命：300　伤害：20".</summary>
    public static string 属性(Data_单位主属性 u)
    {
        var text = new StringBuilder();
        int shown = 0;
        foreach (var (name, read, unit) in 属性项)
        {
            float v = read(u);
            if (v <= 0f)
                continue;
            if (shown > 0)
                text.Append(shown % 2 == 0 ? "\n" : "　");
            text.Append(name).Append('：').Append(数(v)).Append(unit);
            shown++;
        }
        return text.ToString();
    }

    /// <summary>Each damage kind the unit takes other than in full, as the share it takes: "爆炸：承受 50%".</summary>
    public static string 抗性(Data_单位主属性 u)
    {
        var text = new StringBuilder();
        foreach (var (name, read) in 抗性项)
        {
            float v = read(u);
            if (v == 1f)
                continue;
            if (text.Length > 0)
                text.Append('\n');
            text.Append(name).Append('：');
            text.Append(v <= 0f ? "免疫" : "承受 " + 数(v * 100f) + "%");
        }
        return text.Length > 0 ? text.ToString() : 无抗性;
    }

    private static string 数(float v) => MathF.Round(v, 2).ToString("0.##", CultureInfo.InvariantCulture);
}
