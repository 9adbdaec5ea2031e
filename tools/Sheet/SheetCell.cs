namespace Hedgerow.Tools;

/// <summary>One picture of a contact sheet: a template, posed at a time of an animation with a damage look, or standing.</summary>
public sealed record SheetCell(Template Template, string Label, string? Animation = null, float Time = 0f, string? DamageLook = null)
{
    public string Caption =>
        Animation is null ? Label
        : DamageLook is null ? $"{Label} {Animation} {Time:0.00}s"
        : $"{Label} {Animation} {Time:0.00}s {DamageLook}";
}
