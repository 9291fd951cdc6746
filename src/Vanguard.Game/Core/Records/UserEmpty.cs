namespace Vanguard.Game.Core.Records;

/// <summary>The saved balances, timers and choices of the player.</summary>
public sealed class UserEmpty
{
    public static readonly TimeSpan TrialInterval = TimeSpan.FromSeconds(899);
    public static readonly TimeSpan FreeSpinInterval = TimeSpan.FromHours(2);

    public float golds;
    public float gems;

    /// <summary>When the last trial of a locked fighter started.</summary>
    [Most(StoredDate.Longest)]
    public string? dateTimeTrial = StoredDate.Earliest;

    /// <summary>When the last free spin was taken.</summary>
    [Most(StoredDate.Longest)]
    public string? dateTimeFreeSpin = StoredDate.Earliest;

    /// <summary>The fighter used in training.</summary>
    public CharacterName characterSelect;
    public ModeNpc versusMode;
    public bool isGetRotateSpin;

    /// <summary>No ads between screens.</summary>
    public bool removeAds = true;

    /// <summary>How often the game has considered asking for a rating.</summary>
    public int numberShowRate;

    public bool IsCanTrial() => StoredDate.Since(dateTimeTrial) >= TrialInterval;

    public bool IsCanFreeSpin() => StoredDate.Since(dateTimeFreeSpin) >= FreeSpinInterval;
}
