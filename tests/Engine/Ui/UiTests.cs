/*
 * Builds controls on a canvas above a running game and works them with pointer, keys and typed
 * text. Buttons made by the Button helper log their names in clicks, which most tests compare with
 * what should have been pressed. Keys obey a rule that the pointer does not: a button answers its
 * key only after it has been in full sight for Control.KeyHold, so many tests wait that long
 * first. The helpers on game also advance frames, so timing depends on the order of the calls.
 */
using Vanguard.Game.Menus.Widgets;

namespace Vanguard.Tests.Engine.Ui;

/// <summary>Controls on a canvas over the running game, worked through real input.</summary>
public sealed class UiTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Canvas canvas;
    private readonly List<string> clicks = [];

    public UiTests() => canvas = new Canvas(game.World.Persistent, order: 1000).Solid();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The layout is 1600 by 900 and takes the smaller of the two window ratios as its scale. For
    /// 1024 by 768 that is 0.64, so a centre 50 units from the corner lies 32 pixels from it, at
    /// (992, 32). At 2100 by 900 the scale is 1, and the wide bar grows to 2100.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1240, 40, 1600)]
    [InlineData(1024, 768, 992, 32, 1600)]
    [InlineData(2100, 900, 2050, 50, 2100)]
    public void Pinned_boxes_keep_to_their_edges_in_any_window(int width, int height, int cornerX, int cornerY, int barWidth)
    {
        Button(canvas, "Corner").At(1500, 0, 100, 100).Pinned(Pin.TopRight);
        Button(canvas, "Middle").Around(800, 450, 100);
        var bar = canvas.Group().At(0, 800, 1600, 100).Pinned(Pin.Bottom.Wide);
        game.World.View.ScreenSize = new Vector2(width, height);
        game.Wait();

        Assert.Equal(new Vector2(cornerX, cornerY), Vector2.Round(UiProbe.PositionOf("Corner")!.Value));
        Assert.Equal(new Vector2(width, height) / 2, Vector2.Round(UiProbe.PositionOf("Middle")!.Value));
        Assert.Equal(barWidth, bar.Size.X, 0.01f);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("inactive")]
    [InlineData("disabled")]
    [InlineData("covered")]
    public void Neither_pointer_nor_key_reaches_a_button_that_is(string how)
    {
        var group = canvas.Group();
        var hold = new HoldButton(group, "Hold", Key.J).At(300, 0, 100, 100);
        Button(group, "Go").At(0, 0, 100, 100).OnKey(Key.Enter);
        game.WaitSeconds(Control.KeyHold);
        game.Click("Go");
        game.Tap(Key.Enter);
        // The key is left down on purpose: the button must count as released once it is out of
        // reach, though J never comes up.
        game.World.Input.Press(Key.J);
        game.Wait();
        Assert.True(hold.WasPressed);

        _ = how switch
        {
            "hidden" => group.Hidden(),
            "inactive" => group.Inactive(),
            "disabled" => group.With(box => box.Interactable = false),
            _ => canvas.Scrim(),
        };
        game.Wait();
        Assert.True(hold.WasReleased);
        // The pointer still lies over "Go", where the earlier click left it.
        game.Tap(Key.Pointer);
        game.Tap(Key.Enter);

        Assert.Equal(["Go", "Go"], clicks);
        Assert.Empty(UiProbe.Clickable());
    }

    [Fact]
    public void A_key_does_not_also_press_the_button_that_its_click_uncovers()
    {
        var paused = canvas.Group().Hidden();
        // Both buttons listen to Escape, and Pause's click brings Resume into sight. Had the same
        // tap worked Resume too, the group would be hidden again.
        new Button(canvas, "Pause", paused.Show).At(0, 0, 100, 100).OnKey(Key.Escape);
        new Button(paused, "Resume", paused.Hide).At(200, 0, 100, 100).OnKey(Key.Escape);
        game.WaitSeconds(Control.KeyHold);
        game.Tap(Key.Escape);
        Assert.True(paused.IsShown);
    }

    [Fact]
    public void A_key_waits_until_its_button_has_stood_in_full_sight_but_the_pointer_does_not()
    {
        var coming = canvas.Group().With(box => box.Alpha = 0.6f);
        Button(coming, "Go").At(0, 0, 100, 100).OnKey(Key.Enter);
        game.Click("Go");
        coming.FadeTo(1, 0.5f);
        // The presses start 0, 12 and 24 frames into a fade of 30, so all come before full sight.
        // The slide begins at frame 36, before the button has been in sight long enough, and
        // moving keeps it from counting as settled.
        PressEvery(12, times: 3, Key.Enter);
        coming.SlideTo(new Vector2(0, 50), 0.5f);
        PressEvery(12, times: 3, Key.Enter);
        Assert.Equal(["Go"], clicks);

        game.WaitSeconds(Control.KeyHold);
        game.Tap(Key.Enter);
        Assert.Equal(["Go", "Go"], clicks);
    }

    // Habits that a rule about quick presses once broke: all that counts is how long the control has been in full sight. A
    // popup over a screen that stays shown, as the shop stays under its notices; the screen goes back to a home that it hid.
    [Theory]
    [InlineData("Enter Enter", 0, "Claim")]
    [InlineData("Enter Enter", 20, "Claim Continue")]
    [InlineData("Enter Enter Enter Enter Enter Enter Enter Enter Enter", 12, "Claim Continue Done")]
    [InlineData("Backspace Backspace Backspace", 10, "Close Back")]
    [InlineData("Backspace Backspace Backspace", 20, "Close Back Quit")]
    public void A_press_works_the_button_in_sight_whatever_was_pressed_before(string keys, int framesApart, string worked)
    {
        var home = canvas.Group().Hidden();
        var screen = canvas.Group();
        var popup = canvas.Group();
        var claimed = canvas.Group().Hidden();
        var done = canvas.Group().Hidden();
        // The helper's own handler is added first, so a name is logged before the handler added
        // here swaps the boxes.
        Button(home, "Quit").At(0, 0, 100, 100).OnKey(Key.Backspace);
        Button(screen, "Back").At(0, 0, 100, 100).OnKey(Key.Backspace).Clicked += () => Swap(screen, home);
        // Made before the popup's buttons, the scrim lies under them but over the screen, which
        // keeps Back out of reach while the popup is shown.
        popup.Scrim();
        Button(popup, "Close").At(0, 0, 100, 100).OnKey(Key.Backspace).Clicked += () => popup.Hide();
        Button(popup, "Claim").At(200, 0, 100, 100).OnKey(Key.Enter).Clicked += () => Swap(popup, claimed);
        claimed.Scrim();
        Button(claimed, "Continue").At(200, 0, 100, 100).OnKey(Key.Enter).Clicked += () => Swap(claimed, done);
        Button(done, "Done").At(200, 0, 100, 100).OnKey(Key.Enter).Clicked += () => done.Hide();
        game.WaitSeconds(Control.KeyHold);

        foreach (string key in keys.Split(' '))
        {
            game.Tap(Enum.Parse<Key>(key));
            // A tap takes two frames itself, so 10 here means presses 12 frames apart. Three of
            // those are enough for two buttons but not for three; at 22 frames apart each press
            // finds its button ready.
            game.Wait(framesApart);
        }

        Assert.Equal(worked.Split(' '), clicks);

        static void Swap(Box shown, Box hidden)
        {
            shown.Hide();
            hidden.Show();
        }
    }

    [Fact]
    public void The_screen_after_a_scene_may_hold_its_keys_for_a_look()
    {
        var look = new LookingBox(canvas, seconds: 1);
        Button(look, "Next").At(0, 0, 100, 100).OnKey(Key.Enter);
        // Five presses in 50 frames all fall within the second's look. The wait below ends about
        // two frames after it, so the time in sight must have counted during the look, or Enter
        // would come too soon.
        PressEvery(10, times: 5, Key.Enter);
        Assert.Empty(clicks);
        game.WaitSeconds(0.2f);
        game.Tap(Key.Enter);
        Assert.Equal(["Next"], clicks);
    }

    [Fact]
    public void The_joystick_follows_a_drag_and_keys_and_is_never_longer_than_one()
    {
        var stick = new Joystick(canvas, "Stick").Around(400, 400, 200);
        game.World.Input.MovePointer(UiProbe.PositionOf("Stick")!.Value);
        game.World.Input.Press(Key.Pointer);
        // Screen y grows downwards, so this drags up, well past the stick's edge; the result must
        // still be 1.
        game.World.Input.MovePointer(UiProbe.PositionOf("Stick")!.Value - new Vector2(0, 300));
        game.Wait(2);
        Assert.Equal(1, stick.Vertical, 0.001f);

        game.World.Input.Release(Key.Pointer);
        game.World.Input.Press(Key.A);
        game.World.Input.Press(Key.Down);
        game.Wait();
        // Left and down together would give (-1, -1), longer than one, so each part is cut to
        // 1/√2, about 0.71.
        Assert.Equal((-0.71, -0.71), (Math.Round(stick.Horizontal, 2), Math.Round(stick.Vertical, 2)));
    }

    [Fact]
    public void A_long_grid_recycles_its_cells_and_a_drag_scrolls_without_clicking()
    {
        int made = 0;
        var grid = new RecyclingList<Button>(canvas, "Grid", parent => Button(parent, $"{made++}").At(0, 0, 90, 90), Fill)
        {
            Pitch = new Vector2(100),
            Columns = 4,
        };
        grid.At(100, 100, 400, 300).Reload(1001);
        // Item0 is in the top row and 90 high, so a drag of 160 takes it out of view.
        game.Drag("Item9", new Vector2(0, -160));
        game.Wait(60);
        Assert.Empty(clicks);
        Assert.False(game.CanClick("Item0"));

        grid.JumpTo(1000);
        game.Click("Item1000");
        Assert.False(game.CanClick("Item1001"));
        game.World.Input.Scroll(1000);
        game.Wait(90);
        game.Click("Item0");

        grid.Reload(2);
        Assert.Equal(["Item1000", "Item0"], clicks);
        Assert.Equal(["Item0", "Item1"], grid.Cells.Select(cell => cell.Name));
        // Three rows of four fill the height of 300, and one spare row covers a partly scrolled
        // view: 16 cells serve all 1001 items.
        Assert.Equal(16, made);

        static void Fill(Button cell, int index) => cell.Name = $"Item{index}";
    }

    [Fact]
    public void A_strip_rests_on_a_page_and_ignores_one_that_it_lacks()
    {
        var strip = new PageStrip(canvas, "Strip", pitch: 100).At(400, 400, 300, 100);
        for (int i = 0; i < 8; i++)
            strip.AddItem();
        game.Drag("Strip", new Vector2(-100, 0), frames: 100);
        strip.TurnTo(-2);
        // Eight items at a pitch of 100 in a strip 300 wide leave page 5 as the last, so 6 is
        // refused just as -2 is.
        strip.TurnTo(6);
        game.Wait(60);
        Assert.Equal((1, 100), (strip.Page, strip.Scroll));
    }

    [Fact]
    public void A_field_composes_accents_edits_at_its_caret_and_keeps_keys_from_buttons()
    {
        Button(canvas, "Back").At(0, 0, 100, 100).OnKey(Key.Backspace);
        var name = canvas.Field("Name").At(200, 200, 400, 50);
        var password = canvas.Field("Password", isMasked: true).At(200, 300, 400, 50);
        password.MaxLength = 6;
        game.Click("Name");
        game.Type("Viexx");
        game.Tap(Key.Backspace);
        game.Tap(Key.Left);
        // The caret stands between the e and the remaining x, so the two combining marks join the
        // e into one letter. Delete then takes the x after the caret, and the t completes the
        // word.
        game.Type("\u0323\u0302");
        game.Tap(Key.Delete);
        game.Type("t");

        game.Tap(Key.Tab);
        // The line break is dropped and the length limit of 6 cuts the rest, which leaves
        // "secret".
        game.World.Input.ReadClipboard = () => "sec\nret words";
        game.World.Input.Press(Key.Control);
        game.Tap(Key.V);

        Assert.Equal(("Việt", "secret"), (name.Text, password.Text));
        Assert.Contains("••••••", UiProbe.Texts());
        Assert.Empty(clicks);
        canvas.Hide();
        game.Wait();
        Assert.False(game.World.Input.WantsText);
    }

    [Fact]
    public void A_drop_down_covers_the_screen_until_a_choice_and_reports_only_changes()
    {
        var dropdown = canvas.Dropdown("Level", "YES", "NO").At(200, 820, 300, 50);
        dropdown.Changed += value => clicks.Add($"{value}");
        // Choosing 1 again and closing without a choice report nothing, so four visits give two
        // changes.
        foreach (string option in new[] { "Level1", "Level1", "LevelClose", "Level0" })
        {
            game.Click("Level");
            Assert.False(game.CanClick("Level"));
            game.Click(option);
        }

        Assert.Equal(["1", "0"], clicks);
    }

    private void PressEvery(int frames, int times, Key key)
    {
        for (int press = 0; press < times; press++)
        {
            game.Tap(key);
            // Tap has used two frames already, which makes the presses start exactly the given
            // number of frames apart; the number must not be below 2.
            game.Wait(frames - 2);
        }
    }

    private Button Button(Box parent, string name)
    {
        var button = new Button(parent, name);
        // The name is read at the click, not when the button is made, so a recycled cell logs the
        // item that it shows now.
        button.Clicked += () => clicks.Add(button.Name);
        return button;
    }

    private sealed class LookingBox(Box parent, float seconds) : Box(parent)
    {
        /// <summary>
        /// Set when the box is built, so the look begins then, on the real clock and not the
        /// game's.
        /// </summary>
        private readonly float openedAt = Time.RealNow;

        protected override bool HoldsKeys => Time.RealNow - openedAt < seconds;
    }
}
