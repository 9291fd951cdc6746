/*
 * Draws the daily rewards and their footer from what DailyRewardController passes in. The
 * constructor makes one cell for each day, in list order, and the controller later pairs cells and
 * days by position, so that order must stay the same. ShowOffer then switches the footer between
 * claiming, waiting and all done.
 */
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Daily;

/// <summary>Six small days in two rows, the last one large beside them, and the claim button beneath.</summary>
public sealed class DailyLayout
{
    private const int Columns = 3;
    private const float Left = 72, Top = 136, Width = 296, Height = 288, Gap = 24;

    /// <summary>
    /// ShowOffer shows exactly one of these two, which is why both can have the Enter key.
    /// </summary>
    private readonly Button btnClaim, leave;
    private readonly Label next, hint;

    public DailyLayout(Box root, DailyRewardController daily, List<DayReward> days)
    {
        listDay = [.. days.Select((day, index) => new DayEmpty(root, day, PlaceOf(index, isLast: day == days[^1])))];

        var foot = new Entrance(root) { FromOffset = new Vector2(0, 60) };
        var sheet = foot.Panel(Left, 768, 1456, 104);
        sheet.Icon("calendar").Around(64, 48, 76).Turned(-6);
        hint = sheet.Paragraph("DAILY_HINT", Styles.Body(24), TextAlign.Left).At(120, 14, 480, 72);
        next = sheet.ClockPill("DAILY_NEXT", new Rect(612, 24, 340, 52));
        btnClaim = foot.Button("DailyClaimButton", "CLAIM", daily.Button_Claim, Skin.Primary).At(1064, 764, 440, 104)
            .OnKey(Key.Enter);
        leave = foot.Button("DailyContinueButton", "DAILY_CONTINUE", ObjectPooling.MainMenu.BackClick).At(1084, 778, 400, 80)
            .OnKey(Key.Enter);
    }

    public DayEmpty[] listDay { get; }

    /// <param name="isDue">A day can be claimed now.</param>
    /// <param name="wait">The time until the next day; null when all have been claimed.</param>
    public void ShowOffer(bool isDue, TimeSpan? wait)
    {
        (btnClaim.Active, leave.Active, next.Parent!.Active) = (isDue, !isDue, !isDue && wait is not null);
        hint.Term = wait is null ? "DAILY_DONE" : "DAILY_HINT";
        // With no wait the text is made from a zero time, but the pill around it is hidden then.
        next.SetParam("TIME", Countdown.Text(wait ?? default));
    }

    /// <summary>
    /// Index 4 falls in column 1 of row 1, at 72 + 320 = 392 and 136 + 312 = 448. The last day
    /// stands at 1032 and is 600 high, as tall as both rows with their gap.
    /// </summary>
    private static Rect PlaceOf(int index, bool isLast) => isLast
        ? new Rect(Left + Columns * (Width + Gap), Top, 496, 2 * Height + Gap)
        : new Rect(Left + index % Columns * (Width + Gap), Top + index / Columns * (Height + Gap), Width, Height);
}
