namespace Hedgerow.Platform;

/// <summary>A named frame event at a time of an animation.</summary>
public sealed class EventKey
{
    public float T;

    public string Name = "";
}
