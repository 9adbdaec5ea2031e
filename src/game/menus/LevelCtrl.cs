using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The level map's film: a rewarded video watched to the end opens one more level, and every level button of the
/// scene reads its state again. Nothing here locks a level again; the buttons themselves decide what they show.
/// </summary>
public sealed class LevelCtrl : Component, IButtonTarget
{
    private readonly List<Data_关卡按钮> buttons = [];

    public Action? ButtonHandler(string method, string argument) => method switch
    {
        nameof(UpdataLuck) => UpdataLuck,
        nameof(LuckAD) => LuckAD,
        _ => null,
    };

    public void UpdataLuck()
    {
        if (Scene is not { } scene)
            return;
        buttons.Clear();
        foreach (var o in scene.Objects)
        {
            if (o.Alive && o.Get<Data_关卡按钮>() is { } button)
                buttons.Add(button);
        }
        foreach (var button in buttons)
            button.刷新();
    }

    /// <summary>One more level for a rewarded video watched to the end.</summary>
    public void LuckAD() => Runtime.Host.ShowRewardedVideo(() =>
    {
        if (!Exists)
            return;
        偏好.加开关卡(Runtime.Prefs);
        UpdataLuck();
    });
}
