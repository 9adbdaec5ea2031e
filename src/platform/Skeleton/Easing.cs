namespace Hedgerow.Platform;

internal static class Easing
{
    /// <summary>The eased fraction for a linear fraction <paramref name="u"/> in 0..1.</summary>
    public static float Apply(Ease ease, float u) => ease switch
    {
        Ease.Step => 0f,
        Ease.In => 1f - MathF.Cos(u * (MathF.PI / 2f)),
        Ease.Out => MathF.Sin(u * (MathF.PI / 2f)),
        Ease.InOut => 0.5f - 0.5f * MathF.Cos(u * MathF.PI),
        _ => u,
    };
}
