using System.Globalization;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The words of an end board that say how the battle went, on the board's text: written when the board opens, one
/// line when no mower ran and another, with the count, when some did.
/// </summary>
public sealed class Data_战报 : Component
{
    /// <summary>Said when every mower still waits at the house end.</summary>
    public string 无损 = "";

    /// <summary>Said when some ran; "{0}" is how many.</summary>
    public string 出动 = "";

    protected override void Start() => 写出();

    public void 写出()
    {
        if (Object.Get<UiText>() is not { } text)
            return;
        int ran = Mannger_UI管理器.GetMannger?.割草机_出动数 ?? 0;
        text.Text = ran == 0 ? 无损 : string.Format(CultureInfo.InvariantCulture, 出动, ran);
    }
}
