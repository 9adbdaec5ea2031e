using System.Diagnostics.CodeAnalysis;

namespace Hedgerow.Platform;

/// <summary>
/// Clips made from recipes, rendered on first play. A recipe with several takes gives one clip a take: its own name
/// for the first, then "name#1", "name#2"…; <see cref="Variants"/> hands them all over for a list to pick from.
/// </summary>
public sealed class RecipeSoundSource : ISoundSource
{
    public const char VariantMark = '#';

    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip[]> takes = new(StringComparer.Ordinal);
    private readonly List<string> names = [];

    public RecipeSoundSource(IEnumerable<KeyValuePair<string, SoundRecipe>> recipes)
    {
        foreach (var (name, recipe) in recipes)
            Add(name, recipe);
    }

    /// <summary>Every clip's name, takes included, in the recipes' order.</summary>
    public IEnumerable<string> Names => names;

    public bool TryGet(string name, [MaybeNullWhen(false)] out AudioClip clip) => clips.TryGetValue(name, out clip);

    /// <summary>All takes of the recipe named <paramref name="name"/>, the first being the recipe as written.</summary>
    public IReadOnlyList<AudioClip> Variants(string name) =>
        takes.TryGetValue(name, out var all) ? all : throw new KeyNotFoundException($"no sound named \"{name}\"");

    public static string VariantName(string name, int variant) => variant == 0 ? name : $"{name}{VariantMark}{variant}";

    private void Add(string name, SoundRecipe recipe)
    {
        if (string.IsNullOrEmpty(name) || name.Contains(VariantMark))
            throw new ArgumentException($"a sound's name must be non-empty and free of '{VariantMark}': \"{name}\"");
        if (takes.ContainsKey(name))
            throw new ArgumentException($"two sounds named \"{name}\"");
        if (!(recipe.Length > 0) || recipe.Variants < 1)
            throw new ArgumentException($"sound \"{name}\" needs a length above 0 and at least one take");
        var all = new AudioClip[recipe.Variants];
        for (int v = 0; v < all.Length; v++)
        {
            int take = v;
            string clipName = VariantName(name, v);
            all[v] = new AudioClip(clipName, recipe.Length, () => Synth.Render(recipe, take));
            clips.Add(clipName, all[v]);
            names.Add(clipName);
        }

        takes.Add(name, all);
    }
}
