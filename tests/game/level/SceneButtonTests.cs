using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>Every handler that a scene's buttons name in content exists in that scene.</summary>
public sealed class SceneButtonTests
{
    public static TheoryData<string> Scenes() => new(EffectsFixture.Content.SceneNames);

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryNamedHandlerResolves(string scene)
    {
        var runtime = EffectsFixture.NewRuntime();
        runtime.OnFault = (_, _) => { };
        // As the scene is written, before a set-up hides a panel that a later press would show again.
        runtime.LoadSceneNow(scene);
        var errors = new List<string>();
        foreach (var o in runtime.Scene.Objects)
        {
            if (o.Get<UiButton>() is { } button)
                button.BindNamed(errors);
        }
        Assert.Empty(errors);
    }
}
