/*
 * Assembles the victory screen of a versus fight: the match row over a tall reward row, and in the
 * Actions area an offer to triple the reward.
 */
namespace Vanguard.Game.Fight.Results;

/// <summary>A versus win: how the fight ended, over its reward.</summary>
internal sealed class VersusWinLayout
{
    public readonly ResultScreen cgWin;
    public readonly Button objClaim;

    public VersusWinLayout(Node parent, WinLoseVersusController result, ModeNpc difficulty)
    {
        cgWin = new ResultScreen(parent, isVictory: true, TagOf(difficulty));
        cgWin.Card.MatchRow();
        Rewards = cgWin.Card.RewardRow(176, 176);
        Offer = cgWin.TripleOffer(result.ShowAdsIncreaseResource, result.ClickClaim);
        // Calls the same ClickClaim as declining the offer, and stays inactive at first because
        // both take the same place.
        objClaim = cgWin.ClaimButton(result.ClickClaim).Inactive();
    }

    public RewardRow Rewards { get; }

    public AdOffer Offer { get; }

    /// <summary>
    /// Any value besides Easy and Medium is tagged as hard, so a new difficulty needs its own case.
    /// </summary>
    public static string TagOf(ModeNpc difficulty) => difficulty switch
    {
        ModeNpc.Easy => "RESULT_VERSUS_EASY",
        ModeNpc.Medium => "RESULT_VERSUS_NORMAL",
        _ => "RESULT_VERSUS_HARD",
    };
}
