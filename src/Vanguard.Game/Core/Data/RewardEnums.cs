namespace Vanguard.Game.Core.Data;

/// <summary>How a fighter is earned. <see cref="None"/> and <see cref="UnlockGranted"/> both mean it is owned.</summary>
public enum UnlockType
{
    None, UnlockCoin, UnlockGems, UnlockAds, UnlockGranted, UnlockBySpin, UnlockByDailyReward, CommingSoon, Gift,
}

/// <summary>What a reward pays.</summary>
public enum TypeReward { NONE, GOLD, GEM, CHARACTER }

/// <summary>Achievements last for ever; quests start again every day.</summary>
public enum TypeMission { Achievement, Quest }

/// <summary>Whether a mission can be claimed, is in progress, or has been claimed.</summary>
public enum MissionState { UNCLAIMED_AVAILABLE, UNCLAIMED_UNAVAILABLE, CLAIMED }

/// <summary>Whether a day of the daily reward can be claimed, is still to come, or has been claimed.</summary>
public enum DailyRewardState { UNCLAIMED_AVAILABLE, UNCLAIMED_UNAVAILABLE, CLAIMED }

/// <summary>What a rewarded ad pays.</summary>
public enum TypeAds
{
    None, Revive, RewardX2Spin, FreeSpin, RewardX3WinGame, AdBooster, WatchAdsUnlock, FreeReward, Trial, FreeShop, X3Daily,
    X2Quest, WatchVideoGetGolds, WatchVideoGetGems, AdsGiftCharacter, WatchVideoX3Tournament, AdsGiftGold, AdsGiftGems,
}

/// <summary>The screen change behind an interstitial: to a fight, home, the quit panel, or nowhere.</summary>
public enum TypeInterstitial { NewGame, Claim, QuitGame, LoseGame }
