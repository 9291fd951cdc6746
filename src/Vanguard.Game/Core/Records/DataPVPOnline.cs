namespace Vanguard.Game.Core.Records;

/// <summary>A PVP profile: the player's own, which is saved, or the opponent's.</summary>
public sealed partial class DataPVPOnline
{
    /// <summary>The points posted to the leaderboard.</summary>
    public long LPoint;
    public bool isPrevMatchWin;

    /// <summary>The level of the next opponent, 0 to 11.</summary>
    public int currentAI;
    public int totalNumFight;
    public int totalNumWin;
    public int indexRanking;
    public string? userName = "";
    public int locationCountry;
    public int indexAvatar;
}
