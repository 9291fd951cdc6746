/*
 * Runs the result screens of a PVP fight, with the routes away from them. ShowWin earns the prize
 * into the shared winnings, adds the points to the saved record and builds the win layout; an ad
 * may then triple the winnings before Claim calls OwedPrize.Pay. ShowLose only shows the defeat
 * and counts the fight. GoHome and FindMatch both go through Leave, differing only in the flag it
 * sets.
 */
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Fight.Results;

/// <summary>Ends a PVP fight. A win pays a fixed reward and some points; a loss costs nothing.</summary>
public sealed class WinLosePVP : Component
{
    private const int FewestPoints = 15, MostPoints = 19;

    private readonly Winnings winnings = new();
    /// <summary>
    /// Null until ShowWin builds it, so the ad and claim handlers may only run after a win.
    /// </summary>
    private PvpWinLayout win = null!;

    public static void GoHome() => Leave(searchAgain: false);

    public static void FindMatch() => Leave(searchAgain: true);

    public void ShowWin()
    {
        ObjectPooling.AnalyticsLogEvent.LogEventWithString("PVP_WIN");
        Duel.CountWin();
        winnings.Earn(Duel.RewardOf(ModeNpc.Hard));

        var record = ObjectPooling.THIS.dataPVP;
        int points = Rng.Game.Range(FewestPoints, MostPoints + 1);
        // Built before the points are added, as the text shows the old score and the gain apart:
        // 100 and 17 read 100+17. After the addition it would read 117+17.
        win = new PvpWinLayout(Node, this, FormattableString.Invariant($"{record.LPoint}+<color=green>{points}"));
        record.LPoint += points;
        ObjectPooling.THIS.SaveScoreToServer();
        CountFight(isWin: true);

        win.Rewards.Show(winnings);
        StartRoutine(win.Offer.Open(AdsController.NextAdAt));
        // With no ad left to wait for, the prize is claimed without a click.
        if (win.Offer.IsOutOfAds)
            Claim();

        win.cgWin.Open();
    }

    public void ShowLose()
    {
        ObjectPooling.AnalyticsLogEvent.LogEventWithString("PVP_LOSE");
        Jingles.Lose();
        DefeatLayout.Pvp(Node, ObjectPooling.THIS.dataPVP.LPoint).Open();
        CountFight(isWin: false);
    }

    public void ShowAdsIncreaseResource() => Duel.AskToTriple(WatchAdsIncreaseResource);

    public void WatchAdsIncreaseResource()
    {
        winnings.Triple();
        win.Rewards.Show(winnings);
        ObjectPooling.ManagerFightMode.isVersusLoadPanel = true;
        ClickClaim();
    }

    public void ClickClaim()
    {
        Jingles.Click();
        Claim();
    }

    protected override void Awake()
    {
        GameManager.WinLosePVP = this;
        Node.Add(winnings);
    }

    // An offer that only says no ad may be watched yet stays, under the ways on.
    private void Claim()
    {
        OwedPrize.Pay();
        (win.Offer.Active, win.objClaim.Active) = (win.Offer.IsOutOfAds, true);
    }

    private static void CountFight(bool isWin)
    {
        var record = ObjectPooling.THIS.dataPVP;
        record.isPrevMatchWin = isWin;
        record.totalNumFight++;
        record.totalNumWin += isWin ? 1 : 0;
        ObjectPooling.THIS.SavePVPData();
    }

    private static void Leave(bool searchAgain)
    {
        Jingles.Click();
        ObjectPooling.ManagerFightMode.isPvpLoadPanel = searchAgain;
        ObjectPooling.AdsController.ShowInterstitial(TypeInterstitial.Claim);
    }
}
