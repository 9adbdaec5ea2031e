namespace Hedgerow.Platform;

/// <summary>How a layer's pitch travels from its start frequency to its end frequency.</summary>
public enum SweepCurve
{
    /// <summary>Even steps in pitch: the natural fall of a thud or the rise of a whistle.</summary>
    Exponential,

    /// <summary>Even steps in hertz.</summary>
    Linear,
}
