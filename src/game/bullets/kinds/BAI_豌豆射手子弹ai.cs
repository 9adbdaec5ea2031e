using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A pea: one ordinary hit a unit, and past a friendly lit unit it turns into the fire bullet its template holds. The
/// explosive pea is the same shot that clears a chill before it strikes.
/// </summary>
public sealed class BAI_豌豆射手子弹ai : Component, I子弹规则
{
    /// <summary>The bullet that takes over the flight past a lit unit.</summary>
    public Template? 物体_火焰子弹;

    /// <summary>Clears the target's chill before the hit (the explosive pea).</summary>
    public bool 先解冻;

    public void 接触(子弹_直线飞行 子弹, Data_单位主属性 单位)
    {
        if (子弹.判断_目标判断(单位))
        {
            if (先解冻)
                子弹_直线飞行.解冻(单位);
            子弹.普通命中(单位);
        }
        if (子弹.Data_主属性.存活 && 子弹.判断_目标判断_火焰附着(单位))
            点燃(子弹);
    }

    private void 点燃(子弹_直线飞行 子弹)
    {
        if (物体_火焰子弹 is null)
            return;
        var record = 子弹.Data_主属性;
        var fire = Scene!.Instantiate(物体_火焰子弹, Object.Position);
        fire.Get<Data_子弹主属性>()?.接替(record);
        record.生命值_当前值 = 0f;
        Object.Destroy();
    }
}
