using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// Damage shows: a plant whose skeleton has the slot "头部" splits its health into as many bands as the slot has
/// displays and shows the one its health is in, a healed plant going back to the earlier looks.
/// </summary>
public abstract partial class 植物模板
{
    public const string 槽_头部 = "头部";

    private ArmatureSlot? 伤痕槽;

    private void 找伤痕槽() => 伤痕槽 = 记录.Data_Arm?.GetSlot(槽_头部);

    protected void 伤痕()
    {
        if (伤痕槽 is not { } slot || slot.Displays.Count < 2)
            return;
        var r = 记录;
        int looks = slot.Displays.Count;
        float share = r.生命值_上限值 > 0 ? Math.Clamp(r.生命值_当前值 / r.生命值_上限值, 0f, 1f) : 1f;
        int look = Math.Min(looks - 1, (int)((1f - share) * looks));
        if (slot.DisplayIndex != look)
        {
            slot.DisplayIndex = look;
            slot.DisplayController = ArmatureSlot.NoAnimation;
        }
    }
}
