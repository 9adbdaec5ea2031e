namespace Hedgerow.Platform;

/// <summary>Space kept clear inside a bar or a grid, in canvas pixels.</summary>
public readonly record struct UiPadding(float Left, float Top, float Right, float Bottom)
{
    public static UiPadding All(float each) => new(each, each, each, each);
}
