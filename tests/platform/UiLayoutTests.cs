/*
 * Pins down where layout puts UI boxes: one rectangle against a given parent, then nested objects,
 * bars and grids under the fixture's canvas. The first test calls Resolve directly on a bare
 * UiRect. The others build a scene through UiFixture, let Draw or Click run the layout, and only
 * then read the Box of the components or the click log. Y grows downwards in these numbers.
 */
using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class UiLayoutTests
{
    /// <summary>
    /// Anchors are fractions of the parent, and Size is added to the span between them. For "bottom
    /// right, pivot there" the anchor point is (500, 250), moved to (490, 240); the pivot puts the
    /// box's bottom right there, so its top left is (390, 200). For "stretched with inset" the span
    /// 400 x 200 shrinks to 380 x 180 around the centre (300, 150).
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, Vector2, Vector2, Vector2, UiBox> RectCases => new()
    {
        // name, anchor min, anchor max, pivot, position, size => box in a parent at (100, 50), 400 x 200
        { "centred point", new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(100, 40), new(250, 130, 100, 40) },
        { "top left corner", Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 20), new(100, 40), new(110, 70, 100, 40) },
        { "bottom right, pivot there", Vector2.One, Vector2.One, Vector2.One, new(-10, -10), new(100, 40), new(390, 200, 100, 40) },
        { "stretched fills", Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new(100, 50, 400, 200) },
        { "stretched with inset", Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20, -20), new(110, 60, 380, 180) },
        { "stretched across, pinned to the bottom", new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, new(0, 30), new(100, 220, 400, 30) },
        { "pivot shifts a moved point", new(0.5f, 0), new(0.5f, 0), new(0, 0.5f), new(0, 40), new(60, 20), new(300, 80, 60, 20) },
    };

    [Theory]
    [MemberData(nameof(RectCases))]
    public void Anchors_pivot_position_and_size_resolve_inside_the_parent(string name, Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 size, UiBox expected)
    {
        var rect = new UiRect { AnchorMin = min, AnchorMax = max, Pivot = pivot, AnchoredPosition = position, Size = size };
        Assert.True(expected == rect.Resolve(new UiBox(100, 50, 400, 200)), $"{name}: {rect.Resolve(new UiBox(100, 50, 400, 200))}");
    }

    [Fact]
    public void Layout_nests_through_the_canvas_and_an_object_without_a_rect_fills_its_parent()
    {
        var ui = new UiFixture();
        var panel = ui.Scene.Create("面板", ui.Root);
        // An inset of 40 on each side giving 1200 x 640 at (40, 40) means the canvas measures 1280
        // x 720.
        panel.Add<UiRect>().Stretch(inset: 40);
        var holder = ui.Scene.Create("无框", panel);
        var label = ui.Box("字", 10, 10, 100, 30, holder).Add<UiText>();
        // The image sits on the holder, which has no UiRect, so its box has to equal the panel's;
        // the label's (10, 10) then counts from that same corner.
        var backdrop = holder.Add<UiImage>();

        ui.Draw();

        Assert.Equal(new UiBox(40, 40, 1200, 640), backdrop.Box);
        Assert.Equal(new UiBox(50, 50, 100, 30), label.Box);
    }

    [Fact]
    public void A_bar_puts_its_active_children_in_a_row_or_a_column()
    {
        // The padding leaves 180 x 60 starting at (10, 5). Along a row the second child starts at
        // 10 + 50 + 10 = 70; centred, the first has y = 5 + (60 - 20) / 2 = 25. In a column
        // aligned to the end, the right edge is 190, giving x = 140 and 160.
        var cases = new (bool Vertical, BarAlign Align, UiBox[] Expected)[]
        {
            (false, BarAlign.Start, [new(10, 5, 50, 20), new(70, 5, 30, 40)]),
            (false, BarAlign.Centre, [new(10, 25, 50, 20), new(70, 15, 30, 40)]),
            (false, BarAlign.Stretch, [new(10, 5, 50, 60), new(70, 5, 30, 60)]),
            (true, BarAlign.Start, [new(10, 5, 50, 20), new(10, 35, 30, 40)]),
            (true, BarAlign.End, [new(140, 5, 50, 20), new(160, 35, 30, 40)]),
        };
        foreach (var (vertical, align, expected) in cases)
        {
            var ui = new UiFixture();
            var bar = ui.Box("栏", 0, 0, 200, 80);
            var b = bar.Add<UiBar>();
            b.Vertical = vertical;
            b.Align = align;
            b.Spacing = 10;
            b.Padding = new UiPadding(10, 5, 10, 15);
            // The bar decides the place, so the (500, 500) asked for here must leave no trace in
            // the result.
            var first = ui.Box("一", 500, 500, 50, 20, bar).Add<UiImage>();
            // Stands between the two visible children: were it counted, the second would be pushed
            // 999 and one more gap further on.
            ui.Box("藏", 0, 0, 999, 999, bar).SetActive(false);
            var second = ui.Box("二", 0, 0, 30, 40, bar).Add<UiImage>();

            ui.Draw();

            Assert.True(expected.SequenceEqual([first.Box, second.Box]), $"{vertical} {align}: {first.Box} {second.Box}");
        }
    }

    [Fact]
    public void A_grid_fills_rows_left_to_right_with_fixed_or_fitted_columns()
    {
        // Zero columns means as many as fit: 340 less 10 of padding leaves 330, three cells with
        // two gaps take 320, and a fourth would need 430.
        foreach (var (columns, expectedColumns) in new[] { (2, 2), (0, 3) })
        {
            var ui = new UiFixture();
            var grid = ui.Box("格", 100, 100, 340, 400);
            var g = grid.Add<UiGrid>();
            g.CellSize = new Vector2(100, 50);
            g.Spacing = new Vector2(10, 5);
            g.Padding = UiPadding.All(5);
            g.Columns = columns;
            var cells = new List<UiImage>();
            for (int i = 0; i < 5; i++)
                cells.Add(ui.Box($"{i}", 0, 0, 1, 1, grid).Add<UiImage>());

            ui.Draw();

            Assert.Equal(expectedColumns, g.ColumnsFor(340));
            for (int i = 0; i < cells.Count; i++)
            {
                int col = i % expectedColumns, row = i / expectedColumns;
                // The first cell lies 5 of padding inside (100, 100), and the pitch is cell plus
                // gap, 110 by 55. Cell 4 is at (105, 215) with two columns and at (215, 160) with
                // three.
                Assert.Equal(new UiBox(105 + col * 110, 105 + row * 55, 100, 50), cells[i].Box);
            }
        }
    }

    [Fact]
    public void A_bar_lays_out_children_added_this_frame_before_dispatch()
    {
        var ui = new UiFixture();
        var bar = ui.Box("栏", 0, 0, 400, 100);
        bar.Add<UiBar>();
        ui.Button("一", 0, 0, 100, 100, bar);
        ui.Button("二", 0, 0, 100, 100, bar);

        // No Draw comes first. Both buttons were made at (0, 0) and 100 wide, so x = 150 hits the
        // second only if the step lays out the bar before it dispatches the click.
        ui.Click(150, 50);

        Assert.Equal(["二"], ui.Log);
    }
}
