namespace Hedgerow.Tools;

/// <summary>
/// The player's notes on the plants: the role of each and its worth in that role (a shooter's shots a volley, a
/// wall's toughness), in the order the player chooses them for the bank. A plant missing here is one the plan does
/// not use.
/// </summary>
public static class PlantRoles
{
    private static readonly (string Label, PlantRole Role, int Worth)[] Notes =
    [
        // By night the sky gives little: the cheap sun mushroom comes first.
        ("阳光菇", PlantRole.Producer, 1),
        // The night's own: the fume mushroom's smoke passes through every walker within four cells, armour and all,
        // for the price of a pea; the bomb clears a crowd; the nut holds what cannot be shot, like the sneak imp.
        ("大喷菇", PlantRole.Shooter, 2),
        ("坚果墙", PlantRole.Wall, 1),
        ("樱桃炸弹", PlantRole.Bomb, 1),
        // The thunder mushroom strikes the nearest walker of three rows, the flyers too.
        ("雷蘑菇", PlantRole.Shooter, 2),
        ("向日葵", PlantRole.Producer, 1),
        ("豌豆射手", PlantRole.Shooter, 1),
        ("燃爆向日葵", PlantRole.Windfall, 1),
        ("双重豌豆", PlantRole.Shooter, 2),
        ("寒冰豌豆", PlantRole.Slower, 1),
        ("高坚果", PlantRole.Wall, 2),
        ("燃爆椰子树", PlantRole.Burst, 1),
        ("大蒜", PlantRole.Mover, 1),
        ("双子向日葵", PlantRole.Other, 0),
        ("西瓜投手", PlantRole.Shooter, 3),
        ("榴莲投手", PlantRole.Shooter, 3),
        ("冰西瓜投手", PlantRole.Other, 0),
        ("恶魔西瓜投手", PlantRole.Other, 0),
        ("西瓜迫击炮", PlantRole.Other, 0),
        ("竹笋炮", PlantRole.Shooter, 2),
        ("魔法柠檬", PlantRole.Shooter, 1),
        ("火龙果炮", PlantRole.Shooter, 2),
        ("小蛙", PlantRole.Shooter, 1),
        ("魔法闪耀根", PlantRole.Other, 0),
        ("嘈杂石榴", PlantRole.Shooter, 1),
        ("魔法玫瑰", PlantRole.Shooter, 1),
        ("豌豆教父", PlantRole.Shooter, 1),
        ("荆棘射手", PlantRole.Shooter, 2),
        ("裂荚豌豆", PlantRole.Shooter, 1),
        ("荆棘剑龙", PlantRole.Shooter, 2),
        ("魔法莲蓬", PlantRole.Other, 0),
        ("荆棘刺王蓟", PlantRole.Other, 0),
        // The spore shooters are cheap but no plan for the back rows: the puff's spores fly only three cells, the
        // timid mushroom hides from any walker near it, and the revenge mushroom only answers a fallen mushroom.
        ("小喷菇", PlantRole.Other, 0),
        ("胆小菇", PlantRole.Other, 0),
        ("复仇菇", PlantRole.Other, 0),
        ("咖啡豆", PlantRole.Other, 0),
        ("小种子", PlantRole.Other, 0),
        ("火炬树桩", PlantRole.Other, 0),
        // The lily pad is the water's own: the bank takes it first on a field with a pool (see the chooser).
        ("睡莲", PlantRole.Pad, 1),
        ("毁灭菇", PlantRole.Other, 0),
        ("毒爆菇", PlantRole.Other, 0),
        ("磁暴红莓", PlantRole.Other, 0),
        ("土豆地雷", PlantRole.Other, 0),
        ("黏液菇", PlantRole.Slower, 2),
        ("忧郁菇", PlantRole.Other, 0),
        ("鼓风草", PlantRole.Shooter, 1),
        ("蒲公英", PlantRole.Other, 0),
        // The squash and the black hole go off once at whatever comes at them; the spikes want a front to lie under.
        ("窝瓜", PlantRole.Burst, 1),
        ("黑洞瓜", PlantRole.Burst, 2),
        ("荆棘地刺", PlantRole.Other, 0),
        ("荆棘钢地刺", PlantRole.Other, 0),
        ("荆棘魔地刺", PlantRole.Other, 0),
        // The ceratops holds the front of a row and gores what bites it; the raptors and the knight need a pack
        // the plan does not build.
        ("胡萝卜角龙", PlantRole.Wall, 1),
        ("迅猛萝猎手", PlantRole.Other, 0),
        ("迅猛萝幼苗", PlantRole.Other, 0),
        ("骑士向日葵", PlantRole.Other, 0),
        // The frost flower's breath slows the shooters beside it as much as the walkers; the plan cannot weigh that.
        ("冰花", PlantRole.Other, 0),
        ("毒蝎草", PlantRole.Shooter, 2),
        // The flame flower waits to be aimed by hand, and the sniper goes only over a pea already standing.
        ("焰皇花", PlantRole.Other, 0),
        ("狙击豌豆", PlantRole.Other, 0),
    ];

    public static PlantRole Of(string? label) => Find(label) is int i ? Notes[i].Role : PlantRole.Other;

    /// <summary>How much the plant gives in its role; the player plants the worthiest card it can pay for.</summary>
    public static int Worth(string? label) => Find(label) is int i ? Notes[i].Worth : 0;

    /// <summary>Lower is chosen sooner for the bank; plants the notes miss come last.</summary>
    public static int ChoiceOrder(string? label) => Find(label) ?? Notes.Length;

    private static int? Find(string? label)
    {
        for (int i = 0; i < Notes.Length; i++)
        {
            if (Notes[i].Label == label)
                return i;
        }
        return null;
    }
}
