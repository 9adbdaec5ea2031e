using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>
/// A choice among <see cref="Options"/>. It shows the chosen one; a press opens a list of all of them over everything
/// else, below the widget or above it where the screen ends. A press and release on one row chooses it; a press
/// anywhere else closes the list and goes no further.
/// </summary>
public sealed class UiDropdown : UiSelectable
{
    private const float TextInset = 12f;

    public List<string> Options = [];

    /// <summary>Called with the new index whenever the choice changes.</summary>
    public readonly List<Action<int>> Changed = [];

    public float TextSize = 26f;

    public Vector4 TextColour = Vector4.One;

    /// <summary>A row's height; 0 means the widget's own.</summary>
    public float RowHeight;

    public Vector4 ListColour = new(0.23f, 0.18f, 0.14f, 0.96f);

    public Vector4 RowHoverColour = new(0.42f, 0.33f, 0.2f, 1f);

    private int value;
    private TextStyle? style;

    internal override string Kind => "dropdown";

    public int Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The chosen option, or "" with no options.</summary>
    public string Chosen => value >= 0 && value < Options.Count ? Options[value] : "";

    public bool IsOpen => Scene?.Ui.OpenList == this;

    /// <summary>The row under the pointer while open, or -1.</summary>
    public int HoverRow { get; internal set; } = -1;

    public void SetQuietly(int index) => Set(index, notify: false);

    public void Open() => Scene?.Ui.SetOpenList(this);

    public void Close()
    {
        if (IsOpen)
            Scene?.Ui.SetOpenList(null);
    }

    /// <summary>The rectangle of one row of the open list, in canvas pixels.</summary>
    public UiBox RowBox(int row)
    {
        float h = RowHeight > 0f ? RowHeight : Box.Height;
        bool upward = Canvas is { Space: CanvasSpace.Screen } && Box.Bottom + h * Options.Count > Camera.ScreenHeight;
        float y = upward ? Box.Y - h * (Options.Count - row) : Box.Bottom + h * row;
        return new UiBox(Box.X, y, Box.Width, h);
    }

    /// <summary>The row of the open list at a point, or -1.</summary>
    public int RowAt(Vector2 point)
    {
        for (int i = 0; i < Options.Count; i++)
        {
            if (RowBox(i).Contains(point))
                return i;
        }
        return -1;
    }

    internal void Choose(int row)
    {
        Close();
        Set(row, notify: true);
    }

    internal override void OnPress(Vector2 point) => Open();

    private void Set(int index, bool notify)
    {
        index = Options.Count == 0 ? 0 : Math.Clamp(index, 0, Options.Count - 1);
        if (index == value)
            return;
        value = index;
        if (notify && Scene is not null)
            UiHandlers.Fire(this, Changed, index);
    }

    private TextStyle Style
    {
        get
        {
            if (style is null || style.Size != TextSize)
                style = new TextStyle(TextSize, TextAlign.Left, Wrap: false);
            return style;
        }
    }

    internal override void Emit(DrawList list, Canvas on, in Matrix3x2 toSpace)
    {
        var chosen = Chosen;
        if (chosen.Length > 0)
            EmitText(list, on, toSpace, chosen, Box, on.OrderOf(DrawIndex));
    }

    /// <summary>The open list, over every widget of the canvas.</summary>
    internal void EmitList(DrawList list, Canvas on, in Matrix3x2 toSpace)
    {
        int order = on.TopOrder;
        for (int i = 0; i < Options.Count; i++)
        {
            var row = RowBox(i);
            list.Rect(on.DrawSpace, row.UnitMatrix * toSpace, i == HoverRow ? RowHoverColour : ListColour, order);
            EmitText(list, on, toSpace, Options[i], row, order);
        }
    }

    private void EmitText(DrawList list, Canvas on, in Matrix3x2 toSpace, string text, UiBox box, int order)
    {
        var inner = new UiBox(box.X + TextInset, box.Y, Math.Max(0f, box.Width - 2f * TextInset), box.Height);
        list.Text(text, Style, inner.Size, on.DrawSpace, Matrix3x2.CreateTranslation(inner.X, inner.Y) * toSpace, TextColour, order);
    }

    internal override void Describe(ref WidgetState state)
    {
        base.Describe(ref state);
        state.Text = Chosen;
        state.Value = value;
    }
}
