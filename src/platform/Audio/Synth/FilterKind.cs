/*
 * Selects the response Synth tunes a layer's filter to; SoundFilter defaults to LowPass.
 */
namespace Hedgerow.Platform;

public enum FilterKind
{
    LowPass,
    HighPass,
    BandPass,
}
