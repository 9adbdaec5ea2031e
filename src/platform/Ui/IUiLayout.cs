namespace Hedgerow.Platform;

/// <summary>A component that places its object's children inside the object's rectangle, every frame before they are laid out.</summary>
internal interface IUiLayout
{
    void Arrange(SceneObject owner, in UiBox box);
}
