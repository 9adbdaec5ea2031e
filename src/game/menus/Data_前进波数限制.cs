using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// Opens an endless jump button once the player has been past its wave before and is at least in the second wave
/// but not yet at this one. It never closes the button again.
/// </summary>
public sealed class Data_前进波数限制 : Component
{
    public const int 最低当前波数 = 2;

    public int 波数;

    public Link<UiButton> 按钮;

    protected override void Update()
    {
        var prefs = Runtime.Prefs;
        int current = 偏好.读无尽波数(prefs);
        if (current < 波数 && 偏好.读最大波数(prefs) >= 波数 && current >= 最低当前波数 && 按钮.Get() is { } button)
            button.Interactable = true;
    }
}
