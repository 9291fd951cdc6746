/*
 * Builds the card shown before a fight and fills it in three independent steps: the level and
 * opponent, the goals met, and the rewards. The constructor places every part once and keeps only
 * those that change; the Show methods then overwrite them, so one card serves all levels.
 * PanelStoryInforElement calls all three before it opens the card, since anything skipped would
 * still show the previous level.
 */
using Vanguard.Game.Art.Figures;
using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Modes;
using Vanguard.Game.Menus.Pickers;
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Story;

/// <summary>The opponent and its stats on the left; the goals, rewards, boosts and fight button on the right.</summary>
public sealed class LevelCardLayout
{
    private const float Right = 480, RightWidth = 640;

    private readonly Label title, place, opponentName, rank, rewardHeading;
    private readonly Box light;
    private readonly FighterView opponent;
    private readonly StatPlate statPlate;
    private readonly RewardPair rewards;
    private readonly Image[] goals;

    public LevelCardLayout(Box root, Action fight, Action close)
    {
        var frame = root.Popup("STORY_MAP", 1160, 700).Closing(close);
        title = frame.Title;

        // The glow and rays are white so that ShowLevel can colour both by tinting this one group.
        light = frame.Group();
        light.Glow(Color.White.Faded(0.7f)).Around(244, 280, 440);
        light.Rays(Color.White.Faded(0.5f)).Around(244, 280, 440);
        frame.Shadow().Around(244, 456, 280, 44);
        opponent = frame.Fighter(244, 456, 340, facesLeft: true);
        place = frame.Label(Styles.Number(30, Palette.Gold).Inked()).At(36, 28, 140, 40);
        rank = frame.Label(Styles.Title(26, Palette.Red)).At(36, 68, 140, 32);
        opponentName = frame.Slab(Skin.Paper).At(52, 484, 396, 60)
            .Label(Styles.Heading(36, Palette.Ink), align: TextAlign.Center).At(16, 4, 364, 48);
        statPlate = new StatPlate(frame, new Rect(40, 564, 400, 100));

        goals = [.. Enumerable.Range(0, 3).Select(goal => Goal(frame, goal))];
        rewardHeading = frame.Label(Styles.Heading(28, Palette.Muted)).At(Right, 296, 210, 56);
        rewards = new RewardPair(frame, new Rect(Right + 220, 296, RightWidth - 224, 56));
        // Not kept in a field, because nothing here updates it later.
        _ = new BoostRow(frame, new Rect(Right + 4, 392, RightWidth - 12, 140));
        frame.Button("FightButton", "STORY_FIGHT", fight, Skin.Primary).WithIcon("swords").At(Right + 120, 572, 400, 92)
            .OnKey(Key.Enter).Audible();
    }

    public void ShowLevel(int level, CharacterPrivateData stats)
    {
        // Whole division turns a level of the story into its map: with eighteen to a map, level 20
        // gives map 1, counted from zero.
        title.Term = StoryLevels.NameTerm(level / StoryLevels.PerMap);
        place.Text = StoryLevels.Label(level);
        // An ordinary level has no rank, and null clears the one left by a boss or leader shown
        // before.
        rank.Term = StoryLevels.TypeOf(level) switch
        {
            TypeElementStory.Boss => "STORY_RANK_BOSS",
            TypeElementStory.Leader => "STORY_RANK_ELITE",
            _ => null,
        };
        opponent.Show(stats.name);
        light.Tint = Looks.Of(stats.name).Energy;
        opponentName.Text = stats.strName;
        statPlate.Show((int)stats.name, critUnit: "");
    }

    public void ShowGoals(List<int> met)
    {
        // Needs an entry for each of the three goals; any value but zero counts as met.
        foreach (var (index, star) in goals.Index())
            star.Picture = Icons.Get(met[index] != 0 ? "star" : "star-off");
    }

    /// <summary>
    /// The flag only picks the heading. The caller must already have worked out the prize for a
    /// first win or a replay.
    /// </summary>
    public void ShowRewards(Prize prize, bool isReplay)
    {
        rewardHeading.Term = isReplay ? "STORY_REWARD_AGAIN" : "STORY_REWARD_FIRST";
        rewards.Show(prize);
    }

    private static Image Goal(Box frame, int goal)
    {
        // Rows start at 76, 144 and 212, so the last ends at 268, above the rewards at 296.
        var row = frame.Row().At(Right, 76 + goal * 68, RightWidth, 56);
        row.Text(FormattableString.Invariant($"STORY_GOAL{goal}"), Styles.Body(22)).At(76, 0, RightWidth - 100, 52);
        return row.Image().Around(40, 26, 44);
    }
}
