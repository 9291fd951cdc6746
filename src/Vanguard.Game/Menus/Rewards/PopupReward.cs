using Vanguard.Game.Menus.Shop;

namespace Vanguard.Game.Menus.Rewards;

/// <summary>
/// Shows a reward before it is paid, and offers to multiply it for an ad. Its buttons only close it: the reward is paid,
/// once, when the popup goes, whichever way that happens.
/// </summary>
public sealed class PopupReward : PanelBase<RewardLayout>
{
    private const int DailyFactor = 3, MissionFactor = 2;

    private Offer? offer;
    private bool isAdWatched;
    private Routine? countdown;

    public void SetData(DayReward dayReward) => Present(new Offer(
        Prize.Of(dayReward.reward.typeReward, dayReward.reward.valueReward), TypeAds.X3Daily, DailyFactor, MarkDayClaimed));

    public void SetData(Mission mission) =>
        Present(new Offer(Prize.Of(mission.Data), TypeAds.X2Quest, MissionFactor, _ => MarkClaimed(mission.Data)));

    public void SetData(PackageEmpty packageEmpty) => SetData(packageEmpty.Prize);

    /// <summary>For a prize that its giver has already marked as taken.</summary>
    public void SetData(Prize prize)
    {
        Present(new Offer(prize));
        OwedPrize.Add(prize);
    }

    /// <summary>Asks for the ad that triples a daily reward or doubles a mission's.</summary>
    public void ShowAds()
    {
        if (offer is not { } asked)
            return;
        ObjectPooling.AdsController.ShowRewardedAd(asked.Ad, () =>
        {
            if (!ReferenceEquals(offer, asked))
                return;
            isAdWatched = true;
            Layout.Show(asked.Prize.Times(asked.AdFactor));
            Layout.Choice.Offer(1);
        });
    }

    public void Collect()
    {
        if (offer is not null)
            Menu.BackClick();
    }

    protected internal override void OnClosed() => Pay();

    protected override void OnDestroy() => Pay();

    protected override RewardLayout CreateLayout() => new(cgThis, ShowAds, Collect);

    private static void MarkDayClaimed(bool isTripled)
    {
        if (isTripled)
            Menu.dailyRewardController.Button_Claim_X3();
        else
            Menu.dailyRewardController.Button_No_Thanks();
    }

    private static void MarkClaimed(MissionData mission)
    {
        DataMissionController.THIS.SetDataMission_Claim(mission.typeMission, mission._idMission);
        if (mission.typeMission == TypeMission.Quest)
        {
            DataMissionController.THIS.SetDataMission(TypeMission.Quest, QuestId.ClaimQuests, 1);
            Menu.achievementQuestController.LoadData_Quest();
        }
        else
        {
            Menu.achievementQuestController.LoadData_Achievement();
        }
    }

    private void Present(Offer next)
    {
        Pay();
        (offer, isAdWatched) = (next, false);
        Layout.Show(next.Prize);
        Layout.Choice.Offer(next.AdFactor);
        countdown?.Stop();
        countdown = StartRoutine(Layout.Choice.CountDown());
    }

    private void Pay()
    {
        if (offer is not { } paid)
            return;

        offer = null;
        if (paid.Claimed is null)
        {
            OwedPrize.Pay();
            return;
        }

        paid.Prize.Times(isAdWatched ? paid.AdFactor : 1).Pay();
        paid.Claimed(isAdWatched);
    }

    /// <param name="Claimed">Records the claim, and is told whether the ad was watched. Without it the prize is owed.</param>
    private sealed record Offer(Prize Prize, TypeAds Ad = TypeAds.None, int AdFactor = 1, Action<bool>? Claimed = null);
}
