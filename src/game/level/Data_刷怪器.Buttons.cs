using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The start button names the spawner in scene data.</summary>
public sealed partial class Data_刷怪器 : IButtonTarget
{
    public Action? ButtonHandler(string method, string argument) =>
        method == nameof(开启刷怪器) ? 开启刷怪器 : null;
}
