using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The showcase scene's only key: Esc closes the game.</summary>
public sealed class QuitOnEscape : Component
{
    protected override void Update()
    {
        if (Runtime.Input.KeyDown(Key.Escape))
            Runtime.Quit();
    }
}
