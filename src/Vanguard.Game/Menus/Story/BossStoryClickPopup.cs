/*
 * Fills the popup for one map: the fighter comes from the reward list, while the note and prize
 * come from the map's last level. StoryController calls SetData before opening it.
 */
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Story;

/// <summary>Shows what a map's last boss gives up: a fighter, coins and gems.</summary>
public sealed class BossStoryClickPopup : PanelBase<BossRewardLayout>
{
    public void SetData(int indexbigMap)
    {
        var fighter = Registry.listRewardIdStory[indexbigMap];
        var level = StoryLevels.At(StoryLevels.LastOf(indexbigMap));
        Layout.Fighter.Show(fighter);
        Layout.FighterName.Text = Registry.GetPrivateData((int)fighter)!.strName;
        Layout.Note.SetParam("BOSS", level.characterStoryData.strName);
        // Priced as a first win whatever the save says.
        Layout.Rewards.Show(Prize.Of(level, isFirstWin: true));
    }

    protected override BossRewardLayout CreateLayout() => new(cgThis, Menu.BackClick);
}
