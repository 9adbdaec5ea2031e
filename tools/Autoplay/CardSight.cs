using System.Numerics;

namespace Hedgerow.Tools;

/// <summary>
/// A card as it is drawn: which plant its picture shows, where to press it, the price on its label, whether its
/// cooldown veil has lifted and whether it is shaded as chosen.
/// </summary>
public readonly record struct CardSight(string? Label, Vector2 Screen, int Price, bool Ready, bool Chosen);
