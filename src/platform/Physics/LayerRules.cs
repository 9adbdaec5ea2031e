namespace Hedgerow.Platform;

/// <summary>
/// Which physics layers meet: every layer meets every other (and itself) unless a pair in <see cref="Apart"/> says
/// not. The relation is symmetric. Plain data, so that content can fill it.
/// </summary>
public sealed class LayerRules
{
    public const int LayerCount = 32;

    public List<LayerName> Names = [];

    /// <summary>Pairs of layers that do not meet.</summary>
    public List<LayerPair> Apart = [];

    public bool Meet(int a, int b)
    {
        Check(a);
        Check(b);
        foreach (var p in Apart)
        {
            if ((p.A == a && p.B == b) || (p.A == b && p.B == a))
                return false;
        }
        return true;
    }

    public void SetMeet(int a, int b, bool meet)
    {
        Check(a);
        Check(b);
        for (int i = Apart.Count - 1; i >= 0; i--)
        {
            var p = Apart[i];
            if ((p.A == a && p.B == b) || (p.A == b && p.B == a))
                Apart.RemoveAt(i);
        }
        if (!meet)
            Apart.Add(new LayerPair { A = a, B = b });
    }

    /// <summary>Gives a layer a name, replacing any name it had.</summary>
    public void SetName(int layer, string name)
    {
        Check(layer);
        Names.RemoveAll(n => n.Layer == layer);
        Names.Add(new LayerName { Layer = layer, Name = name });
    }

    public string? NameOf(int layer)
    {
        foreach (var n in Names)
        {
            if (n.Layer == layer)
                return n.Name;
        }
        return null;
    }

    /// <summary>The layer of that name (case-sensitive).</summary>
    public int LayerOf(string name)
    {
        foreach (var n in Names)
        {
            if (n.Name == name)
                return n.Layer;
        }
        throw new KeyNotFoundException($"no physics layer named \"{name}\"");
    }

    /// <summary>A query mask holding the one named layer.</summary>
    public int MaskOf(string name) => 1 << LayerOf(name);

    /// <summary>Writes, for each layer, a mask of the layers it meets.</summary>
    internal void FillMasks(Span<uint> masks)
    {
        masks.Fill(uint.MaxValue);
        foreach (var p in Apart)
        {
            if (p.A is < 0 or >= LayerCount || p.B is < 0 or >= LayerCount)
                throw new InvalidOperationException($"layer rule {p.A}/{p.B} names a layer outside 0 to 31");
            masks[p.A] &= ~(1u << p.B);
            masks[p.B] &= ~(1u << p.A);
        }
    }

    private static void Check(int layer)
    {
        if (layer is < 0 or >= LayerCount)
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "layers run from 0 to 31");
    }
}
