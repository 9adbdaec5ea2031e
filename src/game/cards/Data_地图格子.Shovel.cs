using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The shovel digs by the half of the cell the pointer is in: the upper half takes the plant first, the lower half
/// the shell first; when the first pass finds nothing, the other layer goes and the base under it with it.
/// </summary>
public sealed partial class Data_地图格子
{
    /// <summary>Where the shovel's animation appears, from the cell's centre.</summary>
    public static readonly Vector2 铲子偏移 = new(-1f, 0.25f);

    private enum 铲层
    {
        普通,
        外壳,
        底座,
    }

    private void 铲(Data_卡槽 card, Mannger_UI管理器 ui)
    {
        ui.播放(ui.音效_铲子);
        var centre = Object.Position;
        Scene!.Instantiate(card.资源_单位!, centre + new Vector3(铲子偏移, 0f));
        if (!ui.沙盒模式)
        {
            card.选中 = false;
            ui.设选择卡槽(阵营, null);
        }
        bool upper = Runtime.Input.PointerWorld.Y >= centre.Y;
        var occupants = 找占据者();
        if (铲除(occupants, upper ? 铲层.普通 : 铲层.外壳, ui))
            return;
        铲除(occupants, upper ? 铲层.外壳 : 铲层.普通, ui);
        铲除(occupants, 铲层.底座, ui);
    }

    private bool 铲除(List<Data_单位主属性> occupants, 铲层 layer, Mannger_UI管理器 ui)
    {
        foreach (var u in occupants)
        {
            if (!u.判断_占据格子 || u.特性_不能被铲掉 || (ui.模式_PVP && u.判断_阵营 != 阵营))
                continue;
            bool onLayer = layer switch
            {
                铲层.普通 => u.种植判断_普通,
                铲层.外壳 => u.种植判断_外壳,
                _ => u.种植判断_底座,
            };
            if (!onLayer)
                continue;
            u.铲除 = true;
            u.生命值_当前值 = 0f;
            return true;
        }
        return false;
    }
}
