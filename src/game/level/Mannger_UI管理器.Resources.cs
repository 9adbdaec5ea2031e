using System.Globalization;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The two camps' pools: their cap, their counters, and what a pickup credits.</summary>
public sealed partial class Mannger_UI管理器
{
    /// <summary>Neither pool stays above this for more than a frame: a gain may overshoot, the next frame clamps.</summary>
    public const float 资源上限 = 9975f;

    public const int 植物阵营 = 1;

    /// <summary>Camp 1's counter; its sun flies here.</summary>
    public Link<UiText> UI_阳光框;

    /// <summary>Camp 2's counter; brains and camp-2 sun fly here.</summary>
    public Link<UiText> UI_阳光框2;

    private float 显示的阳光 = float.NaN;
    private float 显示的阳光2 = float.NaN;

    /// <summary>Camp 1's pool takes the amount; any other camp's goes to the brain pool.</summary>
    public void 增加资源(int 阵营, float 数量)
    {
        if (阵营 == 植物阵营)
            资源_阳光 += 数量;
        else
            资源_阳光2 += 数量;
    }

    /// <summary>The counter a camp's pickups fly to, when the scene has one.</summary>
    public UiText? 计数框(int 阵营) => 阵营 == 植物阵营 ? UI_阳光框.Get() : UI_阳光框2.Get();

    private void 行动_资源上限()
    {
        if (资源_阳光 > 资源上限)
            资源_阳光 = 资源上限;
        if (资源_阳光2 > 资源上限)
            资源_阳光2 = 资源上限;
    }

    /// <summary>Writes a pool into its counter; the text is built only when the amount changed.</summary>
    private static void 显示(UiText? 框, float 数量, ref float 显示的)
    {
        if (框 is null || 数量 == 显示的)
            return;
        显示的 = 数量;
        框.Text = ((int)数量).ToString(CultureInfo.InvariantCulture);
    }

    private void 行动_资源显示() => 显示(UI_阳光框.Get(), 资源_阳光, ref 显示的阳光);

    private void 行动_资源显示2() => 显示(UI_阳光框2.Get(), 资源_阳光2, ref 显示的阳光2);
}
