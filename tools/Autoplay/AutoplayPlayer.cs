using System.Numerics;

namespace Hedgerow.Tools;

/// <summary>
/// A plain, sound way to play, decided from what is drawn and given through the pointer alone: fill the seed bank
/// (sun makers first, then shooters, then walls) and start; then sweep up every sun, put sun makers in the back
/// column while the bank has them, shooters in the rows the walkers come down, and walls in front of the shooters
/// when sun allows. It clicks no faster than a quick hand, and remembers what it planted where.
/// </summary>
public sealed class AutoplayPlayer(bool idle)
{
    /// <summary>Frames between two clicks: about eight a second.</summary>
    public const int ClickGap = 8;

    /// <summary>Shooters stand in the back columns, no further forward than this one.</summary>
    public const int ShooterColumns = 6;

    /// <summary>Sun makers go in this many columns at the house end, when the bank has one, and no more than so many.</summary>
    public const int ProducerColumns = 2;

    public const int MostProducers = 7;

    /// <summary>A wall goes this many columns ahead of a row's front shooter.</summary>
    public const int WallLead = 2;

    /// <summary>A row needs this many shooters before a wall is worth its sun.</summary>
    public const int ShootersBeforeWall = 2;

    private readonly Dictionary<Vector2, PlantRole> planted = [];
    private readonly List<float> rows = [];
    private readonly List<float> columns = [];
    private Vector2? cellToPress;
    private int wait;

    /// <summary>Chooses what the pointer does before the next frame.</summary>
    public void Act(FieldView view, Input input)
    {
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
        if (Nearest(view.Suns, input, view) is { } sun)
        {
            // Hovering collects: the pointer only passes over it.
            input.QueuePointer(PointerPhase.Move, view.ToScreen(sun));
            return;
        }
        Forget(view);
        if (cellToPress is { } cell)
        {
            cellToPress = null;
            Click(input, view.ToScreen(cell));
            return;
        }
        Plant(view, input);
    }

    private void Choose(FieldView view, Input input)
    {
        if (view.Start is { } start)
        {
            Click(input, start);
            return;
        }
        CardSight? best = null;
        foreach (var card in view.Chooser)
        {
            if (!card.Chosen && (best is not { } b || ChooserOrder(card) < ChooserOrder(b)))
                best = card;
        }
        if (best is { } pick)
            Click(input, pick.Screen);
    }

    private static int ChooserOrder(CardSight card)
    {
        int role = PlantRoles.Of(card.Label) switch
        {
            PlantRole.Producer => 0,
            PlantRole.Shooter => 1,
            PlantRole.Wall => 2,
            _ => 3,
        };
        return role * 1000 + PlantRoles.Rank(card.Label);
    }

    private void Plant(FieldView view, Input input)
    {
        Layout(view);
        if (rows.Count == 0 || columns.Count == 0)
            return;
        bool hasProducer = Has(view, PlantRole.Producer);
        int firstShooterColumn = hasProducer ? ProducerColumns : 0;
        int row = ThreatenedRow(view);
        // A walker still in the street leaves time for one more sun maker; one on the lawn does not.
        bool rowUnguarded = Count(row, PlantRole.Shooter) == 0 && WalkersOnLawn(row, view) > 0;
        if (hasProducer && !rowUnguarded && Count(-1, PlantRole.Producer) < Math.Min(MostProducers, rows.Count * ProducerColumns)
            && TryPlant(view, input, PlantRole.Producer, ProducerCell(view)))
            return;
        if (TryPlant(view, input, PlantRole.Shooter, FreeIn(view, row, firstShooterColumn, ShooterColumns - 1)))
            return;
        if (WalkersIn(view, row) > 0 && Count(row, PlantRole.Shooter) >= ShootersBeforeWall && Count(row, PlantRole.Wall) == 0)
        {
            int front = Math.Min(FrontShooter(row) + WallLead, columns.Count - 1);
            TryPlant(view, input, PlantRole.Wall, FreeIn(view, row, front, front));
        }
    }

    /// <summary>Picks up the best ready, affordable card of the role and marks the cell to press next.</summary>
    private bool TryPlant(FieldView view, Input input, PlantRole role, Vector2? cell)
    {
        if (cell is not { } at)
            return false;
        CardSight? best = null;
        foreach (var card in view.Bank)
        {
            if (PlantRoles.Of(card.Label) == role && card.Ready && card.Price <= view.Sun
                && (best is not { } b || PlantRoles.Rank(card.Label) < PlantRoles.Rank(b.Label)))
                best = card;
        }
        if (best is not { } pick)
            return false;
        Click(input, pick.Screen);
        cellToPress = at;
        planted[at] = role;
        return true;
    }

    /// <summary>The row to strengthen: most walkers for its shooters, the middle rows first on a tie.</summary>
    private int ThreatenedRow(FieldView view)
    {
        int best = rows.Count / 2;
        int bestScore = int.MinValue;
        for (int k = 0; k < rows.Count; k++)
        {
            int r = MiddleOut(k);
            int score = WalkersIn(view, r) * 3 - Count(r, PlantRole.Shooter) * 2;
            if (score > bestScore)
            {
                best = r;
                bestScore = score;
            }
        }
        return best;
    }

    /// <summary>The free cell nearest the house in the sun makers' columns, rows middle out.</summary>
    private Vector2? ProducerCell(FieldView view)
    {
        for (int c = 0; c < ProducerColumns; c++)
        {
            for (int k = 0; k < rows.Count; k++)
            {
                if (FreeIn(view, MiddleOut(k), c, c) is { } cell)
                    return cell;
            }
        }
        return null;
    }

    /// <summary>The k-th row counted from the middle outwards: 2, 1, 3, 0, 4 for five rows.</summary>
    private int MiddleOut(int k)
    {
        int middle = (rows.Count - 1) / 2;
        int step = (k + 1) / 2;
        int r = k % 2 == 1 ? middle - step : middle + step;
        return Math.Clamp(r, 0, rows.Count - 1);
    }

    /// <summary>The free cell of the row nearest the house between the two columns.</summary>
    private Vector2? FreeIn(FieldView view, int row, int from, int to)
    {
        for (int c = from; c <= to && c < columns.Count; c++)
        {
            var cell = new Vector2(columns[c], rows[row]);
            if (view.Cells.Contains(cell) && !view.Taken(cell) && !planted.ContainsKey(cell))
                return cell;
        }
        return null;
    }

    private int FrontShooter(int row)
    {
        int front = 0;
        foreach (var (cell, role) in planted)
        {
            if (role == PlantRole.Shooter && RowOf(cell.Y) == row)
                front = Math.Max(front, columns.IndexOf(cell.X));
        }
        return front;
    }

    private int Count(int row, PlantRole role)
    {
        int n = 0;
        foreach (var (cell, r) in planted)
        {
            if (r == role && (row < 0 || RowOf(cell.Y) == row))
                n++;
        }
        return n;
    }

    private int WalkersIn(FieldView view, int row)
    {
        int n = 0;
        foreach (var w in view.Walkers)
        {
            if (RowOf(w.Y) == row)
                n++;
        }
        return n;
    }

    private int WalkersOnLawn(int row, FieldView view)
    {
        float edge = columns[^1] + FieldView.HalfCell;
        int n = 0;
        foreach (var w in view.Walkers)
        {
            if (RowOf(w.Y) == row && w.X <= edge)
                n++;
        }
        return n;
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
        foreach (var cell in planted.Keys)
        {
            if (!view.Taken(cell))
                gone = cell;
        }
        if (gone is { } g)
            planted.Remove(g);
    }

    /// <summary>The rows and columns of the lawn, from its cells: rows top down, columns from the house out.</summary>
    private void Layout(FieldView view)
    {
        rows.Clear();
        columns.Clear();
        foreach (var cell in view.Cells)
        {
            if (!rows.Contains(cell.Y))
                rows.Add(cell.Y);
            if (!columns.Contains(cell.X))
                columns.Add(cell.X);
        }
        rows.Sort((a, b) => b.CompareTo(a));
        columns.Sort();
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

    private void Click(Input input, Vector2 screen)
    {
        input.QueuePointer(PointerPhase.Move, screen);
        input.QueuePointer(PointerPhase.Press, screen);
        input.QueuePointer(PointerPhase.Release, screen);
        wait = ClickGap;
    }
}
