using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The large captions of a level are copies of one stored caption object.</summary>
public sealed partial class Mannger_UI管理器
{
    /// <summary>A caption: a sprite object with a <see cref="Data_字幕"/>; the spawner gives it its picture.</summary>
    public Template? 物体_字幕;
}
