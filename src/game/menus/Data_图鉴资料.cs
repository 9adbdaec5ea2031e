using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A unit's own almanac words, kept in the unit's folder beside its numbers. The figures are not written here: the
/// almanac reads them off <see cref="单位"/>, and its picture is the unit's own skeleton standing unless <see cref="图片"/> keeps one on purpose.
/// </summary>
public sealed class Data_图鉴资料 : Component
{
    public Template? 单位;

    /// <summary>The name the entry shows.</summary>
    public string 名称 = "";

    /// <summary>What it is and what it does, in a sentence or two.</summary>
    public string 简介 = "";

    /// <summary>How to use it or beat it, and a line of character.</summary>
    public string 描述 = "";

    public Sprite? 图片;

    /// <summary>Where the entry sorts: the plants first, then the walkers.</summary>
    public int 次序;

    /// <summary>The tools' own stand-ins keep words too, for the tools; the almanac shows them only when asked.</summary>
    public bool 试演;
}
