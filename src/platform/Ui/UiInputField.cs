using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>
/// A line of text the player types. A press starts editing with the caret at the end; typed text goes in at the caret,
/// Backspace and Delete remove, Left, Right, Home and End move the caret, and Return, Escape or a press elsewhere ends
/// the edit and calls <see cref="EndEdit"/>. A numeric field takes digits, one leading minus and one point.
/// </summary>
public sealed class UiInputField : UiSelectable
{
    private const string CaretString = "|";
    private const float TextInset = 10f;

    public string Text = "";

    /// <summary>Shown in <see cref="PlaceholderColour"/> while the text is empty and not being edited.</summary>
    public string Placeholder = "";

    public bool Numeric;

    /// <summary>The most characters it takes; 0 for no limit.</summary>
    public int MaxLength;

    public float TextSize = 26f;

    public Vector4 TextColour = Vector4.One;

    public Vector4 PlaceholderColour = new(1f, 1f, 1f, 0.45f);

    /// <summary>Called with the text whenever typing changes it.</summary>
    public readonly List<Action<string>> Changed = [];

    /// <summary>Called with the text when an edit ends.</summary>
    public readonly List<Action<string>> EndEdit = [];

    private TextStyle? style;
    private string? shown;
    private string shownFor = "";
    private int shownCaret = -1;

    internal override string Kind => "input";

    public bool Editing => Scene?.Ui.Focused == this;

    /// <summary>The caret's place, 0..Text.Length.</summary>
    public int Caret { get; private set; }

    public void BeginEdit()
    {
        if (Scene is null || Editing)
            return;
        Caret = Text.Length;
        Scene.Ui.SetFocus(this);
    }

    /// <summary>Ends the edit, if there is one, and calls the handlers.</summary>
    public void StopEdit()
    {
        if (!Editing)
            return;
        Scene!.Ui.SetFocus(null);
        UiHandlers.Fire(this, EndEdit, Text);
    }

    internal override void OnPress(Vector2 point) => BeginEdit();

    internal void Type(IReadOnlyList<Typed> typing)
    {
        Caret = Math.Clamp(Caret, 0, Text.Length);
        var before = Text;
        for (int i = 0; i < typing.Count && Editing; i++)
        {
            var t = typing[i];
            if (t.Text is not null)
            {
                foreach (char c in t.Text)
                    Insert(c);
                continue;
            }
            switch (t.Key)
            {
                case Key.Backspace when Caret > 0:
                    Text = Text.Remove(--Caret, 1);
                    break;
                case Key.Delete when Caret < Text.Length:
                    Text = Text.Remove(Caret, 1);
                    break;
                case Key.Left:
                    Caret = Math.Max(0, Caret - 1);
                    break;
                case Key.Right:
                    Caret = Math.Min(Text.Length, Caret + 1);
                    break;
                case Key.Home:
                    Caret = 0;
                    break;
                case Key.End:
                    Caret = Text.Length;
                    break;
                case Key.Return:
                case Key.Escape:
                    Notify(before);
                    before = Text;
                    StopEdit();
                    break;
            }
        }
        Notify(before);
    }

    private void Notify(string before)
    {
        if (before != Text)
            UiHandlers.Fire(this, Changed, Text);
    }

    private void Insert(char c)
    {
        if (char.IsControl(c) || (MaxLength > 0 && Text.Length >= MaxLength) || !Accepts(c))
            return;
        Text = Text.Insert(Caret, c.ToString());
        Caret++;
    }

    private bool Accepts(char c)
    {
        if (!Numeric || char.IsAsciiDigit(c))
            return true;
        if (c == '-')
            return Caret == 0 && !Text.Contains('-');
        if (c == '.')
            return !Text.Contains('.') && !(Caret == 0 && Text.StartsWith('-'));
        return false;
    }

    internal override void Emit(DrawList list, Canvas on, in Matrix3x2 toSpace)
    {
        bool editing = Editing;
        string text;
        Vector4 colour = TextColour;
        if (editing)
        {
            text = ShownWithCaret();
        }
        else if (Text.Length == 0)
        {
            text = Placeholder;
            colour = PlaceholderColour;
        }
        else
        {
            text = Text;
        }
        if (text.Length == 0)
            return;
        if (style is null || style.Size != TextSize)
            style = new TextStyle(TextSize, TextAlign.Left, Wrap: false);
        var inner = new UiBox(Box.X + TextInset, Box.Y, Math.Max(0f, Box.Width - 2f * TextInset), Box.Height);
        list.Text(text, style, inner.Size, on.DrawSpace, Matrix3x2.CreateTranslation(inner.X, inner.Y) * toSpace, colour, on.OrderOf(DrawIndex));
    }

    /// <summary>The text with the caret marked, made again only when the text or the caret moved.</summary>
    private string ShownWithCaret()
    {
        int caret = Math.Clamp(Caret, 0, Text.Length);
        if (shown is null || !ReferenceEquals(shownFor, Text) || shownCaret != caret)
        {
            shown = Text.Insert(caret, CaretString);
            shownFor = Text;
            shownCaret = caret;
        }
        return shown;
    }

    internal override void Describe(ref WidgetState state)
    {
        base.Describe(ref state);
        state.Text = Text;
    }
}
