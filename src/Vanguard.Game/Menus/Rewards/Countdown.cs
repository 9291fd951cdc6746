using System.Globalization;
using Calendar = Vanguard.Engine.Timing.Calendar;

namespace Vanguard.Game.Menus.Rewards;

/// <summary>
/// The clocks of the reward screens. They read the calendar at every tick, so they stay right when the machine sleeps.
/// </summary>
public static class Countdown
{
    /// <summary>For <see cref="Text"/>: hours without a leading zero.</summary>
    public const string ShortHours = @"h\:mm\:ss";

    private static readonly TimeSpan LastSecond = new(23, 59, 59);

    public static DateTime EndOfDay => Calendar.Now.Date + LastSecond;

    public static string Text(TimeSpan left, string format = @"hh\:mm\:ss") =>
        (left < TimeSpan.Zero ? TimeSpan.Zero : left).ToString(format, CultureInfo.InvariantCulture);

    public static string TextToEndOfDay() => Text(EndOfDay - Calendar.Now);

    /// <summary>A routine that ticks at once, and then every real second.</summary>
    public static IEnumerator<Wait> EverySecond(Action tick)
    {
        while (true)
        {
            tick();
            yield return Wait.RealSeconds(1);
        }
    }

    /// <summary>A dark pill with a clock, for a term that has the parameter TIME.</summary>
    public static Label ClockPill(this Box parent, string term, Rect place)
    {
        var pill = parent.Well().At(place.X, place.Y, place.Width, place.Height);
        pill.Icon("clock").Around(place.Height * 0.6f, place.Height / 2, place.Height * 0.8f);
        var label = pill.Text(term, Styles.Body(22), TextAlign.Center)
            .At(place.Height, 0, place.Width - place.Height - 16, place.Height);
        label.SetParam("TIME", "");
        return label;
    }
}
