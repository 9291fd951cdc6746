/*
 * Pins the text form of a player's pace: which strings parse, what left-out parts become, and
 * which give null.
 */
using Vanguard.Tools.Fights;

namespace Vanguard.Tests.Tools;

public sealed class ReflexesTests
{
    /// <summary>
    /// Without the optional parts, transforms is true and the skill share is 1.
    /// </summary>
    [Theory]
    [InlineData("human:14-24:0.4:no-transform:skills=0.5", 14, 24, 0.4f, false, 0.5f)]
    [InlineData("human:10-18:0.25", 10, 18, 0.25f, true, 1f)]
    [InlineData("HUMAN:5-10:.12:skills=1", 5, 10, 0.12f, true, 1f)]
    public void A_person_s_pace_reads_back_as_written(string text, int fastest, int slowest, float missed, bool transforms, float share)
    {
        var reflexes = Reflexes.Parse(text);

        Assert.Equal(new Reflexes(fastest, slowest, missed, transforms, share), reflexes);
        // Name must parse back to an equal value, whatever spelling came in, such as .12 or HUMAN.
        Assert.Equal(reflexes, Reflexes.Parse(reflexes!.Name));
    }

    /// <summary>
    /// Equal bounds, a zero start, shares above 1, a missing part, an unknown word and 3601 are
    /// refused; numbers too big for an int must give null, not throw.
    /// </summary>
    [Theory]
    [InlineData("human:14-14:0.4")]
    [InlineData("human:0-5:0.4")]
    [InlineData("human:10-18:1.5")]
    [InlineData("human:10-18")]
    [InlineData("human:10-18:0.2:skills=2")]
    [InlineData("human:10-18:0.2:transform")]
    [InlineData("human:99999999999-99999999999:0.2")]
    [InlineData("human:10-3601:0.2")]
    public void A_pace_that_cannot_be_played_is_refused(string text) => Assert.Null(Reflexes.Parse(text));
}
