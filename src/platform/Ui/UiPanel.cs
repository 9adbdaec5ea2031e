namespace Hedgerow.Platform;

/// <summary>Stops the pointer over its rectangle, drawn or not: a dialog's backdrop, a strip that must not click through.</summary>
public sealed class UiPanel : Widget
{
    public override bool BlocksPointer => true;

    internal override string Kind => "panel";
}
