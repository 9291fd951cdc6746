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

    private int Factor => isAdWatched ? offer!.AdFactor : 1;

    public void SetData(DayReward dayReward)
    {
        float Amount(TypeReward type) => dayReward.reward.typeReward == type ? dayReward.reward.valueReward : 0;

        Present(new Offer(Amount, TypeAds.X3Daily, DailyFactor, MarkDayClaimed));
    }

    public void SetData(Mission mission) => Present(new Offer(
        type => mission.Data.listReward.Where(reward => reward.typeReward == type).Sum(reward => reward.valueReward),
        TypeAds.X2Quest,
        MissionFactor,
        _ => MarkClaimed(mission.Data)));

    public void SetData(PackageEmpty packageEmpty) => Present(new Offer(
        type => packageEmpty.listValueRewards
            .Where(reward => reward.typeReward == type)
            .Sum(reward => reward.valueReward + reward.valueBonus)));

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
            Show(asked);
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
        Show(next);
        countdown?.Stop();
        countdown = StartRoutine(Layout.CountDown());
    }

    private void Show(Offer shown)
    {
        Layout.ShowAmounts(shown.Amount(TypeReward.GOLD) * Factor, shown.Amount(TypeReward.GEM) * Factor);
        Layout.ShowChoice(isAdWatched ? 1 : shown.AdFactor);
    }

    private void Pay()
    {
        if (offer is not { } paid)
            return;

        float coins = paid.Amount(TypeReward.GOLD) * Factor, gems = paid.Amount(TypeReward.GEM) * Factor;
        offer = null;
        CoinGemController.Effect_Coin(coins, single: gems == 0);
        CoinGemController.Effect_Gem(gems, single: coins == 0);
        paid.Claimed?.Invoke(isAdWatched);
    }

    /// <param name="Claimed">Records the claim; it is told whether the ad was watched.</param>
    private sealed record Offer(
        Func<TypeReward, float> Amount, TypeAds Ad = TypeAds.None, int AdFactor = 1, Action<bool>? Claimed = null);
}
