using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The placeholder a random card's plant hides behind while it is drawn: when the placeholder goes, the plant shows.</summary>
public sealed class ImitatorManager : Component
{
    public Link<SceneObject> TagerObj;

    public void GetTager(SceneObject obj) => TagerObj = obj;

    protected override void OnDestroy()
    {
        if (TagerObj.Get() is { } hidden && Scene is { Unloading: false })
            hidden.SetActive(true);
    }
}
