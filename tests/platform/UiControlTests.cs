/*
 * Drives the slider, toggle, dropdown and input field as a player would, through pointer phases,
 * typed text and keys fed to a UiFixture, then checks their values and the order of their change
 * reports. Pointer positions are in screen pixels with y growing downward, so expected values
 * follow from the boxes given in each test. Input queued on the runtime takes effect only at the
 * next step, which is why tests that queue text or keys call Step before they assert.
 */
using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class UiControlTests
{
    [Fact]
    public void A_slider_follows_press_and_drag_clamped_to_its_range_and_drives_its_fill_and_handle()
    {
        var ui = new UiFixture();
        var o = ui.Box("音量", 100, 100, 200, 20);
        var slider = o.Add<UiSlider>();
        // The track covers x 100 to 300 and the range is 40 wide, so x = 150 gives 10 + 0.25 * 40
        // = 20 and x = 250 gives 40.
        slider.Min = 10;
        slider.Max = 50;
        var fill = ui.Box("填充", 0, 0, 200, 20, o).Add<UiImage>();
        fill.Fill = FillMethod.Horizontal;
        var handle = ui.Box("把手", 0, 0, 20, 20, o).Get<UiRect>()!;
        slider.FillImage = fill;
        slider.Handle = handle;
        var seen = new List<float>();
        slider.Changed.Add(seen.Add);
        ui.Runtime.Step();
        // The value is within the range before any press, and the list checked below has no entry
        // for it: only later changes are reported.
        Assert.Equal(10, slider.Value);

        ui.Frame(PointerPhase.Press, 150, 110); // a quarter along
        Assert.Equal(20, slider.Value);
        ui.Frame(PointerPhase.Move, 250, 300); // off the rect but still held
        Assert.Equal(40, slider.Value);
        Assert.Equal(0.75f, fill.FillAmount);
        Assert.Equal(0.75f, handle.AnchorMin.X);
        ui.Frame(PointerPhase.Move, 900, 110);
        Assert.Equal(50, slider.Value);
        // Past the left end the value clamps to 10, and the release at the same spot adds no
        // second report because the value doesn't change.
        ui.Frame(PointerPhase.Move, -50, 110);
        ui.Frame(PointerPhase.Release, -50, 110);
        ui.Frame(PointerPhase.Move, 300, 110); // released: moves no longer drag
        Assert.Equal(10, slider.Value);
        Assert.Equal([20f, 40f, 50f, 10f], seen);

        // Assigning Value clamps and reports 50, while SetQuietly changes the value without a
        // report, so the list ends at 50 and not 30.
        slider.Value = 999;
        Assert.Equal(50, slider.Value);
        slider.SetQuietly(30);
        Assert.Equal([20f, 40f, 50f, 10f, 50f], seen);
    }

    [Fact]
    public void A_vertical_whole_number_slider_runs_bottom_to_top_in_steps()
    {
        var ui = new UiFixture();
        var slider = ui.Box("竖", 0, 0, 20, 100).Add<UiSlider>();
        slider.Vertical = true;
        slider.WholeNumbers = true;
        slider.Max = 4;

        // The box is 100 high and y = 30 lies 70 from its bottom, so the raw value is 0.7 * 4 =
        // 2.8, and the nearest whole step is 3.
        ui.Frame(PointerPhase.Press, 10, 30); // 70 % of the way up
        Assert.Equal(3, slider.Value);
    }

    [Fact]
    public void A_toggle_flips_on_click_and_a_group_keeps_one_on()
    {
        var ui = new UiFixture();
        var group = ui.Root.Add<UiToggleGroup>();
        var toggles = new List<UiToggle>();
        var seen = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            var o = ui.Box($"选{i}", i * 100, 0, 80, 80);
            var t = o.Add<UiToggle>();
            var mark = ui.Box("勾", 0, 0, 40, 40, o).Add<UiImage>();
            t.Checkmark = mark;
            // A copy for each pass, since the lambda runs after the loop, when the shared i would
            // be 3 for all the toggles.
            int n = i;
            t.Changed.Add(on => seen.Add($"{n}{(on ? "开" : "关")}"));
            toggles.Add(t);
        }
        ui.Runtime.Step();
        Assert.False(toggles[0].Checkmark.Get()!.Visible);

        ui.Click(40, 40);
        Assert.True(toggles[0].IsOn);
        Assert.True(toggles[0].Checkmark.Get()!.Visible);
        // Without a group a second click turns the toggle off again, unlike the grouped clicks
        // below.
        ui.Click(40, 40);
        Assert.False(toggles[0].IsOn);

        foreach (var t in toggles)
            t.Group = group;
        ui.Click(40, 40);
        // Turning on the second toggle switches the first off, and the log shows the order: "0关"
        // comes before "1开".
        ui.Click(140, 40);
        Assert.Same(toggles[1], group.Active);
        Assert.False(toggles[0].IsOn);
        ui.Click(140, 40); // the one that is on stays on
        Assert.True(toggles[1].IsOn);
        // Only with AllowNone set may a click turn off the active toggle, which leaves the group
        // with no Active one.
        group.AllowNone = true;
        ui.Click(140, 40);
        Assert.Null(group.Active);
        Assert.Equal(["0开", "0关", "0开", "0关", "1开", "1关"], seen);
    }

    [Fact]
    public void A_dropdown_opens_on_press_and_chooses_by_press_and_release_on_a_row()
    {
        var ui = new UiFixture();
        ui.Button("下面", 0, 0, 1280, 720); // under everything: must not see the list's presses
        var dd = ui.Box("难度", 100, 100, 200, 40).Add<UiDropdown>();
        dd.Options = ["简单", "普通", "困难"];
        var chosen = new List<int>();
        dd.Changed.Add(chosen.Add);

        ui.Click(150, 120);
        Assert.True(dd.IsOpen);
        // The closed box ends at y = 140 and each row is 40 high, so rows start at 140, 180 and
        // 220, and y = 230 is in row 2.
        ui.Frame(PointerPhase.Move, 150, 230);
        Assert.Equal(2, dd.HoverRow);
        ui.Click(150, 230); // the third row: 220..260
        Assert.False(dd.IsOpen);
        Assert.Equal(2, dd.Value);
        Assert.Equal("困难", dd.Chosen);

        // Press on one row, release on another: nothing chosen, still open.
        ui.Click(150, 120);
        // y = 150 is in row 0 and y = 200 in row 1, so the press and release don't agree on a row.
        ui.Frame(PointerPhase.Press, 150, 150);
        ui.Frame(PointerPhase.Release, 150, 200);
        Assert.True(dd.IsOpen);
        // A press outside closes the list and goes no further.
        ui.Click(900, 600);
        Assert.False(dd.IsOpen);
        Assert.Equal([2], chosen);
        // The button covers the whole screen, so any press or click the dropdown let through, even
        // the one that closed the list, would have left an entry here.
        Assert.Empty(ui.Log);
    }

    [Fact]
    public void A_dropdown_near_the_bottom_opens_upward_and_draws_over_its_canvas()
    {
        var ui = new UiFixture();
        // The box ends at y = 700 on a screen 720 high, too little for two rows of 40, so the list
        // takes 580 to 660 above it and row 0 is the topmost.
        var dd = ui.Box("底", 100, 660, 200, 40).Add<UiDropdown>();
        dd.Options = ["一", "二"];
        ui.Box("后来者", 0, 0, 1280, 720).Add<UiImage>();
        dd.Open();
        ui.Draw();

        Assert.Equal(new UiBox(100, 580, 200, 40), dd.RowBox(0));
        var items = ui.Draw().Items;
        Assert.Equal(DrawKind.Text, items[^1].Kind);
        // A rectangle's transform scales a unit square to its size, so M11 == 1280 picks out the
        // full-screen image. That image was added after the dropdown and would hide the list if
        // the list kept its place in the hierarchy.
        Assert.True(items[^2].Order > items.Single(i => i.Kind == DrawKind.Rect && i.Transform.M11 == 1280).Order);
    }

    [Fact]
    public void An_input_field_takes_typing_in_order_edits_at_the_caret_and_ends_on_return()
    {
        var ui = new UiFixture();
        var field = ui.Box("名字", 100, 100, 300, 40).Add<UiInputField>();
        field.Text = "甲";
        var ended = new List<string>();
        var changed = new List<string>();
        field.EndEdit.Add(ended.Add);
        field.Changed.Add(changed.Add);
        var input = ui.Runtime.Input;

        input.QueueText("乙丙"); // not editing yet: ignored
        ui.Runtime.Step();
        ui.Click(200, 120);
        Assert.True(field.Editing);
        Assert.Equal("甲", field.Text);

        // Applied strictly in the order queued: "甲乙丙" loses two characters, gains "丁" while the
        // newline is dropped without ending the edit, then Home moves the caret to 0 and "戊" goes
        // in front, leaving the caret at 1.
        input.QueueText("乙丙");
        input.QueueKey(Key.Backspace, true);
        input.QueueKey(Key.Backspace, true); // an auto-repeat
        input.QueueKey(Key.Backspace, false);
        input.QueueText("丁\n");
        input.QueueKey(Key.Home, true);
        input.QueueText("戊");
        ui.Runtime.Step();
        Assert.Equal("戊甲丁", field.Text);
        Assert.Equal(1, field.Caret);
        input.QueueKey(Key.Delete, true);
        input.QueueKey(Key.Return, true);
        // Queued after Return in the same step, so the edit is already over and the text must not
        // be taken.
        input.QueueText("不进");
        ui.Runtime.Step();

        Assert.False(field.Editing);
        Assert.Equal("戊丁", field.Text);
        // One report for each step with edits, carrying the final text, and not one for each key.
        Assert.Equal(["戊甲丁", "戊丁"], changed);
        Assert.Equal(["戊丁"], ended);
    }

    [Fact]
    public void A_press_elsewhere_ends_the_edit_and_a_numeric_field_keeps_to_a_number()
    {
        var ui = new UiFixture();
        var field = ui.Box("数", 0, 0, 300, 40).Add<UiInputField>();
        field.Numeric = true;
        field.MaxLength = 6;
        var ended = new List<string>();
        field.EndEdit.Add(ended.Add);

        ui.Click(100, 20);
        // Dropped are each minus that isn't at the start, the letter and the second point. That
        // leaves 12.345, six characters, so the last 6 no longer fits MaxLength.
        ui.Runtime.Input.QueueText("1-2.3a.4-56");
        ui.Runtime.Step();
        Assert.Equal("12.345", field.Text);
        ui.Runtime.Input.QueueKey(Key.Home, true);
        // A minus would be legal at the start, so only the length limit can refuse it here.
        ui.Runtime.Input.QueueText("-");
        ui.Runtime.Step();
        Assert.Equal("12.345", field.Text); // full

        ui.Click(600, 600);
        Assert.False(field.Editing);
        Assert.Equal(["12.345"], ended);
    }

    [Fact]
    public void An_editing_field_shows_a_caret_and_an_empty_idle_one_its_placeholder()
    {
        var ui = new UiFixture();
        var field = ui.Box("名", 0, 0, 300, 40).Add<UiInputField>();
        field.Placeholder = "输入名字";
        // Single also proves that the placeholder and the typed text are never drawn together in
        // these frames, as it throws on more than one text item.
        string Shown()
        {
            var list = ui.Draw();
            return list.TextOf(list.Items.Single(i => i.Kind == DrawKind.Text));
        }

        Assert.Equal("输入名字", Shown());
        ui.Click(10, 10);
        ui.Runtime.Input.QueueText("小园");
        // Moves the caret from the end to between the two characters, where the drawn text must
        // show the bar.
        ui.Runtime.Input.QueueKey(Key.Left, true);
        ui.Runtime.Step();
        Assert.Equal("小|园", Shown());
    }
}
