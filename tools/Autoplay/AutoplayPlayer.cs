using System.Numerics;

namespace Hedgerow.Tools;

/// <summary>
/// A plain, sound way to play, decided from what is drawn and given through the pointer alone: fill the seed bank in
/// the order of the player's notes and start; then sweep up every sun and, one card at a time, answer what the lawn
/// shows: a shooter for a row walkers have reached unguarded, a slowing shooter for a row with armour in it, a burst
/// plant in front of a crowd, a bomb on a crowd itself, a bursting sun maker every other row of the house column whenever it can have one,
/// other sun makers at the house end while no row is in danger, a wall in front of a row under
/// pressure, a mover in front of a row whose shooters' cells are full, and shooters where the walkers come thickest
/// for the fire a row already has, one column further out once sun piles up. On water it sets down a floating base
/// before any plant, and plants on it once it is seen to lie there. It clicks no faster than a quick hand,
/// and remembers what it planted where. At a person's pace it acts (a sun gathered, a seed picked in the chooser, a
/// card and its cell) at most once every two seconds, on a look a reaction time old.
/// </summary>
public sealed class AutoplayPlayer(bool idle, bool pace = false)
{
    /// <summary>Frames between two clicks: about eight a second.</summary>
    public const int ClickGap = 8;

    /// <summary>At a person's pace: frames from the start of one action to the next (2 s).</summary>
    public const int ActionGap = 120;

    /// <summary>At a person's pace: how old a look is when it is acted on (1.5 s).</summary>
    public const int ReactionFrames = 90;

    /// <summary>A plant is forgotten only once a look taken after its planting could show it.</summary>
    private const int SettleFrames = 30;

    /// <summary>Shooters stand in the back columns, no further forward than this one.</summary>
    public const int ShooterColumns = 6;

    /// <summary>Sun makers go in this many columns at the house end, when the bank has one, and no more than so many.</summary>
    public const int ProducerColumns = 2;

    public const int MostProducers = 8;

    /// <summary>By night, the sun makers sown before the first shooter.</summary>
    public const int NightProducers = 6;

    /// <summary>Sun enough to spend on shooters further forward than the back columns.</summary>
    public const int RichPurse = 500;

    /// <summary>Bursting sun makers stand this many rows apart, out of each other's blast.</summary>
    public const int WindfallRowStep = 2;

    /// <summary>A wall goes this many columns ahead of a row's front shooter; a burst plant or a mover one further.</summary>
    public const int WallLead = 2;

    /// <summary>A row needs this much fire before a wall is worth its sun.</summary>
    public const int FireBeforeWall = 2;

    /// <summary>This much threat on the lawn in one row makes a crowd worth a burst plant.</summary>
    public const int Crowd = 5;

    /// <summary>Weights of a row's need for another shooter: its threat against the fire it has.</summary>
    private const int ThreatWeight = 3;

    private const int FireWeight = 2;

    /// <summary>A row that has spent its mower has nothing left behind its plants.</summary>
    private const int NoMowerWeight = 4;

    private readonly Dictionary<Vector2, (PlantRole Role, int Worth, long Frame)> planted = [];

    /// <summary>The water cells it has set a floating base on, and when.</summary>
    private readonly Dictionary<Vector2, long> pads = [];
    private readonly List<float> rows = [];
    private readonly List<float> columns = [];
    private readonly HashSet<string> offered = [];
    private readonly HashSet<string> taken = [];
    private bool browsed;
    private Vector2? cellToPress;
    private int wait;
    private long frame;

    /// <summary>Chooses what the pointer does before the next frame.</summary>
    public void Act(FieldView view, Input input)
    {
        frame++;
        if (wait > 0)
        {
            wait--;
            return;
        }
        if (view.Won || view.Lost)
            return;
        if (view.ChooserOpen)
        {
            Choose(view, input);
            return;
        }
        if (idle)
            return;
        // A person finishes planting before reaching for a sun.
        if (pace && cellToPress is not null)
        {
            PressCell(view, input);
            return;
        }
        if (Nearest(view.Suns, input, view) is { } sun)
        {
            // Hovering collects: the pointer only passes over it.
            input.QueuePointer(PointerPhase.Move, view.ToScreen(sun));
            if (pace)
                wait = ActionGap;
            return;
        }
        Forget(view);
        if (cellToPress is not null)
        {
            PressCell(view, input);
            return;
        }
        Plant(view, input);
    }

    private void PressCell(FieldView view, Input input)
    {
        var cell = cellToPress!.Value;
        cellToPress = null;
        Click(input, view.ToScreen(cell));
        // The card and its cell are one action.
        if (pace)
            wait = ActionGap - ClickGap;
    }

    /// <summary>
    /// Leafs through the chooser's pages once to learn what it offers, then takes the cards in the order of the
    /// notes, turning back to the page that holds the next one; starts as soon as the start button allows.
    /// </summary>
    private void Choose(FieldView view, Input input)
    {
        if (view.Start is { } start)
        {
            Click(input, start);
            return;
        }
        foreach (var card in view.Chooser)
        {
            if (card.Label is { } label)
            {
                offered.Add(label);
                if (card.Chosen)
                    taken.Add(label);
            }
        }
        if (!browsed)
        {
            if (view.NextPage is { } next)
            {
                Click(input, next);
                return;
            }
            browsed = true;
        }
        // A lawn with water in it wants its floating base before anything else: nothing else can be sown there. By
        // day a mushroom only sleeps where it is sown: it fills the bank only when nothing else is left.
        string? wanted = (view.WaterCells.Count > 0 ? Offered(PlantRole.Pad) : null)
            ?? Wanted(view, passSleepers: !view.Night) ?? Wanted(view, passSleepers: false);
        foreach (var card in view.Chooser)
        {
            if (card.Label == wanted && !card.Chosen)
            {
                Click(input, card.Screen);
                return;
            }
        }
        if ((view.PreviousPage ?? view.NextPage) is { } turn)
            Click(input, turn);
    }

    /// <summary>An offered card of the role not yet taken.</summary>
    private string? Offered(PlantRole role)
    {
        foreach (string label in offered)
        {
            if (!taken.Contains(label) && PlantRoles.Of(label) == role)
                return label;
        }
        return null;
    }

    /// <summary>The offered card not yet taken that comes first in the notes, passing over the sleepers if asked.</summary>
    private string? Wanted(FieldView view, bool passSleepers)
    {
        string? wanted = null;
        foreach (string label in offered)
        {
            if (!taken.Contains(label) && !(passSleepers && view.SleepsByDay(label))
                && (wanted is null || PlantRoles.ChoiceOrder(label) < PlantRoles.ChoiceOrder(wanted)))
                wanted = label;
        }
        return wanted;
    }

    private void Plant(FieldView view, Input input)
    {
        Layout(view);
        if (rows.Count == 0 || columns.Count == 0)
            return;
        int firstShooterColumn = Has(view, PlantRole.Producer) ? ProducerColumns : 0;
        // A purse that has grown rich while the shooters' cells are full buys fire one column further out.
        int lastShooterColumn = view.Sun >= RichPurse ? ShooterColumns : ShooterColumns - 1;
        // By night the sky gives little: the first sun makers come before anything else, or there is no sun to fight.
        if (view.Night && Count(-1, PlantRole.Producer) < NightProducers && TryPlant(view, input, PlantRole.Producer, ProducerCell(view), hurry: true))
            return;
        for (int k = 0; k < rows.Count; k++)
        {
            int r = MiddleOut(k);
            if (OnLawn(view, r) > 0 && Fire(r) == 0
                && TryPlant(view, input, PlantRole.Shooter, FreeIn(view, r, firstShooterColumn, lastShooterColumn), hurry: true))
                return;
        }
        for (int k = 0; k < rows.Count; k++)
        {
            int r = MiddleOut(k);
            if (OnLawn(view, r) >= Crowd && Count(r, PlantRole.Burst) == 0 && TryPlant(view, input, PlantRole.Burst, Ahead(view, r, WallLead + 1)))
                return;
        }
        if (BombCell(view) is { } bombCell && TryPlant(view, input, PlantRole.Bomb, bombCell, hurry: true))
            return;
        if (TryPlant(view, input, PlantRole.Windfall, WindfallCell(view), hurry: true))
            return;
        if (!Endangered(view) && Count(-1, PlantRole.Producer) < Math.Min(MostProducers, rows.Count * ProducerColumns)
            && TryPlant(view, input, PlantRole.Producer, ProducerCell(view), hurry: true))
            return;
        for (int k = 0; k < rows.Count; k++)
        {
            int r = MiddleOut(k);
            if (OnLawn(view, r) == 0)
                continue;
            // Armour, or a row with no mower behind it, cannot wait for a second shooter before the wall.
            int fireBeforeWall = HasMower(view, r) && !ArmourIn(view, r) ? FireBeforeWall : 1;
            if (Fire(r) >= fireBeforeWall && Count(r, PlantRole.Wall) == 0
                && TryPlant(view, input, PlantRole.Wall, Ahead(view, r, WallLead), hurry: true))
                return;
            if (FreeIn(view, r, firstShooterColumn, lastShooterColumn) is null && Count(r, PlantRole.Mover) == 0
                && TryPlant(view, input, PlantRole.Mover, Ahead(view, r, WallLead + 1), hurry: true))
                return;
        }
        // A calm row can wait for the worthiest shooter, or the slowing one its armour asks for; a row with walkers
        // on the lawn takes what it can get.
        if (ThreatenedRow(view, firstShooterColumn, lastShooterColumn) is not (var row and >= 0))
            return;
        var cell = FreeIn(view, row, firstShooterColumn, lastShooterColumn);
        bool hurry = OnLawn(view, row) > 0;
        if (ArmourIn(view, row) && Count(row, PlantRole.Slower) == 0 && TryPlant(view, input, PlantRole.Slower, cell, hurry))
            return;
        TryPlant(view, input, PlantRole.Shooter, cell, hurry);
    }

    /// <summary>
    /// Picks up the worthiest card of the role and marks the cell to press next, once that card is ready and paid for.
    /// Returns false when there is nothing to do; true when it planted, or when it waits to save for that card, so
    /// that cheaper wishes do not spend the sun first. In a hurry it takes the card it can have at once that gives the
    /// most for its price, the cheaper of two that give alike, so that the purse is not emptied for one plant.
    /// </summary>
    private bool TryPlant(FieldView view, Input input, PlantRole role, Vector2? cell, bool hurry = false)
    {
        if (cell is not { } at)
            return false;
        // On water the base goes first, and the plant only once the base is seen to float there.
        if (role != PlantRole.Pad && view.WaterCells.Contains(at) && !view.Floats(at))
            return pads.ContainsKey(at) || TryPlant(view, input, PlantRole.Pad, at, hurry: true);
        CardSight? best = null;
        foreach (var card in view.Bank)
        {
            bool now = card.Ready && card.Price <= view.Sun;
            if (PlantRoles.Of(card.Label) == role && (now || !hurry) && (best is not { } b || (hurry ? Thriftier(card, b) : Worthier(card, b))))
                best = card;
        }
        if (best is not { } pick)
            return false;
        if (!pick.Ready || pick.Price > view.Sun)
            return true;
        cellToPress = at;
        Click(input, pick.Screen);
        if (role == PlantRole.Pad)
            pads[at] = frame;
        else
            planted[at] = (role, PlantRoles.Worth(pick.Label), frame);
        return true;
    }

    private static bool Worthier(CardSight a, CardSight b) => PlantRoles.Worth(a.Label) > PlantRoles.Worth(b.Label);

    private static bool Thriftier(CardSight a, CardSight b)
    {
        long more = (long)PlantRoles.Worth(a.Label) * b.Price - (long)PlantRoles.Worth(b.Label) * a.Price;
        return more > 0 || (more == 0 && a.Price < b.Price);
    }

    /// <summary>
    /// The row with room for a shooter that needs one most: most threat for the fire it has, the middle rows first
    /// on a tie; -1 when every row is full.
    /// </summary>
    private int ThreatenedRow(FieldView view, int from, int to)
    {
        int best = -1;
        int bestScore = int.MinValue;
        for (int k = 0; k < rows.Count; k++)
        {
            int r = MiddleOut(k);
            int score = Threat(view, r, float.MaxValue) * ThreatWeight - Fire(r) * FireWeight + (HasMower(view, r) ? 0 : NoMowerWeight);
            if (score > bestScore && FreeIn(view, r, from, to) is not null)
            {
                best = r;
                bestScore = score;
            }
        }
        return best;
    }

    /// <summary>A row whose walkers on the lawn outweigh the fire it has: no sun makers until it is seen to.</summary>
    private bool Endangered(FieldView view)
    {
        for (int r = 0; r < rows.Count; r++)
        {
            if (OnLawn(view, r) > Fire(r) * FireWeight)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The free cell nearest the house in the sun makers' columns, rows middle out. With a bursting sun maker in the
    /// bank the house column is kept for it, since its blast would fell a sunflower beside it.
    /// </summary>
    private Vector2? ProducerCell(FieldView view)
    {
        for (int c = Has(view, PlantRole.Windfall) ? 1 : 0; c < ProducerColumns; c++)
        {
            for (int k = 0; k < rows.Count; k++)
            {
                if (FreeIn(view, MiddleOut(k), c, c) is { } cell)
                    return cell;
            }
        }
        return null;
    }

    /// <summary>
    /// A free cell in the house column every other row, from the top, so that no two bursting sun makers stand where
    /// one's blast reaches the other.
    /// </summary>
    private Vector2? WindfallCell(FieldView view)
    {
        for (int r = 0; r < rows.Count; r += WindfallRowStep)
        {
            if (FreeIn(view, r, 0, 0) is { } cell)
                return cell;
        }
        return null;
    }

    /// <summary>
    /// The free cell on the lawn whose blast would take the most: the threat of the walkers within a cell of it in its
    /// own row and the rows beside, once that is a crowd's worth; a bomb is not spent on fewer.
    /// </summary>
    private Vector2? BombCell(FieldView view)
    {
        Vector2? best = null;
        int most = Crowd - 1;
        for (int r = 0; r < rows.Count; r++)
        {
            for (int c = 0; c < columns.Count; c++)
            {
                if (FreeIn(view, r, c, c) is not { } cell || view.WaterCells.Contains(cell) && !view.Floats(cell))
                    continue;
                int n = 0;
                foreach (var w in view.Walkers)
                {
                    if (MathF.Abs(w.At.X - cell.X) < 3 * FieldView.HalfCell && Math.Abs(RowOf(w.At.Y) - r) <= 1)
                        n += WalkerNotes.Threat(w.Label);
                }
                if (n > most)
                {
                    best = cell;
                    most = n;
                }
            }
        }
        return best;
    }

    /// <summary>
    /// The k-th row counted from the middle outwards, one side and then the other while both have rows left: 2, 1, 3,
    /// 0, 4 for five rows, and 2, 1, 3, 0, 4, 5 for six.
    /// </summary>
    private int MiddleOut(int k)
    {
        int middle = (rows.Count - 1) / 2;
        int step = (k + 1) / 2;
        // Past the top row the rest lie below the middle, one after another.
        if (step > middle)
            return Math.Min(k, rows.Count - 1);
        return k % 2 == 1 ? middle - step : middle + step;
    }

    /// <summary>The free cell of the row nearest the house between the two columns.</summary>
    private Vector2? FreeIn(FieldView view, int row, int from, int to)
    {
        for (int c = from; c <= to && c < columns.Count; c++)
        {
            var cell = new Vector2(columns[c], rows[row]);
            if ((view.Cells.Contains(cell) || view.WaterCells.Contains(cell)) && !view.Taken(cell) && !planted.ContainsKey(cell))
                return cell;
        }
        return null;
    }

    /// <summary>
    /// The cell so many columns ahead of the row's front shooter, if it is free and no walker has come that far: a
    /// wall behind the foremost walker holds nothing up.
    /// </summary>
    private Vector2? Ahead(FieldView view, int row, int lead)
    {
        int c = Math.Min(FrontShooter(row) + lead, columns.Count - 1);
        foreach (var w in view.Walkers)
        {
            if (RowOf(w.At.Y) == row && w.At.X < columns[c] + FieldView.HalfCell)
                return null;
        }
        return FreeIn(view, row, c, c);
    }

    private int FrontShooter(int row)
    {
        int front = 0;
        foreach (var (cell, plant) in planted)
        {
            if (plant.Role is PlantRole.Shooter or PlantRole.Slower && RowOf(cell.Y) == row)
                front = Math.Max(front, columns.IndexOf(cell.X));
        }
        return front;
    }

    /// <summary>Plants of the role in the row, or in every row for -1.</summary>
    private int Count(int row, PlantRole role)
    {
        int n = 0;
        foreach (var (cell, plant) in planted)
        {
            if (plant.Role == role && (row < 0 || RowOf(cell.Y) == row))
                n++;
        }
        return n;
    }

    /// <summary>The shots a volley the row's shooters give.</summary>
    private int Fire(int row)
    {
        int n = 0;
        foreach (var (cell, plant) in planted)
        {
            if (plant.Role is PlantRole.Shooter or PlantRole.Slower && RowOf(cell.Y) == row)
                n += plant.Worth;
        }
        return n;
    }

    /// <summary>The threat of the row's walkers no further out than the given x.</summary>
    private int Threat(FieldView view, int row, float within)
    {
        int n = 0;
        foreach (var w in view.Walkers)
        {
            if (w.At.X <= within && RowOf(w.At.Y) == row)
                n += WalkerNotes.Threat(w.Label);
        }
        return n;
    }

    private int OnLawn(FieldView view, int row) => Threat(view, row, columns[^1] + FieldView.HalfCell);

    private bool ArmourIn(FieldView view, int row)
    {
        foreach (var w in view.Walkers)
        {
            if (WalkerNotes.Armoured(w.Label) && RowOf(w.At.Y) == row)
                return true;
        }
        return false;
    }

    private bool HasMower(FieldView view, int row)
    {
        foreach (var m in view.Mowers)
        {
            if (RowOf(m.Y) == row)
                return true;
        }
        return false;
    }

    private static bool Has(FieldView view, PlantRole role)
    {
        foreach (var card in view.Bank)
        {
            if (PlantRoles.Of(card.Label) == role)
                return true;
        }
        return false;
    }

    /// <summary>A plant that is gone (eaten, or never took root) frees its cell in the player's memory.</summary>
    private void Forget(FieldView view)
    {
        if (cellToPress is not null)
            return;
        Vector2? gone = null;
        long settled = pace ? ReactionFrames + SettleFrames : 0;
        foreach (var (cell, plant) in planted)
        {
            if (!view.Taken(cell) && frame - plant.Frame >= settled)
                gone = cell;
        }
        if (gone is { } g)
            planted.Remove(g);
        Vector2? sunk = null;
        foreach (var (cell, at) in pads)
        {
            if (!view.Floats(cell) && frame - at >= settled)
                sunk = cell;
        }
        if (sunk is { } s)
            pads.Remove(s);
    }

    /// <summary>The rows and columns of the lawn, from its cells: rows top down, columns from the house out.</summary>
    private void Layout(FieldView view)
    {
        rows.Clear();
        columns.Clear();
        foreach (var cell in view.Cells)
            Place(cell);
        foreach (var cell in view.WaterCells)
            Place(cell);
        rows.Sort((a, b) => b.CompareTo(a));
        columns.Sort();
    }

    private void Place(Vector2 cell)
    {
        if (!rows.Contains(cell.Y))
            rows.Add(cell.Y);
        if (!columns.Contains(cell.X))
            columns.Add(cell.X);
    }

    private int RowOf(float y)
    {
        int best = -1;
        float nearest = float.MaxValue;
        for (int r = 0; r < rows.Count; r++)
        {
            float d = MathF.Abs(rows[r] - y);
            if (d < nearest)
            {
                nearest = d;
                best = r;
            }
        }
        return nearest <= FieldView.HalfCell ? best : -1;
    }

    private static Vector2? Nearest(List<Vector2> points, Input input, FieldView view)
    {
        Vector2? best = null;
        float nearest = float.MaxValue;
        var pointer = input.PointerScreen;
        foreach (var p in points)
        {
            float d = Vector2.DistanceSquared(view.ToScreen(p), pointer);
            if (d < nearest)
            {
                nearest = d;
                best = p;
            }
        }
        return best;
    }

    /// <summary>A click; at a person's pace a click in the chooser is an action of its own.</summary>
    private void Click(Input input, Vector2 screen)
    {
        input.QueuePointer(PointerPhase.Move, screen);
        input.QueuePointer(PointerPhase.Press, screen);
        input.QueuePointer(PointerPhase.Release, screen);
        wait = pace && cellToPress is null ? ActionGap : ClickGap;
    }
}
