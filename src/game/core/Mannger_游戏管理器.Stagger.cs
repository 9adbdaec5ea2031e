using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The scan stagger: spreads the units' repeating target scans over different frames.</summary>
public sealed partial class Mannger_游戏管理器
{
    /// <summary>
    /// Starts a unit's repeating target scan on real time, first after the shared delay, then every
    /// <see cref="检测_时间间隔"/>, and moves the shared delay on by one frame: units started in one frame scan on
    /// different frames.
    /// </summary>
    public void 开始目标扫描(Component unit, Action scan)
    {
        unit.InvokeRepeating(scan, 检测_时间点, 检测_时间间隔);
        推进检测时间点();
    }

    /// <summary>Moves the shared delay on by one frame, back to 0 past its limit; for a unit that starts no scan but still takes its turn.</summary>
    public void 推进检测时间点()
    {
        检测_时间点 += Runtime.Clock.DeltaTime;
        if (检测_时间点 > 检测_时间上限)
            检测_时间点 = 0f;
    }
}
