using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The agreement notice: shown at every start until it has been accepted once.</summary>
public sealed class SerProl : Component, IButtonTarget
{
    public Action? ButtonHandler(string method, string argument) => method switch
    {
        nameof(Btn) => Btn,
        nameof(ShowBannerad) => ShowBannerad,
        _ => null,
    };

    protected override void Start()
    {
        if (偏好.已同意协议(Runtime.Prefs))
            Object.SetActive(false);
    }

    /// <summary>The accept button.</summary>
    public void Btn()
    {
        偏好.同意协议(Runtime.Prefs);
        Object.SetActive(false);
    }

    public void ShowBannerad() { }
}
