using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A row's trigger: a unit that enters is listed in the row and takes it as its own. Leaving changes nothing; the
/// trigger meets new units and those an effect set back to be registered, never units already registered.
/// </summary>
public sealed class Data_行单位集主属性 : Component, ITriggerReceiver
{
    /// <summary>The row this trigger stands for, 1 to 6.</summary>
    public int 序号 = 1;

    public void OnTriggerEnter(BoxCollider own, BoxCollider other)
    {
        if (!other.Object.TryGet<Data_单位主属性>(out var unit) || Mannger_游戏管理器.GetMannger is not { } game)
            return;
        game.单位集_添加(序号, unit);
        unit.判断_行 = 序号;
    }

    public void OnTriggerExit(BoxCollider own, BoxCollider other) { }

    /// <summary>Only units matter here; the shots crossing it go unheard.</summary>
    public Type? HearsOnly => typeof(Data_单位主属性);
}
