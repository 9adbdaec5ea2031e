using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>
/// A slot of one armature: which display it shows and its colour. A display set here stays through changes of
/// animation, until an animation that the controller allows reaches a display key of this slot.
/// </summary>
public sealed class ArmatureSlot
{
    /// <summary>The controller that lets no animation change the display.</summary>
    public const string NoAnimation = "null";

    private readonly string[] displays;
    private int displayIndex;
    private string? displayController;

    internal ArmatureSlot(string name, string[] displays, int displayIndex)
    {
        Name = name;
        this.displays = displays;
        this.displayIndex = displayIndex;
    }

    public string Name { get; }

    /// <summary>The SVG group ids this slot can show.</summary>
    public IReadOnlyList<string> Displays => displays;

    /// <summary>The display shown; -1 hides the slot.</summary>
    public int DisplayIndex
    {
        get => displayIndex;
        set
        {
            if (value < -1 || value >= displays.Length)
                throw new ArgumentOutOfRangeException(nameof(value), value, $"slot \"{Name}\" has {displays.Length} displays");
            displayIndex = value;
        }
    }

    /// <summary>The group id shown, or null when hidden.</summary>
    public string? Display => displayIndex >= 0 ? displays[displayIndex] : null;

    /// <summary>
    /// Which animation may change the display: null lets every one, a name only that one, "null" none. Changing it
    /// hands the display back to the playing animation, whose key in effect applies at the next step.
    /// </summary>
    public string? DisplayController
    {
        get => displayController;
        set
        {
            if (value == displayController)
                return;
            displayController = value;
            Resync = true;
            Owner?.SlotNeedsResync();
        }
    }

    /// <summary>The armature whose slot this is, told when the slot needs its display handed back.</summary>
    internal Armature? Owner;

    /// <summary>RGBA, multiplied with the armature's colour; an animation with colour keys for this slot sets it.</summary>
    public Vector4 Colour { get; set; } = Vector4.One;

    internal bool Resync { get; set; }

    internal bool Allows(string animation) =>
        displayController is null || (displayController != NoAnimation && displayController == animation);

    /// <summary>Sets the display from an animation key, ignoring an index the art does not have.</summary>
    internal void SetFromKey(int index)
    {
        if (index >= -1 && index < displays.Length)
            displayIndex = index;
    }

    /// <summary>Whether this slot is one of the same skeleton's, showing from the same displays.</summary>
    internal bool SameAs(ArmatureSlot other) => Is(other.Name, other.displays);

    internal bool Is(string name, string[] displays) => Name == name && ReferenceEquals(this.displays, displays);

    /// <summary>Goes back to what a new slot shows: the setup display, no controller, no tint.</summary>
    internal void ResetTo(int setupDisplay)
    {
        displayIndex = setupDisplay;
        displayController = null;
        Colour = Vector4.One;
        Resync = false;
    }

    /// <summary>Takes on what the other slot shows, as <see cref="Clone"/> would.</summary>
    internal void CopyFrom(ArmatureSlot other)
    {
        displayIndex = other.displayIndex;
        displayController = other.displayController;
        Colour = other.Colour;
        Resync = other.Resync;
    }

    internal ArmatureSlot Clone() => new(Name, displays, displayIndex)
    {
        displayController = displayController,
        Colour = Colour,
        Resync = Resync,
    };

    public override string ToString() => $"{Name}={Display ?? "-"}";
}
