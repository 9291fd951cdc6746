/*
 * Numbers the missions whose progress is saved under type plus id, such as Quest3 or Achievement3,
 * so the two sets may overlap, but renumbering one detaches its saved progress.
 */
namespace Vanguard.Game.Core.Missions;

/// <summary>What each daily quest counts.</summary>
public static class QuestId
{
    public const int PlayVersusEasy = 0;
    public const int PlayVersusMedium = 1;
    public const int PlayVersusHard = 2;
    public const int Spin = 3;
    public const int WinFights = 4;
    public const int WinMoreFights = 5;
    public const int PlayTournament = 6;
    public const int SpendCoins = 7;
    public const int ClaimQuests = 9;
}

/// <summary>What each achievement counts.</summary>
public static class AchievementId
{
    /// <summary>
    /// Claiming uses the id as an index into the achievement list, so these must match its order
    /// from 0.
    /// </summary>
    public const int DaysPlayed = 0;
    public const int PlayVersus = 1;
    public const int FinishTournament = 2;
    public const int SpendCoins = 3;
    public const int SpendGems = 4;
    public const int Spin = 5;
}
