using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>One status a showcase puppet takes when pressed, with the visual that shows it.</summary>
public sealed class PuppetDemo : Record
{
    /// <summary>The status's name, as it arrives by message.</summary>
    public string 状态 = "";

    public float 秒数 = 4f;

    /// <summary>How high over the puppet's feet its visual hangs, world units.</summary>
    public float 高度;

    /// <summary>The status visual to hang over the puppet.</summary>
    public Template? 特效;
}
