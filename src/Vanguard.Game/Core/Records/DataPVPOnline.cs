using System.Text.Json.Serialization;

namespace Vanguard.Game.Core.Records;

/// <summary>A PVP profile: the player's own, which is saved, or the opponent's.</summary>
public sealed class DataPVPOnline
{
    public const int HighestAI = 11;

    public const int LongestName = 32;

    /// <summary>The points posted to the leaderboard.</summary>
    [JsonConverter(typeof(ProtectedValueConverter))]
    public long LPoint;
    public bool isPrevMatchWin;

    /// <summary>The level of the next opponent, 0 to 11.</summary>
    public int currentAI;
    public int totalNumFight;
    public int totalNumWin;
    public int indexRanking;
    /// <summary>As long as the server lets a name be.</summary>
    [Most(LongestName)]
    public string? userName = "";
    public int locationCountry;
    public int indexAvatar;

    /// <summary>Draws the next opponent's level: higher for a player who mostly wins, and after a win.</summary>
    public void GetAI()
    {
        if (totalNumFight == 0)
        {
            currentAI = 0;
            return;
        }

        var (from, to) = (totalNumWin * 100f / totalNumFight, isPrevMatchWin) switch
        {
            ( <= 50, true) => (-1, 2),
            ( <= 50, false) => (-2, 0),
            ( <= 65, true) => (1, 3),
            ( <= 65, false) => (-1, 2),
            (_, true) => (2, 5),
            (_, false) => (-1, 3),
        };
        var low = Math.Clamp(currentAI + from, 0, HighestAI);
        var high = Math.Min(currentAI + to, HighestAI);
        currentAI = high <= low ? low : Rng.Game.Range(low, high);
        Log.Debug($"AI PVP:{currentAI}");
    }
}
