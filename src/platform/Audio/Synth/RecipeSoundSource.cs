/*
 * Turns recipes into named clips, given in code through the constructor or from a file through
 * Read. Both routes ask Refusal before calling Add, which fills the dictionary for lookup and the
 * list for order. Each clip receives a callback into Synth.Render instead of finished samples.
 */
using System.Diagnostics.CodeAnalysis;
using YamlDotNet.RepresentationModel;

namespace Hedgerow.Platform;

/// <summary>
/// Clips made from the recipe files (top-level <c>Sounds:</c>), rendered on first play. A recipe with several takes
/// is one clip with that many takes.
/// </summary>
public sealed class RecipeSoundSource : ISoundSource
{
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    private readonly List<string> names = [];

    public RecipeSoundSource()
    {
    }

    public RecipeSoundSource(IEnumerable<KeyValuePair<string, SoundRecipe>> recipes)
    {
        foreach (var (name, recipe) in recipes)
        {
            // The first bad recipe throws here, whereas Read reports it and goes on with the rest.
            if (Refusal(name, recipe) is { } why)
                throw new ArgumentException(why);
            Add(name, recipe);
        }
    }

    /// <summary>Every clip's name, in the recipes' order.</summary>
    public IEnumerable<string> Names => names;

    public bool TryGet(string name, [MaybeNullWhen(false)] out AudioClip clip) => clips.TryGetValue(name, out clip);

    public void Read(SoundFile file)
    {
        if (file.Sounds is not YamlMappingNode map)
        {
            file.Error(file.Sounds, "Sounds holds a map of sound names to recipes");
            return;
        }
        foreach (var (key, value) in map.Children)
        {
            // A key that is not a scalar becomes "", which Refusal then turns down as a missing
            // name.
            string name = (key as YamlScalarNode)?.Value ?? "";
            var recipe = file.Read<SoundRecipe>(value, name);
            if (recipe is null)
                continue;
            if (Refusal(name, recipe) is { } why)
                file.Error(key, why);
            else
                Add(name, recipe);
        }
    }

    private string? Refusal(string name, SoundRecipe recipe)
    {
        if (string.IsNullOrEmpty(name))
            return "a sound needs a name";
        if (clips.ContainsKey(name))
            return $"two sounds named \"{name}\"";
        // Written as a negated comparison so that a NaN length is refused too; "Length <= 0" would
        // let it through.
        if (!(recipe.Length > 0) || recipe.Variants < 1)
            return $"sound \"{name}\" needs a length above 0 and at least one take";
        return null;
    }

    private void Add(string name, SoundRecipe recipe)
    {
        // The callback keeps the recipe object itself, so changing the recipe later alters takes
        // rendered after that.
        clips.Add(name, new AudioClip(name, recipe.Length, take => Synth.Render(recipe, take), recipe.Variants));
        names.Add(name);
    }
}
