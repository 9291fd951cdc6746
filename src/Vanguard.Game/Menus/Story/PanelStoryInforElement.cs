using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Story;

/// <summary>A level's card: who is to be fought, for what, and the button that starts the fight.</summary>
public sealed class PanelStoryInforElement : PanelBase<LevelCardLayout>
{
    /// <param name="index">The level, counted through the whole story.</param>
    public void OpenLevel(int index)
    {
        Sound_Button_Click();
        var (story, level) = (Registry.storyData, StoryLevels.At(index));
        story.currentMapOpen = index;
        Registry.idNpcChoose = (int)level.characterStoryData.name;
        Registry.idPlayerChoose = (int)story.characterSelect;

        bool isWon = story.isFirstWins[index];
        Layout.ShowLevel(index, level.characterStoryData);
        Layout.ShowGoals(isWon ? Registry.listMissionStory[index].saveMissionStars : [0, 0, 0]);
        Layout.ShowRewards(Prize.Of(level, isFirstWin: !isWon).WithRewardFactor(), isWon);
        OpenPanel(AsPopup);
    }

    public void FightStory()
    {
        ObjectPooling.ManagerFightMode.fightMode = FightMode.StoryMode;
        ObjectPooling.AdsController.ShowInterstitial(TypeInterstitial.NewGame);
        ObjectPooling.AnalyticsLogEvent.LogStoryLevel("PLAYS", Registry.storyData.currentMapOpen);
    }

    protected override LevelCardLayout CreateLayout() => new(cgThis, FightStory, Menu.BackClick);
}
