using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>What a tool can see of one widget.</summary>
public struct WidgetState
{
    /// <summary>The object's name.</summary>
    public string Name;

    /// <summary>"image", "text", "button", "slider", "toggle", "dropdown", "input", "panel".</summary>
    public string Kind;

    /// <summary>Shown text: a label, a field's text, a list's chosen option.</summary>
    public string? Text;

    /// <summary>An image's fill amount or a slider's position, 0..1.</summary>
    public float? Fill;

    /// <summary>A slider's value, a toggle's 1 or 0, a list's chosen index.</summary>
    public float? Value;

    /// <summary>The colour as drawn, hover and press included.</summary>
    public Vector4 Colour;

    public bool Visible;

    /// <summary>Interactive, interactable and shown.</summary>
    public bool Pressable;
}
