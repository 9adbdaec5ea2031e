namespace Hedgerow.Platform;

/// <summary>Two physics layers, in either order.</summary>
public sealed class LayerPair
{
    public int A;

    public int B;
}
