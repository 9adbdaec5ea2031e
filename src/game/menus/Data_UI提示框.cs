using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>A prompt box that its close button removes.</summary>
public sealed class Data_UI提示框 : Component, IButtonTarget
{
    public Action? ButtonHandler(string method, string argument) => method == nameof(销毁) ? 销毁 : null;

    public void 销毁() => Object.Destroy();
}
