namespace Vanguard.Game.Core.Data;

/// <summary>The stats of one fighter or story opponent.</summary>
public sealed class CharacterPrivateData
{
    public CharacterName name;

    /// <summary>The name shown to the player.</summary>
    public string strName = "";
    public float atk;
    public float maxHp;
    public float maxPower;

    /// <summary>The chance of a critical hit, in percent.</summary>
    public float crit;
}
