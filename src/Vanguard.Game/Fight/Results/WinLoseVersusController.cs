/*
 * Shows how a versus fight ended and pays for a win. ShowWin earns by difficulty and opens the win
 * layout, an ad may triple the winnings, and ClickClaim pays and leaves. On a knock-out
 * ShowFirstDie offers a revive; refusing it reports the loss to ManagerFightMode, while accepting
 * it marks the first knock-out as used.
 */
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Fight.Results;

/// <summary>Ends a versus fight: a win pays by the difficulty, and a loss is put off by the offer of a revive.</summary>
public sealed class WinLoseVersusController : Component
{
    private const string WinsKey = "VesusNumberWin";

    private readonly Winnings winnings = new();
    private ReviveOffer revive = null!;
    private VersusWinLayout win = null!;

    private static ManagerFightMode Modes => ObjectPooling.ManagerFightMode;

    private static ModeNpc Difficulty => ObjectPooling.THIS.UserEmpty.versusMode;

    public void ShowWin()
    {
        Prefs.Plain.SetInt(WinsKey, Prefs.Plain.GetInt(WinsKey) + 1);
        ObjectPooling.AnalyticsLogEvent.LogDifficulty("VERSUS", Difficulty, "WIN");
        Duel.CountWin();

        winnings.Earn(Duel.WinOf(Difficulty));
        win = new VersusWinLayout(Node, this, Difficulty);
        win.Rewards.Show(winnings);
        StartRoutine(win.Offer.Open(AdsController.NextAdAt));
        // Only the claim button appears here; payment waits for ClickClaim, even when no ad is
        // left.
        if (win.Offer.IsOutOfAds)
            win.objClaim.Active = true;

        win.cgWin.Open();
    }

    public void ShowAdsIncreaseResource()
    {
        // Disabled before asking, so that repeated presses cannot request the tripling twice.
        win.Offer.AdButton.Interactable = false;
        Duel.AskToTriple(WatchAdsIncreaseResource);
    }

    public void WatchAdsIncreaseResource()
    {
        Jingles.Click();
        // Nothing is paid here: the tripled amount is shown, and ClickClaim makes the payment.
        winnings.Triple();
        win.Rewards.Show(winnings);
        (win.Offer.Active, win.objClaim.Active) = (false, true);
        Modes.isVersusLoadPanel = true;
    }

    public void ClickClaim()
    {
        Jingles.Click();
        OwedPrize.Pay();
        Modes.ResetVersusData();
        // Set after the reset, which therefore cannot overwrite it.
        Modes.isVersusLoadPanel = true;
        ObjectPooling.AdsController.ShowRateUs();
        ObjectPooling.AdsController.ShowInterstitial(TypeInterstitial.Claim);
    }

    public void ShowFirstDie()
    {
        // Once the fight counts as ended there is nothing to revive into, so the loss is reported
        // directly.
        if (GameManager.THIS.isEndgame)
            GiveUp();
        else
            revive.Open();
    }

    public void ShowLose()
    {
        Jingles.Lose();
        DefeatLayout.Versus(Node, Difficulty).Open();
        ObjectPooling.AnalyticsLogEvent.LogDifficulty("VERSUS", Difficulty, "FAIL");
    }

    protected override void Awake()
    {
        GameManager.WinLoseVersus = this;
        Node.Add(winnings);
        revive = Node.Add(new ReviveOffer(GiveUp) { Accepted = UseUpRevive });
    }

    /// <summary>
    /// Opens no panel itself; the fight manager is told of the loss, with the first-knock-out step
    /// switched off.
    /// </summary>
    private static void GiveUp() => Modes.SetWinVersusMode(isPlayerWin: false, isShowFirstDie: false);

    private static void UseUpRevive()
    {
        Jingles.Click();
        Modes.isFirstDiePlayer = true;
    }
}
