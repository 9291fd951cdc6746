/*
 * Checks when the daily reward is offered, that a day is paid once, and that an unreadable stored
 * date does not block it. The tests go through the menu and then read the balance, the mission
 * progress and the shared daily record.
 */
using Vanguard.Game.Core.Missions;

namespace Vanguard.Tests.Game.Menus;

public sealed class DailyRewardTests : MenuTest
{
    private static DailyRewardData Record => ObjectPooling.THIS.m_dailyRewardData;

    [Fact]
    public void It_is_offered_after_the_first_fight_and_a_day_is_paid_and_counted_once()
    {
        GoHome();
        Prefs.Plain.SetInt(FirstRun.FirstFightKey, 1);
        // Starting twice without claiming shows that an offer is not used up by being seen.
        for (int start = 0; start < 2; start++)
        {
            Game.Restart();
            Game.UntilClickable("DailyClaimButton");
        }

        Click("DailyClaimButton");
        Assert.False(Game.CanClick("DailyClaimButton"));
        // Calls the handler past the disabled button; the second claim must add neither coins nor
        // a day.
        Menu.dailyRewardController.Button_Claim();

        Assert.Equal((300, 1), (User.golds, Record.dayCurrent));
        Assert.Equal(1, DataMissionController.THIS.GetMission(AchievementId.DaysPlayed, TypeMission.Achievement).progress);
    }

    [Theory]
    [InlineData("2027-01-15T09:00:00 SA", false)]
    [InlineData("some day", true)]
    [InlineData(null, true)]
    public void An_unreadable_date_is_mended_or_replaced(string? stored, bool isDue)
    {
        GoHome();
        Record.dayLast = stored;

        Assert.Equal(isDue, Menu.dailyRewardController.IsCanGetDaily());
        // Relies on the call above, which also puts a readable date into the record.
        Assert.NotNull(StoredDate.Read(Record.dayLast));
    }
}
