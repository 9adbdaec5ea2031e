using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The lose line behind the mowers: a zombie that reaches it alive ends the battle.</summary>
public sealed class Data_失败底线 : Component, ITriggerReceiver
{
    private const int 进攻阵营 = 2;

    public void OnTriggerEnter(BoxCollider own, BoxCollider other)
    {
        // A paused or ended game is not lost, and not later either unless the unit enters again.
        if (Mannger_游戏管理器.GetMannger is not { 游戏属性_游戏速度: > 0f })
            return;
        if (!other.Object.TryGet<Data_单位主属性>(out var unit) || unit.判断_阵营 != 进攻阵营 || unit.生命值_当前值 <= unit.生命值_临界值)
            return;
        if (Mannger_UI管理器.GetMannger is not { } ui)
            return;
        ui.游戏结束 = true;
        if (ui.模式_PVP)
            ui.PVP僵尸胜利();
        else
            ui.游戏失败();
    }

    public void OnTriggerExit(BoxCollider own, BoxCollider other) { }

    /// <summary>Only units matter here; the shots crossing it go unheard.</summary>
    public Type? HearsOnly => typeof(Data_单位主属性);
}
