namespace Vanguard.Game.Core.Records;

/// <summary>The saved story progress. The lists are indexed by level.</summary>
public sealed class StoryDataSave : ISaveRecord
{
    public CharacterName characterSelect;

    /// <summary>The highest level that is open.</summary>
    public int maxIndexOpen;

    /// <summary>The level being played, or chosen last.</summary>
    public int currentMapOpen;
    [Most(ObjectPooling.numberAllMap + 2)]
    public List<int> listStars = [];

    [Most(ObjectPooling.numberAllMap + 2)]
    public List<bool> isFirstWins = [];

    bool ISaveRecord.IsSound() => maxIndexOpen >= 0 && currentMapOpen >= 0;
}

/// <summary>The three goals of a story level, each 1 when its last win met it.</summary>
public sealed class MissionStoryMap : ISaveRecord
{
    [Most(3)]
    public List<int> saveMissionStars = [0, 0, 0];

    bool ISaveRecord.IsSound() => saveMissionStars.Count >= 3;
}
