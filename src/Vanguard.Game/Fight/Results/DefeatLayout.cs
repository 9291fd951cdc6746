/*
 * Builds the defeat screens of versus and PVP fights. Both start from Frame, which adds the match
 * row and the two buttons, handled by Duel; each then adds its own rows to the card, ending with a
 * tip.
 */
namespace Vanguard.Game.Fight.Results;

/// <summary>A lost duel: how near it was, a tip for next time, and the choice between a rematch and home.</summary>
internal static class DefeatLayout
{
    public static ResultScreen Versus(Node parent, ModeNpc difficulty)
    {
        var cgLose = Frame(parent, VersusWinLayout.TagOf(difficulty));
        cgLose.Card.TipRow(176, 176, Tips.DrawAdvice());
        return cgLose;
    }

    public static ResultScreen Pvp(Node parent, long points)
    {
        var cgLose = Frame(parent, "PVP");
        // The invariant culture gives a negative total the same minus sign whatever the device's
        // language.
        PvpWinLayout.ScoreRow(cgLose.Card, points.ToString(System.Globalization.CultureInfo.InvariantCulture));
        cgLose.Card.TipRow(256, 104, Tips.DrawAdvice());
        return cgLose;
    }

    private static ResultScreen Frame(Node parent, string tagTerm)
    {
        var cgLose = new ResultScreen(parent, isVictory: false, tagTerm);
        cgLose.Card.MatchRow();
        cgLose.Choice(
            ("HomeButton", "RESULT_HOME", "home", Duel.QuitVersus),
            ("ReplayButton", "RESULT_REMATCH", "replay", Duel.ReplayClick));
        return cgLose;
    }
}
