using System.Numerics;

namespace Hedgerow.Tools;

/// <summary>
/// Every kind the almanac shows, at card size in its stand pose, beside its shadow filled black, with kin side by side
/// under their family's heading: a kind that cannot be named from its shadow among its siblings wants redrawing.
/// </summary>
public static class SilhouetteSheet
{
    public const int PairsPerRow = 8;
    public const float PictureWidth = 100f;

    /// <summary>About the height of a seed card's picture at 1280 x 720.</summary>
    public const float PictureHeight = 90f;
    public const float Gap = 8f;
    public const float Pad = 8f;
    public const float CaptionHeight = 24f;
    public const float HeadingHeight = 30f;
    public const float Margin = 12f;

    public static float PairWidth => 2f * PictureWidth + Gap + 2f * Pad;

    public static float PairHeight => Pad + PictureHeight + CaptionHeight;

    private static readonly TextStyle heading = new(20f, TextAlign.Left, Wrap: false);
    private static readonly TextStyle caption = new(15f, TextAlign.Centre, Wrap: false);
    private static readonly Vector4 sheetColour = new(0.93f, 0.9f, 0.82f, 1f);
    private static readonly Vector4 cellColour = new(0.98f, 0.96f, 0.9f, 1f);
    private static readonly Vector4 inkColour = new(0.165f, 0.133f, 0.22f, 1f);
    private static readonly Vector4 shadow = new(0f, 0f, 0f, 1f);

    /// <summary>The kinds grouped by family in the table's order, each family by almanac order and then by name.</summary>
    public static List<List<(Template Template, string Name)>> Families(ContentLibrary library)
    {
        var families = new List<List<(Template, string)>>();
        for (int i = 0; i < UnitFamilies.Table.Length; i++)
            families.Add([]);
        var kinds = SheetHooks.Kinds(library);
        kinds.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : string.CompareOrdinal(a.Name, b.Name));
        foreach (var (template, name, camp, _) in kinds)
            families[UnitFamilies.IndexOf(name, camp)].Add((template, name));
        return families;
    }

    public static ContactSheet Build(ContentLibrary library)
    {
        using var painter = new SheetPainter(library);
        var families = Families(library);
        var list = new DrawList { Background = sheetColour };
        float width = Margin + PairsPerRow * (PairWidth + Margin);
        float y = Margin;
        for (int f = 0; f < families.Count; f++)
        {
            var kinds = families[f];
            if (kinds.Count == 0)
                continue;
            list.Text(UnitFamilies.Table[f].Caption, heading, new Vector2(width - 2f * Margin, HeadingHeight), DrawSpace.Screen,
                Matrix3x2.CreateTranslation(Margin, y), inkColour, 1000);
            y += HeadingHeight;
            for (int k = 0; k < kinds.Count; k++)
            {
                var at = new Vector2(Margin + k % PairsPerRow * (PairWidth + Margin), y + k / PairsPerRow * (PairHeight + Margin));
                Pair(painter, list, kinds[k].Template, kinds[k].Name, at);
            }
            y += (kinds.Count + PairsPerRow - 1) / PairsPerRow * (PairHeight + Margin);
        }
        return new ContactSheet(list, (int)width, (int)y);
    }

    private static void Pair(SheetPainter painter, DrawList list, Template template, string name, Vector2 at)
    {
        list.Rect(DrawSpace.Screen, Box(at, new Vector2(PairWidth, PairHeight)), cellColour, 0);
        var probe = painter.Stage(new SheetCell(template, name));
        painter.Stage(SheetPainter.Standing(probe, template, name));
        var drawn = painter.Collect();
        var room = new Vector2(PictureWidth, PictureHeight);
        // Card size: the kind fills the picture's height, or its width when it is the wider.
        float scale = drawn.ScaleToFit(room, float.MaxValue);
        var middle = drawn.IsEmpty ? Vector2.Zero : (drawn.Min + drawn.Max) / 2f;
        for (int side = 0; side < 2; side++)
        {
            var centre = new Vector2(at.X + Pad + side * (PictureWidth + Gap) + PictureWidth / 2f, at.Y + Pad + PictureHeight / 2f);
            var toSheet = Matrix3x2.CreateTranslation(-middle) * Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(centre);
            painter.Paint(list, toSheet, 10, side == 0 ? null : shadow);
        }
        list.Text(name, caption, new Vector2(PairWidth, CaptionHeight), DrawSpace.Screen,
            Matrix3x2.CreateTranslation(at.X, at.Y + Pad + PictureHeight), inkColour, 1000);
    }

    private static Matrix3x2 Box(Vector2 at, Vector2 size) => Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(at);
}
