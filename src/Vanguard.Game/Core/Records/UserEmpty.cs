namespace Vanguard.Game.Core.Records;

/// <summary>The saved balances, timers and choices of the player.</summary>
public sealed partial class UserEmpty
{
    public float golds;
    public float gems;

    /// <summary>When the last trial of a locked fighter started.</summary>
    public string? dateTimeTrial;

    /// <summary>When the last free spin was taken.</summary>
    public string? dateTimeFreeSpin;

    /// <summary>The fighter used in training.</summary>
    public CharacterName characterSelect;
    public ModeNpc versusMode;
    public bool isGetRotateSpin;

    /// <summary>No ads between screens.</summary>
    public bool removeAds = true;

    /// <summary>How often the game has considered asking for a rating.</summary>
    public int numberShowRate;
}
