using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Desktop;

/// <summary>
/// What the window shows until content is loaded from files: the tools' bare field, drawn from flat shapes, so that
/// the host can be started and looked at. The content loader replaces this.
/// </summary>
internal static class StandInScenes
{
    public static ContentLibrary Library()
    {
        var library = new ContentLibrary();
        library.AddScene(HostOptions.DefaultScene, scene =>
        {
            var camera = scene.Create("Main Camera");
            camera.LocalPosition = new Vector3(-0.5f, 0.5f, 0f);
            camera.Add<Camera>();
            scene.Create("Lawn").Add<StandInLawn>();
        });
        return library;
    }
}
