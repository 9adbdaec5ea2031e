/*
 * Checks the draw list built from a scene: which items appear, in what order, and where their
 * transforms put them. A UiFixture builds the widgets and its Draw returns the list. An item's
 * transform maps the unit square to its box, so tests send (0, 0) and (1, 1) through it to find
 * two opposite corners. The last two tests check that a warm frame allocates nothing and that
 * Describe reports the widgets' state.
 */
using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class UiDrawTests
{
    private static readonly Sprite Bar = new("ui/bars.svg", "fill");

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)] // a mirrored unit still shows its bar the right way round
    public void A_world_canvas_shares_the_sorting_order_with_sprites_and_draws_in_hierarchy_order(float xScale)
    {
        var ui = new UiFixture();
        ui.Scene.Create("镜头").Add<Camera>();
        // Expected last in the list although its order is 0 and the sprites have higher ones:
        // screen items follow all world items.
        ui.Box("屏幕", 0, 0, 10, 10).Add<UiImage>();
        SpriteRenderer Sprite(string name, int order)
        {
            var r = ui.Scene.Create(name).Add<SpriteRenderer>();
            r.Sprite = new Sprite("units/a.svg", name);
            r.SortingOrder = order;
            return r;
        }
        // Sprites are made out of order, 6 before 4, so creation order can't produce the expected
        // list by chance.
        Sprite("后", 6);
        var unit = ui.Scene.Create("单位");
        unit.LocalPosition = new Vector3(2, 1, 0);
        unit.LocalScale = new Vector3(xScale, 1, 1);
        var canvasObject = ui.Scene.Create("单位画布", unit);
        var canvas = canvasObject.Add<Canvas>();
        canvas.Space = CanvasSpace.World;
        canvas.SortingOrder = 5;
        // At 100 canvas units to a world unit this is 1 by 0.2 units, so around (2, 1) the bar
        // runs from (1.5, 1.1) to (2.5, 0.9).
        canvas.Size = new Vector2(100, 20);
        var second = ui.Box("数", 0, 0, 100, 20, canvasObject);
        var first = ui.Box("血条", 0, 0, 100, 20, canvasObject);
        second.SetAsLastSibling(); // created first, drawn last
        first.Add<UiImage>().Sprite = Bar;
        second.Add<UiText>().Text = "300";
        Sprite("前", 4);

        var list = ui.Draw();
        var items = list.Items;

        Assert.Equal(
            [(DrawSpace.World, DrawKind.Placed, 4), (DrawSpace.World, DrawKind.Fitted, 5), (DrawSpace.World, DrawKind.Text, 5), (DrawSpace.World, DrawKind.Placed, 6), (DrawSpace.Screen, DrawKind.Rect, 0)],
            items.Select(i => (i.Space, i.Kind, i.Order)));
        // The bar spans one unit by 0.2 around the unit's position, y up.
        var bar = items[1].Transform;
        Assert.True(Vector2.Distance(new Vector2(1.5f, 1.1f), Vector2.Transform(Vector2.Zero, bar)) < 1e-5f);
        Assert.True(Vector2.Distance(new Vector2(2.5f, 0.9f), Vector2.Transform(Vector2.One, bar)) < 1e-5f);
    }

    [Fact]
    public void Screen_items_are_ordered_by_canvas_then_depth_first_and_hidden_ones_draw_nothing()
    {
        var ui = new UiFixture();
        // Raised above the other canvas, which is made later with order 1, so its items must come
        // after that one's.
        ui.Canvas.SortingOrder = 2;
        var panel = ui.Box("底", 0, 0, 500, 500);
        panel.Add<UiImage>();
        ui.Box("字", 0, 0, 100, 40, panel).Add<UiText>().Text = "开始";
        ui.Box("藏", 0, 0, 10, 10, panel).Add<UiImage>().Visible = false;
        var off = ui.Box("关", 0, 0, 10, 10, panel);
        off.Add<UiImage>();
        off.SetActive(false);
        // Never given any text, so it must add no item to the list.
        ui.Box("空字", 0, 0, 10, 10).Add<UiText>();
        var top = ui.Scene.Create("上层");
        top.Add<Canvas>().SortingOrder = 1;
        ui.Box("下", 0, 0, 10, 10, top).Add<UiImage>();

        var items = ui.Draw().Items;

        Assert.Equal(
            [(DrawKind.Rect, 10000), (DrawKind.Rect, 20000), (DrawKind.Text, 20001)],
            items.Select(i => (i.Kind, i.Order)));
    }

    [Fact]
    public void Images_carry_sprite_fill_and_bright_colours_and_text_its_style()
    {
        var ui = new UiFixture();
        var image = ui.Box("能量", 100, 200, 300, 40).Add<UiImage>();
        image.Sprite = Bar;
        // Components above 1 must reach the item unclamped, while the fill amount of 1.7 set below
        // is held to 1.
        image.Colour = new Vector4(1.5f, 1.2f, 1f, 1f);
        image.Fill = FillMethod.Radial;
        image.FillAmount = 1.7f;
        var text = ui.Box("阳光", 10, 10, 200, 50).Add<UiText>();
        text.Text = "阳光 150";
        text.Size = 40;
        text.Align = TextAlign.Right;
        text.OutlineWidth = 3;

        var list = ui.Draw();
        var fitted = list.Items[0];
        var label = list.Items[1];

        // An item is resolved through its list, which is asked for the sprite, text or style that
        // belongs to it.
        Assert.Equal(Bar, list.SpriteOf(fitted));
        Assert.Equal((FillMethod.Radial, 1f, new Vector4(1.5f, 1.2f, 1f, 1f)), (fitted.Fill, fitted.FillAmount, fitted.Tint));
        Assert.Equal(new Vector2(400, 240), Vector2.Transform(Vector2.One, fitted.Transform));
        Assert.Equal("阳光 150", list.TextOf(label));
        Assert.Equal(new TextStyle(40, TextAlign.Right, true, 3), list.StyleOf(label));
        // A label carries its box size apart from the transform, so only its origin is checked
        // through the matrix.
        Assert.Equal(new Vector2(200, 50), label.Size);
        Assert.Equal(new Vector2(10, 10), Vector2.Transform(Vector2.Zero, label.Transform));
    }

    [Fact]
    public void A_flat_image_is_cut_by_its_fill()
    {
        // A quarter of a 100 by 40 box is 25 wide or 10 high. Horizontal fill starts at the left
        // and vertical fill at the bottom, hence y = 30; FillFromEnd swaps the side.
        var cases = new (FillMethod Fill, bool FromEnd, UiBox Expected)[]
        {
            (FillMethod.Horizontal, false, new(0, 0, 25, 40)),
            (FillMethod.Horizontal, true, new(75, 0, 25, 40)),
            (FillMethod.Vertical, false, new(0, 30, 100, 10)),
            (FillMethod.Vertical, true, new(0, 0, 100, 10)),
        };
        foreach (var (fill, fromEnd, expected) in cases)
        {
            var ui = new UiFixture();
            var image = ui.Box("条", 0, 0, 100, 40).Add<UiImage>();
            image.Fill = fill;
            image.FillFromEnd = fromEnd;
            image.FillAmount = 0.25f;

            var m = ui.Draw().Items[0].Transform;

            var min = Vector2.Transform(Vector2.Zero, m);
            var max = Vector2.Transform(Vector2.One, m);
            Assert.Equal(expected, new UiBox(min.X, min.Y, max.X - min.X, max.Y - min.Y));
        }
    }

    [Fact]
    public void Drawing_and_dispatch_allocate_nothing_once_warm()
    {
        UiFixture? last = null;
        // The outer lambda builds the scene and the one it returns runs a single frame, so the
        // cost of setting up stays out of the frames being measured.
        var spent = Allocations.PerStep(() =>
        {
            var ui = last = new UiFixture();
            var bar = ui.Box("栏", 0, 0, 1280, 100);
            bar.Add<UiBar>().Spacing = 4;
            for (int i = 0; i < 8; i++)
            {
                var b = ui.Button($"卡{i}", 0, 0, 100, 100, bar);
                b.Object.Get<UiImage>()!.Sprite = Bar;
                ui.Box("价", 0, 60, 100, 40, b.Object).Add<UiText>().Text = "100";
            }
            ui.Box("滑", 0, 200, 300, 20).Add<UiSlider>();
            var field = ui.Box("字", 0, 300, 300, 40).Add<UiInputField>();
            field.Text = "园";
            // Leaves the field in editing, so drawing its caret is part of what must not allocate.
            field.BeginEdit();
            var list = new DrawList();
            // Room for more than the 30 clicks logged, or the log's own growth would count as an
            // allocation.
            ui.Log.Capacity = 64;
            return i =>
            {
                ui.Queue(PointerPhase.Move, 20 + i % 5, 50);
                ui.Queue(PointerPhase.Press, 20, 50);
                ui.Queue(PointerPhase.Release, 20, 50);
                ui.Runtime.Step();
                SceneDrawer.Collect(ui.Scene, list);
                // The measured frames begin with a pointer that was put back, as a frame of play may.
                if (i == 9)
                    ui.Runtime.Input.QueuePointer(PointerPhase.Move, Vector2.Zero);
            };
        }, warmSteps: 10, measuredSteps: 20);

        // One click for each of the 10 warm and 20 measured steps, which proves that the frames
        // did real dispatch work.
        Assert.Equal(30, last!.Log.Count);
        Assert.Empty(Allocations.Allocating(spent, 10));
    }

    [Fact]
    public void Describe_lists_every_widget_with_what_it_shows_and_whether_it_can_be_pressed()
    {
        var ui = new UiFixture();
        var start = ui.Button("开始", 0, 0, 100, 40);
        ui.Box("开始字", 0, 0, 100, 40, start.Object).Add<UiText>().Text = "开始";
        var locked = ui.Button("锁住", 0, 100, 100, 40);
        locked.Interactable = false;
        var hidden = ui.Button("隐藏", 0, 200, 100, 40);
        hidden.Object.SetActive(false);
        var fill = ui.Box("进度", 0, 300, 100, 10).Add<UiImage>();
        fill.Fill = FillMethod.Horizontal;
        fill.FillAmount = 0.4f;
        // A button outside any canvas is still listed, but it is neither visible nor pressable.
        ui.Scene.Create("无画布").Add<UiButton>();
        ui.Runtime.Step();

        var states = new List<WidgetState>();
        ui.Scene.Ui.Describe(states);
        // Needs each pair of name and kind to be unique, since ToDictionary throws on a duplicate;
        // this is why the label has a name of its own.
        var byKey = states.ToDictionary(s => (s.Name, s.Kind));

        // Three buttons with an image each make six; the label, the progress image and the button
        // without a canvas bring it to nine.
        Assert.Equal(9, states.Count);
        Assert.True(byKey[("开始", "button")] is { Pressable: true, Visible: true });
        Assert.Equal("开始", byKey[("开始字", "text")].Text);
        Assert.True(byKey[("锁住", "button")] is { Pressable: false, Visible: true });
        // The colour reported is the one shown, with the disabled tint of the button already
        // applied to its image.
        Assert.Equal(locked.Tints.Disabled, byKey[("锁住", "image")].Colour);
        Assert.True(byKey[("隐藏", "button")] is { Pressable: false, Visible: false });
        Assert.Equal(0.4f, byKey[("进度", "image")].Fill);
        Assert.True(byKey[("无画布", "button")] is { Pressable: false, Visible: false });
    }
}
