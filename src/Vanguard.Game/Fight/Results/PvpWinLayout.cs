/*
 * Assembles the victory screen for a PVP match and exposes the parts that WinLosePVP drives. The
 * card is stacked by fixed heights: fighters from 44 to 144, points from 162 to 242, rewards from
 * 256 to 360. The offer and the way-on buttons share the Actions area.
 */
namespace Vanguard.Game.Fight.Results;

/// <summary>A PVP win: the points gained over the reward, which is claimed before the ways on appear.</summary>
internal sealed class PvpWinLayout
{
    public readonly ResultScreen cgWin;
    public readonly Box objClaim;

    public PvpWinLayout(Node parent, WinLosePVP result, string score)
    {
        cgWin = new ResultScreen(parent, isVictory: true, "PVP");
        cgWin.Card.MatchRow();
        ScoreRow(cgWin.Card, score);
        Rewards = cgWin.Card.RewardRow(256, 104);
        Offer = cgWin.TripleOffer(result.ShowAdsIncreaseResource, result.ClickClaim);
        // Starts inactive so that it neither covers the offer nor offers a way out before the
        // claim.
        objClaim = cgWin.Choice(
            ("HomeButton", "RESULT_HOME", "home", WinLosePVP.GoHome),
            ("FindMatchButton", "RESULT_FIND_MATCH", "search", WinLosePVP.FindMatch)).Inactive();
    }

    public RewardRow Rewards { get; }

    public AdOffer Offer { get; }

    public static void ScoreRow(Box card, string score)
    {
        var row = card.Row().At(40, 162, ResultScreen.CardWidth - 80, 80);
        row.Icon("trophy").Around(214, 37, 64);
        row.Text("RESULT_POINTS", Styles.Number(32, Palette.Gold) with { LineHeight = 1 }).At(260, 2, 320, 70)
            .SetParam("SCORE", score);
    }
}
