/*
 * Lays out the popup for a map's reward, setting places and fixed texts but no fighter, name or
 * amounts, so whoever builds it must fill the exposed parts before the popup is seen.
 */
namespace Vanguard.Game.Menus.Story;

/// <summary>A map's reward fighter in a sunburst, over the coins and gems that come with it.</summary>
public sealed class BossRewardLayout
{
    public BossRewardLayout(Box root, Action close)
    {
        // Closing the frame, the OK button and the Enter key share the one close callback.
        var frame = root.Popup("STORY_MAP_REWARD", 620, 660).Radiant(220).Closing(close);
        frame.Shadow().Around(310, 370, 280, 44);
        Fighter = frame.Fighter(310, 370, 245);
        frame.Sparkles().At(90, 80, 440, 260);
        FighterName = frame.Label(Styles.Title(44), align: TextAlign.Center).At(30, 380, 560, 52);
        Note = frame.Text("STORY_REWARD_NOTE", Styles.Body(22), TextAlign.Center).At(30, 436, 560, 32);
        Rewards = new RewardPair(frame, new Rect(90, 482, 440, 56));
        frame.Button("OkButton", "OK", close, Skin.Primary).At(190, 560, 240, 72).OnKey(Key.Enter);
    }

    public FighterView Fighter { get; }

    public Label FighterName { get; }

    public Label Note { get; }

    public RewardPair Rewards { get; }
}
