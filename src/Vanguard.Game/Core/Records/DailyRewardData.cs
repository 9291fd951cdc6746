namespace Vanguard.Game.Core.Records;

/// <summary>The saved seven-day login reward.</summary>
public sealed class DailyRewardData : ISaveRecord
{
    /// <summary>Seven days, as the shipped table has them.</summary>
    [Most(7)]
    public List<DayReward> listDay = [];

    /// <summary>The index of the next day to claim; the number of days once all are claimed.</summary>
    public int dayCurrent;

    /// <summary>When the last day was claimed.</summary>
    [Most(StoredDate.Longest)]
    public string? dayLast;

    /// <summary>The next day to claim; null once all are claimed.</summary>
    public DayReward? GetDayReward() => listDay.ElementAtOrDefault(dayCurrent);

    public void Set_Claim_Reward()
    {
        GetDayReward()?.rewardState = DailyRewardState.CLAIMED;
        dayLast = StoredDate.Now;
    }

    public void SetNextDay()
    {
        dayCurrent = Math.Min(dayCurrent + 1, listDay.Count);
        GetDayReward()?.rewardState = DailyRewardState.UNCLAIMED_AVAILABLE;
    }

    bool ISaveRecord.IsSound() => listDay.Count > 0 && !listDay.Contains(null!) && dayCurrent >= 0;
}

/// <summary>One day of the login reward; <see cref="idDay"/> counts from 1.</summary>
public sealed class DayReward
{
    public int idDay;
    public RewardDaily reward = new();
    public DailyRewardState rewardState = DailyRewardState.UNCLAIMED_UNAVAILABLE;
}

/// <summary>An amount of coins or gems, or a fighter's id.</summary>
public sealed class RewardDaily
{
    public TypeReward typeReward;
    public float valueReward;
}
