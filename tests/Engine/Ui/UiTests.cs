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
        game.Click("Go");
        game.Tap(Key.Enter);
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
        game.Tap(Key.Pointer);
        game.Tap(Key.Enter);

        Assert.Equal(["Go", "Go"], clicks);
        Assert.Empty(UiProbe.Clickable());
    }

    [Fact]
    public void A_key_does_not_also_press_the_button_that_its_click_uncovers()
    {
        var paused = canvas.Group().Hidden();
        new Button(canvas, "Pause", paused.Show).At(0, 0, 100, 100).OnKey(Key.Escape);
        new Button(paused, "Resume", paused.Hide).At(200, 0, 100, 100).OnKey(Key.Escape);
        game.Tap(Key.Escape);
        Assert.True(paused.IsShown);
    }

    [Fact]
    public void A_key_waits_until_its_button_can_be_seen_but_the_pointer_does_not()
    {
        var fading = canvas.Group().With(box => box.Alpha = 0.2f);
        Button(fading, "Go").At(0, 0, 100, 100).OnKey(Key.Enter);
        game.Tap(Key.Enter);
        game.Click("Go");
        fading.Alpha = 1;
        game.Tap(Key.Enter);
        Assert.Equal(["Go", "Go"], clicks);
    }

    [Fact]
    public void A_quick_run_of_presses_stays_with_the_button_it_began_on()
    {
        var first = canvas.Group();
        var next = canvas.Group().Hidden();
        Button(first, "Line").At(0, 0, 100, 100).OnKey(Key.Enter);
        Button(first, "Last").At(200, 0, 100, 100).OnKey(Key.Backspace).Clicked += () => { first.Hide(); next.Show(); };
        Button(next, "Next").At(400, 0, 100, 100).OnKey(Key.Enter, Key.Backspace);

        foreach (var key in (Key[])[Key.Enter, Key.Enter, Key.Backspace, Key.Backspace, Key.Backspace])
        {
            game.Tap(key);
            game.Wait(8);
        }

        game.Wait(15);
        game.Tap(Key.Backspace);
        Assert.Equal(["Line", "Line", "Last", "Next"], clicks);
    }

    [Fact]
    public void The_joystick_follows_a_drag_and_keys_and_is_never_longer_than_one()
    {
        var stick = new Joystick(canvas, "Stick").Around(400, 400, 200);
        game.World.Input.MovePointer(UiProbe.PositionOf("Stick")!.Value);
        game.World.Input.Press(Key.Pointer);
        game.World.Input.MovePointer(UiProbe.PositionOf("Stick")!.Value - new Vector2(0, 300));
        game.Wait(2);
        Assert.Equal(1, stick.Vertical, 0.001f);

        game.World.Input.Release(Key.Pointer);
        game.World.Input.Press(Key.A);
        game.World.Input.Press(Key.Down);
        game.Wait();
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
        game.Type("\u0323\u0302");
        game.Tap(Key.Delete);
        game.Type("t");

        game.Tap(Key.Tab);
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
        foreach (string option in new[] { "Level1", "Level1", "LevelClose", "Level0" })
        {
            game.Click("Level");
            Assert.False(game.CanClick("Level"));
            game.Click(option);
        }

        Assert.Equal(["1", "0"], clicks);
    }

    private Button Button(Box parent, string name)
    {
        var button = new Button(parent, name);
        button.Clicked += () => clicks.Add(button.Name);
        return button;
    }
}
