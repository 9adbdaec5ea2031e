namespace Hedgerow.Desktop;

/// <summary>
/// Raster scales come in steps of a quarter octave, rounded up so a picture is never enlarged by more than a step's
/// worth of softness. Few steps keep the atlas small when things are scaled a little or the window is resized.
/// </summary>
internal static class DensityLadder
{
    private const int StepsPerOctave = 4;
    private const int Lowest = -8 * StepsPerOctave;
    private const int Highest = 4 * StepsPerOctave;

    public static int StepOf(float scale)
    {
        if (!(scale > 0f))
            return Lowest;
        int step = (int)MathF.Ceiling(MathF.Log2(scale) * StepsPerOctave - 0.01f);
        return Math.Clamp(step, Lowest, Highest);
    }

    public static float ScaleOf(int step) => MathF.Pow(2f, step / (float)StepsPerOctave);
}
