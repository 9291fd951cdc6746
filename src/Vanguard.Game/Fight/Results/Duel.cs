using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Fight.Results;

/// <summary>What the ends of versus and PVP fights have in common.</summary>
internal static class Duel
{
    public static Prize RewardOf(ModeNpc difficulty)
    {
        var rows = ObjectPooling.THIS.dataVersusReward.listReward;
        var row = rows[Math.Clamp((int)difficulty, 0, rows.Count - 1)];
        return new Prize(row.rewardGolds, row.rewardGems);
    }

    /// <summary>What a versus win at that difficulty pays, before any ad.</summary>
    public static Prize WinOf(ModeNpc difficulty) => RewardOf(difficulty).WithRewardFactor();

    /// <summary>A win ends a trial, and counts for the day's quests.</summary>
    public static void CountWin()
    {
        Jingles.Win();
        ObjectPooling.THIS.ResetVersusIdChar();
        DataMissionController.THIS.SetDataMission(TypeMission.Quest, QuestId.WinFights, 1);
        DataMissionController.THIS.SetDataMission(TypeMission.Quest, QuestId.WinMoreFights, 1);
    }

    /// <summary>A player who was willing to watch is not punished for an ad that failed to come. A spent allowance is no
    /// such failure: the offer says so before it is taken, and pays the plain reward.</summary>
    public static void AskToTriple(Action earned) =>
        ObjectPooling.AdsController.ShowRewardedAd(TypeAds.RewardX3WinGame, earned, why =>
        {
            if (why == AdMiss.NoAd)
                earned();
        });

    /// <summary>The same fight again, with the boosts, a trial fighter and a fresh revive.</summary>
    public static void ReplayClick()
    {
        Jingles.Click();
        ObjectPooling.ManagerFightMode.ReplayVersus();
        ObjectPooling.AdsController.ShowInterstitial(TypeInterstitial.NewGame);
    }

    public static void QuitVersus()
    {
        Jingles.Click();
        var modes = ObjectPooling.ManagerFightMode;
        modes.ResetVersusData();

        // The search may still be asked for from the win before, and would start again under a player who has just quit.
        modes.isVersusLoadPanel = modes.isPvpLoadPanel = false;
        ObjectPooling.AdsController.ShowInterstitial(TypeInterstitial.Claim);
    }
}
