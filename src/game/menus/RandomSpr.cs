using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The random-levels switch. On a toggle it shows the stored flag when the menu opens and stores each flip; a button
/// may also name <see cref="SetMod"/> with its own value.
/// </summary>
public sealed class RandomSpr : Component, IButtonTarget
{
    public const string 开 = "1";
    public const string 关 = "0";

    public Action? ButtonHandler(string method, string argument) =>
        method == nameof(SetMod) ? () => SetMod(argument) : null;

    protected override void Start()
    {
        if (Object.Get<UiToggle>() is not { } toggle)
            return;
        toggle.SetQuietly(偏好.随机模式(Runtime.Prefs));
        toggle.Changed.Add(on => SetMod(on ? 开 : 关));
    }

    /// <summary>"1" sends the campaign buttons to the random variants; anything else sends them home.</summary>
    public void SetMod(string mode) => Runtime.Prefs.SetString(偏好.随机, mode);
}
