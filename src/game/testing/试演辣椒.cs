using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The tools' own soul catcher, for the reaped souls until the ghost pepper arrives: it stands still and keeps the
/// souls that reach it in its reserve, as the pepper will.
/// </summary>
public sealed class 试演辣椒 : Component, I幽灵辣椒
{
    /// <summary>The soul reserve.</summary>
    public float 灵魂;

    public Link<Data_单位主属性> Data_主属性;

    public Data_单位主属性? 灵魂宿主 => Data_主属性.Get();

    float I幽灵辣椒.灵魂储备
    {
        get => 灵魂;
        set => 灵魂 = value;
    }

    protected override void Start()
    {
        if (!Data_主属性.Exists)
            Data_主属性 = Object.Get<Data_单位主属性>();
    }

    protected override void Update()
    {
        if (Data_主属性.Get() is { 生命值_当前值: <= 0f })
            Object.Destroy();
    }
}
