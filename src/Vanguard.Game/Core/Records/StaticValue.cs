/*
 * Fixes the strings under which saved data is filed, so changing a value, even its odd spelling,
 * would leave data already stored under the old key unfound.
 */
namespace Vanguard.Game.Core.Records;

/// <summary>The keys of the save records in the protected store.</summary>
public static class StaticValue
{
    public const string Tourament = "TouramentData";
    public const string Story = "StoryData";
    public const string Collection = "Collection";
    public const string MissionStory = "MissionStoryData";
    public const string UserEmpty = "UserEmpty";
    public const string PVPData = "PVPData";
    public const string DailyReward = "DailyReward";
    public const string FirstOpenGame = "FirstOpenGame";
}
