/*
 * Checks which widget receives a pointer event and when a button counts as clicked. Tests place
 * boxes on a UiFixture, feed it press, move and release, and compare its Log, to which buttons
 * made by ui.Button add their name when clicked; the order of entries therefore matters as much as
 * their presence. A click needs both press and release to land on the same button, and the topmost
 * widget that takes the pointer decides who gets it. PointerReader watches the raw input beside
 * this dispatch.
 */
using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class UiDispatchTests
{
    [Fact]
    public void A_button_fires_on_release_over_the_button_it_was_pressed_on()
    {
        var ui = new UiFixture();
        ui.Button("甲", 100, 100, 200, 80);
        ui.Button("乙", 400, 100, 200, 80);

        // A press alone must not fire, nor a move while held; only the release does.
        ui.Frame(PointerPhase.Press, 150, 120);
        Assert.Empty(ui.Log);
        ui.Frame(PointerPhase.Move, 160, 130);
        Assert.Empty(ui.Log);
        ui.Frame(PointerPhase.Release, 160, 130);
        Assert.Equal(["甲"], ui.Log);

        // Pressed on one, released on the other: neither fires.
        ui.Frame(PointerPhase.Press, 150, 120);
        ui.Frame(PointerPhase.Move, 450, 120);
        ui.Frame(PointerPhase.Release, 450, 120);
        // Dragged off and back again still counts.
        ui.Frame(PointerPhase.Press, 450, 120);
        ui.Frame(PointerPhase.Move, 50, 50);
        ui.Frame(PointerPhase.Release, 460, 125);
        Assert.Equal(["甲", "乙"], ui.Log);
    }

    [Fact]
    public void Press_and_release_within_one_frame_make_a_click_and_two_clicks_in_a_frame_make_two()
    {
        var ui = new UiFixture();
        ui.Button("甲", 0, 0, 100, 100);
        ui.Click(50, 50);
        Assert.Equal(["甲"], ui.Log);

        // All four events wait for one step. Looking only at the last state of the pointer would
        // lose clicks, so each event has to be handled in turn.
        ui.Queue(PointerPhase.Press, 10, 10);
        ui.Queue(PointerPhase.Release, 10, 10);
        ui.Queue(PointerPhase.Press, 20, 20);
        ui.Queue(PointerPhase.Release, 20, 20);
        ui.Runtime.Step();
        Assert.Equal(["甲", "甲", "甲"], ui.Log);
    }

    [Fact]
    public void Handlers_run_in_the_listed_order_and_one_that_throws_is_reported_without_stopping_the_rest()
    {
        var ui = new UiFixture();
        var b = ui.Button("甲", 0, 0, 100, 100);
        // The fixture's own handler was added when the button was made, so "甲" is logged ahead of
        // these.
        b.Clicked.Add(() => ui.Log.Add("二"));
        b.Clicked.Add(() => throw new InvalidOperationException("坏了"));
        b.Clicked.Add(() => ui.Log.Add("三"));
        var faults = new List<Exception>();
        // Collects the fault in a list, so the test can show that the exception was reported once
        // and that "三" still ran after it.
        ui.Runtime.OnFault = (_, e) => faults.Add(e);

        ui.Click(50, 50);

        Assert.Equal(["甲", "二", "三"], ui.Log);
        Assert.Single(faults);
    }

    [Fact]
    public void A_see_through_button_and_one_with_no_image_still_take_clicks()
    {
        var ui = new UiFixture();
        var clear = ui.Button("透明", 0, 0, 100, 100);
        // Zero alpha hides the image but leaves it a target; what is drawn doesn't decide what can
        // be pressed.
        clear.Object.Get<UiImage>()!.Colour = Vector4.Zero;
        var bare = ui.Box("无图", 200, 0, 100, 100).Add<UiButton>();
        bare.Clicked.Add(() => ui.Log.Add("无图"));

        ui.Click(50, 50);
        ui.Click(250, 50);

        Assert.Equal(["透明", "无图"], ui.Log);
    }

    [Fact]
    public void Blocking_widgets_stop_the_pointer_from_reaching_a_button_under_them()
    {
        // Each cover lies at 50 to 150 over a button at 0 to 200. The click at (100, 100) meets
        // the cover first, while the one at (10, 10) always reaches the button, so a blocking
        // cover leaves one entry and any other leaves two.
        var cases = new (string Name, Action<SceneObject> Cover, bool Blocks)[]
        {
            ("panel", o => o.Add<UiPanel>(), true),
            ("image", o => o.Add<UiImage>(), true),
            ("disabled button", o => o.Add<UiButton>().Interactable = false, true),
            ("image not a target", o => o.Add<UiImage>().RaycastTarget = false, false),
            ("text", o => o.Add<UiText>().Text = "字", false),
            ("hidden panel", o => o.Add<UiPanel>().Visible = false, false),
            ("inactive panel", o => { o.Add<UiPanel>(); o.SetActive(false); }, false),
        };
        foreach (var (name, cover, blocks) in cases)
        {
            // A fresh fixture for each case keeps the log and the earlier covers from carrying
            // over; the case's name is the failure message.
            var ui = new UiFixture();
            ui.Button("下", 0, 0, 200, 200);
            cover(ui.Box("上", 50, 50, 100, 100));

            ui.Click(100, 100);
            ui.Click(10, 10); // outside the cover

            Assert.True((blocks ? new[] { "下" } : ["下", "下"]).SequenceEqual(ui.Log), name);
        }
    }

    [Fact]
    public void A_disabled_button_blocks_without_firing_and_fires_again_once_enabled()
    {
        var ui = new UiFixture();
        var b = ui.Button("甲", 0, 0, 100, 100);
        b.Interactable = false;
        ui.Click(50, 50);
        Assert.Empty(ui.Log);
        // A disabled button is still found at its position, which is how it can block what lies
        // under it.
        Assert.Same(b, ui.Scene.Ui.SelectableAt(new Vector2(50, 50)));

        // Disabled between press and release: the release does not fire either.
        b.Interactable = true;
        // Whether the button is enabled must be checked at the release too, because it was still
        // enabled when the press landed.
        ui.Frame(PointerPhase.Press, 50, 50);
        b.Interactable = false;
        ui.Frame(PointerPhase.Release, 50, 50);
        Assert.Empty(ui.Log);

        b.Interactable = true;
        ui.Click(50, 50);
        Assert.Equal(["甲"], ui.Log);
    }

    [Fact]
    public void Later_siblings_and_children_lie_over_earlier_ones_and_a_child_image_presses_its_button()
    {
        var ui = new UiFixture();
        ui.Button("先", 0, 0, 100, 100);
        var later = ui.Button("后", 50, 0, 100, 100);
        // The icon is placed relative to the later button, so it covers x 50 to 90 and y 0 to 40
        // on screen. It has no button of its own, so a press on it goes to its parent.
        ui.Box("图标", 0, 0, 40, 40, later.Object).Add<UiImage>();

        ui.Click(75, 50); // the overlap
        ui.Click(60, 10); // the icon on the later button
        Assert.Equal(["后", "后"], ui.Log);

        // Moves the later button under the first, so the same point in the overlap now belongs to
        // the other one.
        later.Object.SetAsFirstSibling();
        ui.Click(75, 50);
        Assert.Equal(["后", "后", "先"], ui.Log);
    }

    [Fact]
    public void Screen_canvases_lie_over_each_other_by_order_and_over_world_canvases()
    {
        var ui = new UiFixture();
        ui.Scene.Create("镜头").Add<Camera>();
        // Higher than the low canvas though that one is created later, so the order number must
        // win over creation order at (100, 100), where both buttons lie.
        ui.Canvas.SortingOrder = 5;
        ui.Button("五", 0, 0, 200, 200);

        var low = ui.Scene.Create("低");
        low.Add<Canvas>().SortingOrder = 1;
        ui.Button("一", 0, 0, 400, 400, low);

        // A world canvas of 4 x 4 units around (3, 2): 40 screen px a unit, centred on (760, 280).
        var unit = ui.Scene.Create("单位");
        unit.LocalPosition = new Vector3(3, 2, 0);
        var world = unit.Add<Canvas>();
        world.Space = CanvasSpace.World;
        world.Size = new Vector2(400, 400);
        world.SortingOrder = 99;
        var wb = unit.Add<UiButton>();
        wb.Clicked.Add(() => ui.Log.Add("世界"));

        Assert.True(ui.Scene.Ui.TryScreenCentre(wb, out var centre));
        // The camera's centre is at (640, 360) on screen: 640 + 3 * 40 = 760 and, with world y
        // pointing up, 360 - 2 * 40 = 280.
        Assert.True(Vector2.Distance(new Vector2(760, 280), centre) < 1e-3f);
        ui.Click(100, 100);
        ui.Click(300, 300);
        // The canvas is 160 pixels wide and high on screen, so it reaches 80 from its centre; an
        // offset of 75 tests that the button fills it nearly to the corner.
        ui.Click(centre.X + 75, centre.Y - 75);
        ui.Click(330, 330); // the low canvas covers it
        Assert.Equal(["五", "一", "世界", "一"], ui.Log);
    }

    [Fact]
    public void Keys_never_press_a_button_even_under_the_pointer()
    {
        var ui = new UiFixture();
        ui.Button("甲", 0, 0, 100, 100);
        // Puts the pointer over the button first, so that hovering can't turn a key into a press.
        ui.Frame(PointerPhase.Move, 50, 50);
        foreach (var key in new[] { Key.Return, Key.Space, Key.Tab })
        {
            ui.Runtime.Input.QueueKey(key, true);
            ui.Runtime.Step();
            ui.Runtime.Input.QueueKey(key, false);
            ui.Runtime.Step();
        }
        Assert.Empty(ui.Log);
    }

    [Fact]
    public void Raw_pointer_input_still_reads_through_invisible_cell_buttons()
    {
        var ui = new UiFixture();
        var cell = ui.Button("格", 0, 0, 1280, 720);
        cell.Object.Get<UiImage>()!.Colour = new Vector4(1, 1, 1, 0);
        // Reads input on its own in Update, so it sees the press and release even though the
        // button also uses them.
        var seen = ui.Scene.Create("读指针").Add<PointerReader>();

        ui.Click(300, 200);

        Assert.Equal(["格"], ui.Log);
        Assert.Equal([new PointerEvent(PointerPhase.Press, new(300, 200)), new PointerEvent(PointerPhase.Release, new(300, 200))], seen.Events);
        Assert.True(seen.Pressed && seen.Released);
    }

    [Fact]
    public void Hover_follows_moves_and_tints_the_target_image_by_state()
    {
        var ui = new UiFixture();
        var b = ui.Button("甲", 0, 0, 100, 100);
        var image = b.Object.Get<UiImage>()!;
        // Draws anew at each call, so every check sees the tint for the state at that moment.
        Vector4 Shown() => ui.Draw().Items.Single(i => i.Kind == DrawKind.Rect).Tint;

        Assert.Equal(b.Tints.Normal, Shown());
        ui.Frame(PointerPhase.Move, 50, 50);
        Assert.True(b.Hovered);
        Assert.Equal(b.Tints.Hover, Shown());
        ui.Frame(PointerPhase.Press, 50, 50);
        Assert.Equal(b.Tints.Pressed, Shown());
        // The button is still held here, but with the pointer off it the normal tint returns.
        ui.Frame(PointerPhase.Move, 500, 500);
        Assert.False(b.Hovered);
        Assert.Equal(b.Tints.Normal, Shown());
        ui.Frame(PointerPhase.Release, 500, 500);
        image.Colour = new Vector4(0.5f, 1, 1, 1);
        b.Interactable = false;
        // The state's tint multiplies the image's own colour component by component and doesn't
        // replace it, so the halved red must survive.
        Assert.Equal(image.Colour * b.Tints.Disabled, Shown());
    }

    private sealed class PointerReader : Component
    {
        public readonly List<PointerEvent> Events = [];
        public bool Pressed;
        public bool Released;

        protected internal override void Update()
        {
            Events.AddRange(Runtime.Input.PointerEvents);
            // Gathered with |= so that a flag seen in one frame isn't lost when a later frame has
            // no such event.
            Pressed |= Runtime.Input.PointerPressed;
            Released |= Runtime.Input.PointerReleased;
        }
    }
}
