namespace Hedgerow.Platform;

/// <summary>The widgets of one scene: pointer dispatch to buttons, sliders and the rest.</summary>
public sealed class UiSystem
{
    private readonly Scene scene;

    internal UiSystem(Scene scene) => this.scene = scene;

    /// <summary>The input phase: hands this frame's pointer events to the widgets.</summary>
    internal void DispatchInput(Input input)
    {
        _ = scene;
        _ = input;
    }
}
