/*
 * Checks how written patterns become timed notes, and whether synthesized instruments sound at the
 * pitch asked for.
 */
using Vanguard.Game.Art.Sounds;

namespace Vanguard.Tests.Game.Art;

public sealed class SynthTests
{
    [Fact]
    public void A_pattern_holds_notes_over_bar_lines_and_follows_the_chords()
    {
        // Times count in bars, four steps to each. The "1" is struck at 0.75 on Em's root, 52, and
        // the two dashes hold it over the bar line to 1.5, although the chord is C by then. The
        // closing "c" falls in D's half of the bar and gives 50, 54 and 57.
        var notes = Pattern.Read(["F#4 . 2 1 | - - o c"], [["Em"], ["C", "D"]], lowest: Harmony.Note("C3"));
        Note[] expected =
        [
            new(0, 0.25, 66, 1), new(0.5, 0.25, 55, 1), new(0.75, 0.75, 52, 1), new(1.5, 0.25, null, 0.45f),
            new(1.75, 0.25, 50, 1), new(1.75, 0.25, 54, 1), new(1.75, 0.25, 57, 1),
        ];
        Assert.Equal(expected, notes);
    }

    [Theory]
    [InlineData("x..x..x")]
    [InlineData("x | x | x")]
    [InlineData("H4 . . .")]
    [InlineData("C . . .")]
    public void A_slip_in_a_pattern_is_refused(string line) =>
        Assert.Throws<FormatException>(() => Pattern.Read([line], [["C"], ["G"]], lowest: 48));

    [Theory]
    [InlineData("harp", 220)]
    [InlineData("zither", 1175)]
    [InlineData("flute", 880)]
    [InlineData("brass", 440)]
    public void Instruments_are_in_tune(string instrument, float hertz)
    {
        var samples = new Synth(SoundBank.Instruments).Note(instrument, hertz, seconds: 1);
        // Tries -100 to 100 cents in steps of 5 and keeps the strongest; 1200 cents double the
        // frequency.
        var cents = Enumerable.Range(-20, 41).Select(step => step * 5)
            .MaxBy(c => Strength(samples, hertz * Math.Pow(2, c / 1200.0)));
        Assert.InRange(cents, -10, 10);
    }

    /// <summary>
    /// Turns each sample by the phase of the probed frequency, so that a tone at that frequency
    /// adds up while others largely cancel out.
    /// </summary>
    private static double Strength(float[] samples, double hertz) =>
        samples.Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Signal.Rate))
            .Aggregate(Complex.Add).Magnitude;
}
