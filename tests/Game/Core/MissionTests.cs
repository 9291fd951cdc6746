/*
 * Follows quests and achievements across days and restarts by moving the game's calendar. Progress
 * goes in through SetDataMission, claims through SetDataMission_Claim, and the LoadData methods
 * bring the lists up to date with the day and the stored progress. The controller is static and
 * belongs to the running game, so it is fetched again at each use and stays right after a restart.
 */
using Vanguard.Game.Core.Missions;

namespace Vanguard.Tests.Game.Core;

public sealed class MissionTests : IDisposable
{
    private readonly TestGame game = new();

    public MissionTests() => game.Start();

    private static DataMissionController Missions => DataMissionController.THIS;

    private static float SpinProgress => Missions.GetMission(QuestId.Spin, TypeMission.Quest).progress;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Progress_made_after_midnight_belongs_to_the_new_day()
    {
        Missions.SetDataMission(TypeMission.Quest, QuestId.Spin, 10);
        Missions.SetDataMission_Claim(TypeMission.Quest, QuestId.Spin);
        // Moves exactly to the next midnight, the first moment of the new day.
        game.Calendar.Advance(Calendar.Now.Date.AddDays(1) - Calendar.Now);
        // Progress comes before any load on the new day. The load that follows must therefore keep
        // this 1 and not take it for yesterday's, while the 10 and its claim are gone.
        Missions.SetDataMission(TypeMission.Quest, QuestId.Spin, 1);
        Missions.LoadData_Quest();

        Assert.Equal(
            """{"_idMission":3,"typeMission":1,"progress":1.0,"newTarget":0.0,"missionState":1}""",
            Prefs.Plain.GetString("Quest3"));
    }

    [Fact]
    public void An_unreadable_quest_date_keeps_today_and_does_not_block_tomorrow()
    {
        Missions.SetDataMission(TypeMission.Quest, QuestId.Spin, 2);
        Prefs.Plain.SetString("LastDateQuest", "some day");
        // With no readable date the quests count as today's, so the 2 stays. The next day's load
        // must still reset it, which shows that the bad date does not linger.
        Missions.LoadData_Quest();
        Assert.Equal(2, SpinProgress);

        game.Calendar.Advance(TimeSpan.FromDays(1));
        Missions.LoadData_Quest();
        Assert.Equal(0, SpinProgress);
    }

    [Fact]
    public void A_quest_date_far_ahead_holds_the_quests_back_no_longer()
    {
        Missions.SetDataMission(TypeMission.Quest, QuestId.Spin, 2);
        Prefs.Plain.SetString("LastDateQuest", "9999-12-31T00:00:00");
        // A date ahead of today counts as another day, so the progress is reset. The second load
        // below keeps its 1, so by then the stored date no longer forces a reset.
        Missions.LoadData_Quest();
        Assert.Equal(0, SpinProgress);

        Missions.SetDataMission(TypeMission.Quest, QuestId.Spin, 1);
        Missions.LoadData_Quest();
        Assert.Equal(1, SpinProgress);
    }

    [Fact]
    public void An_achievement_can_be_claimed_once_for_each_tier_reached()
    {
        float tier = Missions.achievementDatabase.listMissionData[AchievementId.SpendCoins].targetMission;
        // Two and a half tiers allow exactly two claims. The target is one tier at first and two
        // after the first claim; after the second, the next tier is out of reach and the
        // notification goes off.
        Missions.SetDataMission(TypeMission.Achievement, AchievementId.SpendCoins, tier * 2.5f);
        for (int claim = 1; claim <= 2; claim++)
        {
            // The list is loaded again before each look, since a claim changes the target that the
            // entry should show.
            Missions.LoadData_Achievement();
            var first = Missions.data_Achievement[0];
            Assert.Equal((true, tier * claim), (first.CanClaim, first.Data.targetMission));
            Missions.SetDataMission_Claim(TypeMission.Achievement, AchievementId.SpendCoins);
        }

        Missions.LoadData_Achievement();
        Assert.False(Missions.hasNotif_Achievement);
    }

    [Fact]
    public void Days_played_count_once_a_day_and_the_eighth_unlocks_a_fighter()
    {
        ObjectPooling.THIS.SaveDailyRewardData();
        for (int day = 1; day <= 8; day++)
        {
            game.Calendar.Advance(TimeSpan.FromDays(1));
            // Two launches on the same day must add only one to the count. The day on which the
            // constructor started the game adds nothing, so the count equals the number of days
            // advanced.
            for (int launch = 0; launch < 2; launch++)
            {
                game.Restart();
                game.Wait();
            }

            Assert.Equal(day, Missions.GetMission(AchievementId.DaysPlayed, TypeMission.Achievement).progress);
            Assert.Equal(day == 8, ObjectPooling.THIS.IsOwned((int)CharacterName.CassivaneAwakening));
        }
    }
}
