/*
 * Assembles the victory screen of a story level and gives its controller the parts to bring to
 * life in steps. Stars, goals and buttons all start unlit or inactive; MarkGoals,
 * ShowRewardFighter and ShowResultButtons change them later. The offer and the result buttons
 * occupy the same Actions area, so ShowResultButtons swaps one for the other. Frame is static
 * because a lost level uses the same tagged screen.
 */
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Fight.Results;

/// <summary>A won story level: its stars, the goals they stand for, and its reward.</summary>
internal sealed class StoryWinLayout
{
    private const int Goals = 3;
    private const float Middle = ResultScreen.CardWidth / 2;

    // The screen comes straight after the level's closing conversation, which a player often hurries through by Enter.
    private const float EndingLook = 1;

    public readonly ResultScreen cgWin;

    private readonly Box objResultStory;
    /// <summary>
    /// In goal order, the order that MarkGoals expects its list to follow.
    /// </summary>
    private readonly (Image Mark, Label Words)[] goals;

    public StoryWinLayout(Node parent, WinLoseStory result, int level)
    {
        cgWin = Frame(parent, isVictory: true, level);
        // Left to right, with the middle one larger and higher. The outer pair is turned 12 either
        // way to form an arch.
        Stars =
        [
            new ResultStar(cgWin.Card, new Vector2(Middle - 116, 76), 96).Turned(-12),
            new ResultStar(cgWin.Card, new Vector2(Middle, 60), 124),
            new ResultStar(cgWin.Card, new Vector2(Middle + 116, 76), 96).Turned(12),
        ];
        goals = [.. Enumerable.Range(0, Goals).Select(GoalRow)];
        Rewards = cgWin.Card.RewardRow(262, 100);
        Offer = cgWin.TripleOffer(result.ShowAdsIncreaseResource, result.ClickNothank);

        objResultStory = cgWin.Actions.Group("Result").Inactive();
        objResultStory.IconButton("HomeButton", "map", result.HomeStory).At(0, 8, 108, 80).OnKey(Key.Backspace);
        objResultStory.Button("ReplayButton", "STORY_REPLAY", result.ReplayStory).WithIcon("replay").At(124, 8, 248, 80);
        NextButton = objResultStory.Button("NextButton", "STORY_NEXT", result.NextStory, Skin.Primary)
            .WithIcon("play").At(390, 0, 330, 92).OnKey(Key.Enter);
    }

    public ResultStar[] Stars { get; }

    public RewardRow Rewards { get; }

    public AdOffer Offer { get; }

    public Button NextButton { get; }

    /// <summary>A result screen that is tagged with the level's map and place in it.</summary>
    public static ResultScreen Frame(Node parent, bool isVictory, int level)
    {
        var screen = new ResultScreen(parent, isVictory, "STORY_RESULT_TAG") { KeyWait = EndingLook };
        screen.CardTag.Style = Styles.Number(24, Palette.Ink);
        // Levels count from 0 but are shown from 1: level 0 reads as map 1, level 1, and level
        // PerMap as map 2, level 1.
        screen.CardTag.SetParam("MAP", level / StoryLevels.PerMap + 1);
        screen.CardTag.SetParam("LEVEL", level % StoryLevels.PerMap + 1);
        return screen;
    }

    /// <summary>
    /// Needs an entry for each of the three goals, as a shorter list throws. Only a 1 lights a row:
    /// 1, 0, 1 lights the first and last. Rows are never put out again here.
    /// </summary>
    public void MarkGoals(List<int> listMission)
    {
        foreach (var (mark, words) in goals.Where((_, index) => listMission[index] == 1))
            (mark.Picture, words.Color) = (Icons.Get("star"), Palette.Paper);
    }

    public void ShowRewardFighter(CharacterName fighter)
    {
        // Sits right of the last star, which ends at 524, and above the goals, which begin at 140.
        // Each call adds another group, so call it once per screen.
        var objRewardCharacter = cgWin.Card.Group("RewardFighter").At(566, 8, 124, 124);
        objRewardCharacter.Rays(Palette.Gold.Faded(0.7f)).Around(62, 52, 230);
        objRewardCharacter.Avatar(fighter).Around(64, 50, 96);
        objRewardCharacter.Slab(Skin.Gold).Around(54, 104, 128, 32)
            .Text("STORY_NEW_FIGHTER", Styles.Heading(20, Palette.Ink), TextAlign.Center).At(8, 0, 112, 30);
    }

    /// <summary>An offer that only says no ad may be watched yet stays, under the buttons.</summary>
    public void ShowResultButtons() => (objResultStory.Active, Offer.Active) = (true, Offer.IsOutOfAds);

    private (Image Mark, Label Words) GoalRow(int goal)
    {
        // Rows start at 140, 178 and 216; the last ends at 248, just clear of the rewards at 262.
        var row = cgWin.Card.Well().At(46, 140 + 38 * goal, ResultScreen.CardWidth - 88, 32);
        var words = row.Text(FormattableString.Invariant($"STORY_GOAL{goal}"), Styles.Body(20, Palette.Muted)).At(56, 0, 560, 32);
        return (row.Icon("star-off").Around(28, 16, 32), words);
    }
}
