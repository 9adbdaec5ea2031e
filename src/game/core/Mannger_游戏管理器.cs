using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The battle's game manager: every unit that started, the row lists, the global game speed, the field's rules and
/// bounds, the shared splash, the scan stagger and the magic-book pulse. It stores itself in <see cref="GetMannger"/>
/// when its object is created; all other code reaches it there.
/// </summary>
public sealed partial class Mannger_游戏管理器 : Component
{
    /// <summary>The rows a field can have.</summary>
    public const int 行数上限 = 6;

    /// <summary>The layer of a unit registered in a row, and of one an effect took out of its row.</summary>
    public const int 层_已登记 = 12;
    public const int 层_待登记 = 11;

    // One per thread: the tests run scenes side by side, each on its own thread.
    [ThreadStatic]
    private static Mannger_游戏管理器? current;

    public static Mannger_游戏管理器? GetMannger
    {
        get => current is { InPlay: true } ? current : null;
        private set => current = value;
    }

    /// <summary>Every unit that has started, in start order; never pruned.</summary>
    public List<Link<Data_单位主属性>> Obj总单位集 = [];

    public List<Link<Data_单位主属性>> Obj单位集1 = [];
    public List<Link<Data_单位主属性>> Obj单位集2 = [];
    public List<Link<Data_单位主属性>> Obj单位集3 = [];
    public List<Link<Data_单位主属性>> Obj单位集4 = [];
    public List<Link<Data_单位主属性>> Obj单位集5 = [];
    public List<Link<Data_单位主属性>> Obj单位集6 = [];

    /// <summary>Wrap limit of the scan stagger, seconds.</summary>
    public float 检测_时间上限 = 1f;

    /// <summary>Period of the units' repeating target scans, seconds.</summary>
    public float 检测_时间间隔 = 0.1f;

    /// <summary>First-scan delay handed to the next unit that starts its scan, seconds.</summary>
    public float 检测_时间点;

    /// <summary>Countdown to the next magic-book pulse, game seconds.</summary>
    public float 间隔 = 1f;

    /// <summary>The factor of every game timer: 0 paused or ended, 1 normal, 2 fast.</summary>
    public float 游戏属性_游戏速度 = 1f;

    public bool 游戏属性_白天 = true;

    public bool 游戏规则_植物不生产阳光;

    public float 地图左底线;
    public float 地图右底线;
    public float 地图左边界;
    public float 地图右边界;

    public int 最大行数 = 5;

    /// <summary>The splash of a unit or mower that sinks.</summary>
    public Template? 特效_水花;

    public List<AudioClip> 音效_水花 = [];

    protected override void OnCreate() => GetMannger = this;

    protected override void OnDestroy()
    {
        if (current == this)
            current = null;
    }
}
