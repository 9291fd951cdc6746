namespace Vanguard.Game.Core.Data;

/// <summary>What a versus win pays at each difficulty. A PVP win pays the hard entry.</summary>
public sealed class VersusReward
{
    public List<RewardMode> listReward = [];
}

/// <summary>The coins and gems of one versus difficulty.</summary>
public sealed class RewardMode
{
    public int rewardGolds;
    public int rewardGems;
}

/// <summary>What winning a tournament pays at each difficulty.</summary>
public sealed class TouramentReward
{
    public List<ModeTouramentReward> listModeTouramentReward = [];
}

/// <summary>The coins and gems of one tournament difficulty.</summary>
public sealed class ModeTouramentReward
{
    public int goldReward;
    public int gemsReward;
}
