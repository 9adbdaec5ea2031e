using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>A stand-in mortar behaviour: it keeps the ammunition it was loaded with.</summary>
public sealed class EndlessMortar : Component, I西瓜迫击炮
{
    public string 子弹名字 { get; set; } = "";

    public Template? 物体_子弹;

    public void 装填(string 名字, Template 子弹)
    {
        子弹名字 = 名字;
        物体_子弹 = 子弹;
    }
}
