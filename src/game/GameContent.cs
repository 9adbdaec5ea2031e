using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>How the game reads its content: which components it may name, where sounds come from, scene settings.</summary>
public static class GameContent
{
    /// <summary>The game's one typeface, under the content folder.</summary>
    public const string FontFile = "fonts/LXGWWenKai-Regular.ttf";

    /// <summary>What the game's content is checked for beyond what the engine's check looks at.</summary>
    private static readonly Action<CheckContext>[] Checks = [子弹骨架检查.Run, 特效骨架检查.Run, 代码所需内容检查.Run, 卡池检查.Run, 出怪路线检查.Run, 卡牌图像检查.Run];

    /// <summary>The load options shared by the window and the tools.</summary>
    public static ContentOptions Options() =>
        new ContentOptions
        {
            Assemblies = [typeof(GameContent).Assembly],
            Sounds = new RecipeSoundSource(),
            RequiredFiles = [ContentPaths.Marker, FontFile],
        }.AddSceneSetting<LayerRules>("Physics", static (scene, rules) => scene.Physics.Rules = rules);

    /// <summary>Loads everything under the content folder; throws <see cref="ContentErrors"/> listing every fault of the load.</summary>
    public static ContentLibrary Load(string contentRoot) => ContentLoader.Load(contentRoot, Options());

    /// <summary>
    /// Loads and runs the whole check, as the game starts: throws <see cref="ContentErrors"/> listing every fault the
    /// check finds, so that content the check refuses is never played.
    /// </summary>
    public static ContentLibrary LoadChecked(string contentRoot, params Action<CheckContext>[] extensions) =>
        ContentCheck.Load(contentRoot, Options(), [.. Checks, .. extensions]);

    /// <summary>Loads and runs the whole check: the library as far as it loaded, and every fault in file and line order.</summary>
    public static ContentLibrary Check(string contentRoot, out IReadOnlyList<ContentException> faults, params Action<CheckContext>[] extensions) =>
        ContentCheck.Run(contentRoot, Options(), out faults, [.. Checks, .. extensions]);

    /// <summary>Loads and checks; every fault, in file and line order.</summary>
    public static IReadOnlyList<ContentException> Check(string contentRoot, params Action<CheckContext>[] extensions)
    {
        Check(contentRoot, out var faults, extensions);
        return faults;
    }
}
