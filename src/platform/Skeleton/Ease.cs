namespace Hedgerow.Platform;

/// <summary>How a key frame moves on to the next one.</summary>
public enum Ease : byte
{
    Linear,

    /// <summary>Holds until the next key.</summary>
    Step,

    /// <summary>Sine, slow at the start.</summary>
    In,

    /// <summary>Sine, slow at the end.</summary>
    Out,

    /// <summary>Sine, slow at both ends.</summary>
    InOut,
}
