using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The health notice at start-up: it outlives the scene change to the menu and hides itself after two seconds.</summary>
public sealed class JianKang : Component
{
    /// <summary>Real seconds, whatever the game speed.</summary>
    public const float 显示秒数 = 2f;

    protected override void OnCreate() => Object.KeepOnLoad = true;

    protected override void Start() => Invoke(隐藏, 显示秒数, TimeBase.Real);

    private void 隐藏() => Object.SetActive(false);
}
