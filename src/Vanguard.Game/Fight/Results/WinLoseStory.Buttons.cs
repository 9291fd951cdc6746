/*
 * Handles the buttons by which the player leaves a finished story level. Most set up the next
 * screen's state and then ask for an interstitial through Leave, while NextEndMap restarts the
 * fight in place. The lose-panel handlers need cgLose, so OpenLosePanel must have run first.
 */
namespace Vanguard.Game.Fight.Results;

// The ways on from the win and lose panels.
public sealed partial class WinLoseStory
{
    /// <summary>
    /// Set by the first NextStory and not cleared in this class, so a second press cannot advance
    /// the saved level twice.
    /// </summary>
    private bool isClick;

    public void NextStory()
    {
        Jingles.Click();
        ObjectPooling.PowerBoost.ResetBoost();
        if (isClick)
            return;

        isClick = true;
        if (Level >= StoryLevels.Last)
        {
            win!.NextButton.Interactable = false;
            comingSoon.ShowComingSoon();
            return;
        }

        // Level reads this field, so the lookup below already sees the new level: from 4, 5 is
        // saved and level 5 names the opponent.
        Registry.storyData.currentMapOpen++;
        Registry.SaveStoryData();
        Registry.idNpcChoose = (int)StoryLevels.At(Level).characterStoryData.name;
        ObjectPooling.AdsController.ShowInterstitial(TypeInterstitial.NewGame);
    }

    public void ReplayStory()
    {
        ObjectPooling.PowerBoost.ResetBoost();
        Leave(TypeInterstitial.NewGame);
    }

    public void HomeStory()
    {
        ObjectPooling.ManagerFightMode.isStoryLoadPanel = true;
        Leave(TypeInterstitial.Claim);
    }

    /// <summary>A lost level is tried again with its boosts.</summary>
    public void ReplayClick()
    {
        cgLose!.Hide();
        Leave(TypeInterstitial.NewGame);
    }

    public void ClickShowAdsLoseReplay() => ReplayClick();

    public void QuitVersus()
    {
        cgLose!.Hide();
        ObjectPooling.ManagerFightMode.isStoryLoadPanel = false;
        Leave(TypeInterstitial.Claim);
    }

    /// <summary>Starts the level again without leaving the scene.</summary>
    public void NextEndMap()
    {
        // Only one of the two panels need exist, hence the null checks.
        cgLose?.Close();
        win?.cgWin.Close();
        GameManager.THIS.ReplayStoryMode();
    }

    private static void Leave(TypeInterstitial way)
    {
        Jingles.Click();
        ObjectPooling.AdsController.ShowInterstitial(way);
    }
}
