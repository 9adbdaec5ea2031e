namespace Hedgerow.Tools;

/// <summary>
/// The player's notes on the plants: which make sun, which shoot down their row and which hold it, best first in
/// each group. A plant missing here is one the plan does not use.
/// </summary>
public static class PlantRoles
{
    private static readonly (string Label, PlantRole Role)[] Notes =
    [
        ("向日葵", PlantRole.Producer),
        ("双子向日葵", PlantRole.Producer),
        ("阳光菇", PlantRole.Producer),
        ("双重豌豆", PlantRole.Shooter),
        ("寒冰豌豆", PlantRole.Shooter),
        ("豌豆射手", PlantRole.Shooter),
        ("坚果墙", PlantRole.Wall),
        ("高坚果", PlantRole.Wall),
    ];

    public static PlantRole Of(string? label)
    {
        foreach (var (name, role) in Notes)
        {
            if (name == label)
                return role;
        }
        return PlantRole.Other;
    }

    /// <summary>Lower is better within a role; plants the notes miss come last.</summary>
    public static int Rank(string? label)
    {
        for (int i = 0; i < Notes.Length; i++)
        {
            if (Notes[i].Label == label)
                return i;
        }
        return Notes.Length;
    }
}
