/*
 * Checks how marked-up text is parsed, arranged and shown. The first tests need no world: they
 * strip tags, or call Arrange, which parses a string into styled characters and lays them out in a
 * box. The later ones put labels on a canvas in a world and look at their texts, at the problems
 * that UiProbe reports and at the memory that a changing number costs.
 */
using Vanguard.Game.Menus.Widgets;

namespace Vanguard.Tests.Engine.Text;

public sealed class TextTests
{
    private static readonly TextStyle Style = new(Fonts.Bold, 20);

    /// <summary>
    /// A tag vanishes only if its name and value are both understood: green goes but mauve stays,
    /// and so do an empty size and a lone bracket. Line breaks are kept.
    /// </summary>
    [Theory]
    [InlineData("<color = #00fff6>5</color> <sprite=1>", "5 ")]
    [InlineData("<size=70><color=green>+20</color></size>\n100", "+20\n100")]
    [InlineData("3<sup>th</sup>", "3th")]
    [InlineData("a < b > c <color=mauve>d <size=>e <", "a < b > c <color=mauve>d <size=>e <")]
    public void Known_tags_vanish_and_anything_else_is_text(string text, string shown) =>
        Assert.Equal(shown, RichText.Strip(text));

    [Fact]
    public void A_stat_line_puts_its_label_and_value_at_the_two_ends_of_one_line()
    {
        // The line height of 0.01 makes the break after ATK drop the pen hardly at all, so the
        // value lands on the label's line, pushed to the right edge at 300.
        var chars = Arrange("<align=left>ATK<line-height=0.01>\n<align=right><color=#ffd2ab>175<line-height=1em>", 300, 30).Chars;

        Assert.Equal(0, chars[0].Pen.X);
        Assert.Equal(300, chars[^1].Pen.X + chars[^1].Advance, 0.1f);
        Assert.Equal(chars[0].Pen.Y, chars[^1].Pen.Y, 0.1f);
    }

    /// <summary>
    /// Shrinking comes last: a long word is broken over two lines at full size, and only text that
    /// still does not fit is scaled down.
    /// </summary>
    [Theory]
    [InlineData("short", false, 1, false)]
    [InlineData("far too long for a single line", false, 1, true)]
    [InlineData("breaks at the last space", true, 2, false)]
    [InlineData("Unbreakableandverylong", true, 2, false)]
    [InlineData("so many words that two lines of the full size could never hold them", true, 3, true)]
    public void Text_wraps_and_then_shrinks_until_it_fits(string text, bool wrap, int lines, bool shrinks)
    {
        var layout = Arrange(text, 160, 50, wrap);

        Assert.Equal((lines, shrinks), (layout.LineCount, layout.Scale < 1));
        Assert.InRange(layout.Size.X, 1, 160.5f);
        Assert.InRange(layout.Size.Y, 1, 50);
    }

    [Fact]
    public void A_label_follows_the_language_and_its_parameters_but_never_reads_tags_in_a_literal()
    {
        using var world = new World();
        var canvas = new Canvas(world.Scene);
        var version = new Label(canvas, Style) { Term = "VERSION" };
        _ = new Label(canvas, Style) { Text = "<size=900>Me", IsLiteral = true };
        Assert.Single(UiProbe.Problems());

        version.SetParam("VERSIONVALUE", 1.5);
        Assert.Equal(["Version 1.5", "<size=900>Me"], UiProbe.Texts());
        Localization.Language = Localization.Vietnamese;
        // The parameter given under the first language is still filled in after the switch,
        // without another SetParam.
        Assert.Equal("Phiên bản 1.5", version.Text);

        (version.Term, _) = ("NO_SUCH_TERM", new Label(canvas, Style) { Text = "★" });
        Assert.Equal(2, UiProbe.Problems().Count);
    }

    [Fact]
    public void Changing_a_number_and_laying_it_out_allocates_nothing()
    {
        using var world = new World();
        var label = new Label(new Canvas(world.Scene), Style);
        void Count()
        {
            for (int number = 100; number < 200; number++)
            {
                label.SetNumber(number);
                // Reading the size brings the layout into the measurement, not just the setting of
                // the number.
                _ = label.TextSize;
            }
        }

        // The first pass takes the one-time costs, such as compiling the methods and growing
        // buffers. The second repeats the same numbers, and each differs from the one before, as
        // 100 follows 199.
        Count();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Count();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static TextLayout Arrange(string text, float width, float height, bool wrap = false)
    {
        var (chars, layout) = (new List<StyledChar>(), new TextLayout());
        RichText.Parse(text, Style, literal: false, chars);
        layout.Arrange(chars, Style, new Vector2(width, height), TextAlign.Left, wrap, shrink: true);
        return layout;
    }
}
