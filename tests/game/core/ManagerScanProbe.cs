using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>A unit behaviour in miniature that starts its target scan through the stagger and notes the frames it scans on.</summary>
public sealed class ManagerScanProbe : Component
{
    public readonly List<long> Scans = [];

    protected internal override void Start() => Mannger_游戏管理器.GetMannger!.开始目标扫描(this, Scan);

    private void Scan() => Scans.Add(Runtime.Clock.Frame);
}
