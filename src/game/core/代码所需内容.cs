using System.Diagnostics.CodeAnalysis;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>A template the code itself names; made only in <see cref="代码所需内容"/>, so the check sees every one.</summary>
public sealed class 所需模板
{
    internal 所需模板(string 名) => this.名 = 名;

    public string 名 { get; }

    public bool TryGet(ContentLibrary content, [NotNullWhen(true)] out Template? template) => content.TryTemplate(名, out template);

    public override string ToString() => 名;
}

/// <summary>A sound the code itself names; made only in <see cref="代码所需内容"/>, so the check sees every one.</summary>
public sealed class 所需音效
{
    internal 所需音效(string 名) => this.名 = 名;

    public string 名 { get; }

    public AudioClip? Get(ContentLibrary content) => content.Sounds.TryGet(名, out var clip) ? clip : null;

    public override string ToString() => 名;
}

/// <summary>
/// Every template and sound that code names by itself rather than through a field that content fills: the units one
/// unit turns into, the effects the record leaves, the stand-in of the random cards. The content check refuses content
/// that lacks any of them, so nothing the code names is ever silently skipped.
/// </summary>
public static class 代码所需内容
{
    public static readonly 所需模板 小喷菇 = new("Obj_小喷菇");
    public static readonly 所需模板 普通小鬼 = new("Obj_普通小鬼");
    public static readonly 所需模板 普通僵尸 = new("Obj_普通僵尸");
    public static readonly 所需模板 随机模仿者 = new("随机模仿者");
    public static readonly 所需模板 毒蝎草Buff = new("TX_毒蝎草Buff");
    public static readonly 所需模板 毒蝎草毒素爆炸 = new("TX_特效_毒蝎草毒素爆炸");
    public static readonly 所需模板 根除者召唤 = new("Tx_特效_根除者召唤");
    public static readonly 所需模板 复制松果 = new("Obj_复制松果");

    public static readonly 所需音效 烟雾弹 = new("音效_忍者僵尸烟雾弹");

    public static IReadOnlyList<所需模板> 模板 { get; } = [小喷菇, 普通小鬼, 普通僵尸, 随机模仿者, 毒蝎草Buff, 毒蝎草毒素爆炸, 根除者召唤, 复制松果];

    public static IReadOnlyList<所需音效> 音效 { get; } = [烟雾弹];
}
