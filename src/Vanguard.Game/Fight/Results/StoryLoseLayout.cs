namespace Vanguard.Game.Fight.Results;

/// <summary>A lost story level: how near it was, a tip, and the choice between another try and home.</summary>
internal static class StoryLoseLayout
{
    public static ResultScreen Create(Node parent, WinLoseStory result, int level)
    {
        var cgLose = StoryWinLayout.Frame(parent, isVictory: false, level);
        cgLose.Card.MatchRow();
        cgLose.Card.TipRow(176, 176, Tips.DrawAdvice());
        cgLose.Choice(
            ("HomeButton", "RESULT_HOME", "home", result.QuitVersus),
            ("ReplayButton", "STORY_RETRY", "replay", result.ReplayClick));
        return cgLose;
    }
}
