using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>How the game reads its content: which components it may name, where sounds come from, scene settings.</summary>
public static class GameContent
{
    /// <summary>The load options shared by the window and the tools.</summary>
    public static ContentOptions Options() =>
        new ContentOptions
        {
            Assemblies = [typeof(GameContent).Assembly],
            Sounds = new RecipeSoundSource(),
        }.AddSceneSetting<LayerRules>("Physics", static (scene, rules) => scene.Physics.Rules = rules);

    /// <summary>Loads everything under the content folder; throws <see cref="ContentErrors"/> listing every fault.</summary>
    public static ContentLibrary Load(string contentRoot) => ContentLoader.Load(contentRoot, Options());

    /// <summary>Loads and checks; every fault, in file and line order.</summary>
    public static IReadOnlyList<ContentException> Check(string contentRoot, params Action<CheckContext>[] extensions) =>
        ContentCheck.Run(contentRoot, Options(), extensions);
}
