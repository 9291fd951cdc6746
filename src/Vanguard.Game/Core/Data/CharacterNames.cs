namespace Vanguard.Game.Core.Data;

/// <summary>Facts that follow from a fighter's id.</summary>
public static class CharacterNames
{
    /// <summary>The four war machines can only be played by a person.</summary>
    public static bool HasAiClass(this CharacterName name) =>
        name is < CharacterName.Golmech16 or > CharacterName.Golmech21Awakening;
}
