namespace Vanguard.Game.Core.Data;

/// <summary>The fighters that PVP opponents of two neighbouring levels are drawn from.</summary>
public sealed class ListNpcDifficult
{
    public List<CharacterName> listCharacterNames = [];
}

/// <summary>A made-up player, who stands in as the PVP opponent when the server offers nobody.</summary>
public sealed class DataFake
{
    public string Name = "";
    public long Score;
    public int Country;
    public string Avatar = "";
    public string Email = "";
}
