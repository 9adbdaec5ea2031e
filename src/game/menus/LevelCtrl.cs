using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The level map: as many levels open as the stored count says, each losing its lock; a rewarded video opens one
/// more. Nothing here locks a level again.
/// </summary>
public sealed class LevelCtrl : Component, IButtonTarget
{
    /// <summary>The lock pictures, in level order.</summary>
    public List<Link<SceneObject>> Luck = [];

    /// <summary>The level buttons, in the same order.</summary>
    public List<Link<UiButton>> Level = [];

    public Action? ButtonHandler(string method, string argument) => method switch
    {
        nameof(UpdataLuck) => UpdataLuck,
        nameof(LuckAD) => LuckAD,
        _ => null,
    };

    protected override void Start() => UpdataLuck();

    public void UpdataLuck()
    {
        int open = 偏好.读已开关卡(Runtime.Prefs);
        for (int k = 0; k < open && k < Luck.Count; k++)
        {
            Luck[k].Get()?.SetActive(false);
            if (k < Level.Count && Level[k].Get() is { } button)
                button.Interactable = true;
        }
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
