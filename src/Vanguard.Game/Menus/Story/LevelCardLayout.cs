using Vanguard.Game.Art.Figures;
using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Modes;

namespace Vanguard.Game.Menus.Story;

/// <summary>The opponent and its stats on the left; the goals, the rewards, the boosts and the fight button on the right.</summary>
public sealed class LevelCardLayout
{
    private const float Right = 480, RightWidth = 640;

    private readonly Label title, place, opponentName, rank, rewardHeading;
    private readonly Box light;
    private readonly FighterView opponent;
    private readonly Label atk, hp, mp, crit;
    private readonly RewardPair rewards;
    private readonly Image[] goals;

    public LevelCardLayout(Box root, Action fight, Action close)
    {
        var frame = root.Popup("STORY_MAP", 1160, 700).Closing(close);
        title = frame.Title;

        var stage = frame.Group().At(24, 56, 424, 420).Clipping();
        light = stage.Group();
        light.Glow(Color.White.Faded(0.7f)).Around(212, 220, 420);
        light.Rays(Color.White.Faded(0.5f)).Around(212, 220, 420);
        frame.Shadow().Around(236, 432, 280, 44);
        opponent = frame.Fighter(236, 432, 320, facesLeft: true);
        place = frame.Label(Styles.Number(30, Palette.Gold).Inked()).At(36, 28, 140, 40);
        rank = frame.Label(Styles.Title(26, Palette.Red)).At(36, 68, 140, 32);
        opponentName = frame.Slab(Skin.Paper).At(44, 456, 388, 60)
            .Label(Styles.Heading(36, Palette.Ink), align: TextAlign.Center).At(16, 4, 356, 48);
        atk = Stat(frame, 40, 540, "attack", "ATK");
        hp = Stat(frame, 242, 540, "heart", "HP");
        mp = Stat(frame, 40, 608, "energy", "MP");
        crit = Stat(frame, 242, 608, "crit", "CRIT");

        goals = [.. Enumerable.Range(0, 3).Select(goal => Goal(frame, goal))];
        rewardHeading = frame.Label(Styles.Heading(28, Palette.Muted)).At(Right, 296, 210, 56);
        rewards = new RewardPair(frame, new Rect(Right + 220, 296, RightWidth - 224, 56));
        _ = new BoostRow(frame, new Rect(Right, 400, RightWidth, 140));
        frame.Button("FightButton", "STORY_FIGHT", fight, Skin.Primary).WithIcon("swords").At(Right + 120, 572, 400, 92);
    }

    public void ShowLevel(int level, CharacterPrivateData stats)
    {
        var (map, position) = Math.DivRem(level, StoryLevels.PerMap);
        title.Term = StoryLevels.NameTerm(map);
        place.Text = FormattableString.Invariant($"{map + 1}-{position + 1}");
        rank.Term = StoryLevels.TypeOf(level) switch
        {
            TypeElementStory.Boss => "STORY_RANK_BOSS",
            TypeElementStory.Leader => "STORY_RANK_ELITE",
            _ => null,
        };
        opponent.Show(stats.name);
        light.Tint = Looks.Of(stats.name).Energy;
        opponentName.Text = stats.strName;
        atk.SetNumber(stats.atk);
        hp.SetNumber(stats.maxHp);
        mp.SetNumber(stats.maxPower);
        crit.SetNumber(stats.crit);
    }

    public void ShowGoals(List<int> met)
    {
        foreach (var (index, star) in goals.Index())
            star.Picture = Icons.Get(met[index] != 0 ? "star" : "star-off");
    }

    public void ShowRewards(int coins, int gems, bool isReplay)
    {
        rewardHeading.Term = isReplay ? "STORY_REWARD_AGAIN" : "STORY_REWARD_FIRST";
        rewards.Show(coins, gems);
    }

    private static Image Goal(Box frame, int goal)
    {
        var row = frame.Row().At(Right, 76 + goal * 68, RightWidth, 56);
        row.Text(FormattableString.Invariant($"STORY_GOAL{goal}"), Styles.Body(22)).At(76, 0, RightWidth - 100, 52);
        return row.Image().Around(40, 26, 44);
    }

    private static Label Stat(Box frame, float x, float y, string icon, string term)
    {
        var well = frame.Well().At(x, y, 190, 52);
        well.Icon(icon).Around(28, 26, 34);
        well.Text(term, Styles.Caption(16)).At(50, 0, 50, 52);
        return well.Label(Styles.Number(24), align: TextAlign.Right).At(100, 0, 76, 52);
    }
}
