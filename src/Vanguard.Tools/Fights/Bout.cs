namespace Vanguard.Tools.Fights;

/// <summary>A fight to jump straight into. A fighter is named by its entry in the collection, or by its base form.</summary>
public sealed record Bout(FightMode Mode, CharacterName Player, CharacterName Opponent)
{
    /// <summary>Of a versus or tournament fight.</summary>
    public ModeNpc Difficulty { get; init; } = ModeNpc.Medium;

    /// <summary>Of a story fight, counted from 0. The level names the opponent.</summary>
    public int Level { get; init; }

    /// <summary>
    /// The level of the PVP record, which sharpens the computer in every mode. Without it, the record stays as it is.
    /// </summary>
    public int? PvpLevel { get; init; }

    public override string ToString() => Mode == FightMode.StoryMode
        ? FormattableString.Invariant($"{Player} in story level {Level + 1}")
        : Mode == FightMode.FakeAIReal
            ? $"{Player} against {Opponent} (PVP level {PvpLevel})"
            : $"{Player} against {Opponent} ({Mode}, {Difficulty})";

    /// <summary>Leaves the registry as the mode's menu would have.</summary>
    internal void Choose()
    {
        var registry = ObjectPooling.THIS;
        var player = EntryOf(Player) ?? throw new DriveException($"{Player} is not in the collection.");
        if (!player.IsUnlocked)
            player.unlockType = UnlockType.None;
        ObjectPooling.ManagerFightMode.fightMode = Mode;
        registry.idPlayerChoose = (int)player.name;
        registry.storyData.characterSelect = registry.touramentData.characterSelect = player.name;
        registry.UserEmpty.characterSelect = player.name;
        registry.UserEmpty.versusMode = registry.touramentData.currentDifficult = Difficulty;
        registry.idNpcChoose = (int)(EntryOf(Opponent)?.name ?? Opponent);
        if (PvpLevel is { } level)
            registry.dataPVP.currentAI = level;
        if (Mode != FightMode.StoryMode)
            return;
        registry.storyData.currentMapOpen = Level;
        registry.storyData.maxIndexOpen = Math.Max(registry.storyData.maxIndexOpen, Level);
        registry.idNpcChoose = (int)registry.storyDataConstance.elementStoryData[Level].characterStoryData.name;
    }

    private static ElementDataCharacter? EntryOf(CharacterName fighter)
    {
        var collection = ObjectPooling.THIS.listElementDataCharacter;
        return collection.Find(entry => entry.name == fighter) ?? collection.Find(entry => entry.normalFormName == fighter);
    }
}
