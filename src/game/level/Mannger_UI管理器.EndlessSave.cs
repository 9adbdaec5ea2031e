namespace Hedgerow.Game;

/// <summary>The endless save and its restore, as the manager's own operations.</summary>
public sealed partial class Mannger_UI管理器
{
    /// <summary>At an endless victory: the whole field, the sun and the next wave, all in this one call.</summary>
    public void 无尽保存数据() => 无尽存档.保存(Scene!, Runtime.Prefs, 资源_阳光);

    /// <summary>At set-up from the second endless wave on: the saved sun and units.</summary>
    public void 无尽读取数据() => 无尽存档.读取(Scene!, Runtime.Prefs, this);
}
