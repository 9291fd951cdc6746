namespace Vanguard.Game.Core.Records;

/// <summary>One saved entry of the fighter collection.</summary>
public sealed class ElementDataCharacter
{
    /// <summary>The entry's id; for a fighter that transforms, the form it changes into.</summary>
    public CharacterName name;

    /// <summary>The form the fighter starts a fight in.</summary>
    public CharacterName normalFormName;

    /// <summary>The fighter can be tried once for watching an ad.</summary>
    public bool isTrialAds;
    public TranformState tranformState;
    public UnlockType unlockType;

    /// <summary>The price in coins or gems, or the number of ads, spins or days needed.</summary>
    public float valueUnlock;
    public float numberWatchedAds;
    public float numberUsedSpin;
    public bool isUsedTrial;

    /// <summary>Whether the player owns this fighter.</summary>
    public bool IsUnlocked => unlockType is UnlockType.None or UnlockType.UnlockGranted;

    public ElementDataCharacter Clone() => (ElementDataCharacter)MemberwiseClone();
}
