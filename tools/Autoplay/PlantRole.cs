namespace Hedgerow.Tools;

/// <summary>What a player takes a card's plant for, from its picture and its almanac entry.</summary>
public enum PlantRole
{
    /// <summary>A plant the player has no use for in this plan; chosen only to fill the bank.</summary>
    Other,
    Producer,

    /// <summary>A rich sun maker that bursts when spent, hurting the plants in its own column of the rows beside.</summary>
    Windfall,
    Shooter,

    /// <summary>A shooter whose shots slow: the answer to walkers in armour.</summary>
    Slower,
    Wall,

    /// <summary>Sends the walkers that bite it to a neighbouring row.</summary>
    Mover,

    /// <summary>Blows up a crowd that comes at it.</summary>
    Burst,

    /// <summary>Goes off as soon as it is planted, so it is set down in the crowd itself.</summary>
    Bomb,

    /// <summary>Floats on water: the only plant that goes there, and the others stand on it.</summary>
    Pad,
}
