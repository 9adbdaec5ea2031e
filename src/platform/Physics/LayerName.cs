namespace Hedgerow.Platform;

/// <summary>A name given to a physics layer, so that content and code can say what it is for.</summary>
public sealed class LayerName
{
    public int Layer;

    public string Name = "";
}
