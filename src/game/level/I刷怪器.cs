using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// What the battle set-up needs of a wave spawner: taking a stored level's wave table into the scene's own, and the
/// main route's count lists, which an endless battle scales.
/// </summary>
public interface I刷怪器
{
    /// <summary>The number of main-route count lists.</summary>
    public const int 主路数 = 18;

    /// <summary>
    /// Takes the wave table of <paramref name="表"/> (a stored template's spawner, read only): its enemy templates,
    /// its counts appended to this spawner's own, its last wave and its timings; the endless victory panel becomes
    /// <paramref name="无尽胜利面板"/>.
    /// </summary>
    void 复制波次表(I刷怪器 表, SceneObject? 无尽胜利面板);

    /// <summary>Main-route count list <paramref name="序号"/> (1 to 18), or null when there is none.</summary>
    List<int>? 主路数量(int 序号);
}
