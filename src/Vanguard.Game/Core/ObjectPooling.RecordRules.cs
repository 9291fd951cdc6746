using Vanguard.Game.Menus.Accounts;

namespace Vanguard.Game.Core;

// What each saved value must be for the game to use it. Every record passes through here as it is read, from the disk or
// after a restore from an account alike, so that a value the game cannot use never reaches a screen or a fight.
public sealed partial class ObjectPooling
{
    /// <summary>The difficulties that a player can choose; the reward tables have a row for each.</summary>
    private const ModeNpc HardestChosen = ModeNpc.Hard;

    /// <summary>The length that the story lists are filled to; no index of the game reaches past it.</summary>
    private const int StoryListLength = numberAllMap + 2;

    private const int MostStars = 3;

    private void CheckUser(UserEmpty user, FieldCheck check)
    {
        user.golds = check.Balance(user.golds, "golds");
        user.gems = check.Balance(user.gems, "gems");
        user.dateTimeTrial = check.Date(user.dateTimeTrial, StoredDate.Earliest, "dateTimeTrial");
        user.dateTimeFreeSpin = check.Date(user.dateTimeFreeSpin, StoredDate.Earliest, "dateTimeFreeSpin");
        user.characterSelect = CheckPick(user.characterSelect, check);
        user.versusMode = CheckDifficulty(user.versusMode, check, "versusMode");
        user.numberShowRate = check.Within(user.numberShowRate, 0, int.MaxValue, "numberShowRate");
    }

    private void CheckStory(StoryDataSave story, FieldCheck check)
    {
        story.characterSelect = CheckPick(story.characterSelect, check);
        story.maxIndexOpen = check.Within(story.maxIndexOpen, 0, numberAllMap, "maxIndexOpen");
        story.currentMapOpen = check.Within(story.currentMapOpen, 0, StoryLevels.Last, "currentMapOpen");
        check.AtMost(story.listStars, StoryListLength, "listStars");
        check.AtMost(story.isFirstWins, StoryListLength, "isFirstWins");
        check.EachWithin(story.listStars, 0, MostStars, "listStars");
        FillStory(story);
    }

    private static void CheckStars(List<MissionStoryMap> levels, FieldCheck check)
    {
        check.AtMost(levels, StoryListLength, "levels");
        foreach (var level in levels)
        {
            check.AtMost(level.saveMissionStars, MostStars, "saveMissionStars");
            check.EachWithin(level.saveMissionStars, 0, 1, "saveMissionStars");
        }

        FillStars(levels);
    }

    private void CheckCollection(List<ElementDataCharacter> collection, FieldCheck check)
    {
        // A fighter that the game does not have would show in the pickers and fail to spawn when it is drawn.
        check.RemoveAll(collection, entry => !IsKnownFighter(entry), "fighters that the game does not have");
        HashSet<CharacterName> seen = [];
        check.RemoveAll(collection, entry => !seen.Add(entry.name), "fighters a second time");

        var shipped = listCharacterCommingSoon.ToDictionary(entry => entry.name);
        foreach (var entry in collection)
            CheckEntry(entry, shipped.GetValueOrDefault(entry.name), check);
    }

    /// <summary>The forms are the game's own, and only the player's progress comes from the save.</summary>
    private void CheckEntry(ElementDataCharacter entry, ElementDataCharacter? shipped, FieldCheck check)
    {
        string field = $"fighter {(int)entry.name}'s ";
        var (form, state) = shipped is null
            ? (entry.name, TranformState.CanNotTranform)
            : (shipped.normalFormName, shipped.tranformState);
        bool isOwnForm = shipped is null ? IsRosterFighter(entry.normalFormName) : entry.normalFormName == form;
        entry.normalFormName = check.Usable(entry.normalFormName, isOwnForm, form, field + "normalFormName");
        bool isOwnState = shipped is null ? Enum.IsDefined(entry.tranformState) : entry.tranformState == state;
        entry.tranformState = check.Usable(entry.tranformState, isOwnState, state, field + "tranformState");

        var (unlock, price) = (shipped?.unlockType ?? UnlockType.CommingSoon, shipped?.valueUnlock ?? 0);
        entry.unlockType = check.Usable(entry.unlockType, Enum.IsDefined(entry.unlockType), unlock, field + "unlockType");
        entry.valueUnlock = check.Count(entry.valueUnlock, price, field + "valueUnlock");
        entry.numberWatchedAds = check.Count(entry.numberWatchedAds, 0, field + "numberWatchedAds");
        entry.numberUsedSpin = check.Count(entry.numberUsedSpin, 0, field + "numberUsedSpin");
    }

    private void CheckPvp(DataPVPOnline profile, FieldCheck check)
    {
        profile.LPoint = check.Usable(profile.LPoint, profile.LPoint >= 0, 0, "LPoint");
        profile.currentAI = check.Within(profile.currentAI, 0, DataPVPOnline.HighestAI, "currentAI");
        profile.totalNumFight = check.Within(profile.totalNumFight, 0, int.MaxValue, "totalNumFight");
        profile.totalNumWin = check.Within(profile.totalNumWin, 0, profile.totalNumFight, "totalNumWin");
        profile.locationCountry = check.Usable(
            profile.locationCountry, Flags.Known(profile.locationCountry) == profile.locationCountry, 0, "locationCountry");
        bool isAvatar = profile.indexAvatar == 0 || IsRosterFighter((CharacterName)profile.indexAvatar);
        profile.indexAvatar = check.Usable(profile.indexAvatar, isAvatar, 0, "indexAvatar");
    }

    private void CheckBracket(TouramentData bracket, FieldCheck check)
    {
        bracket.currentDifficult = CheckDifficulty(bracket.currentDifficult, check, "currentDifficult");
        bracket.characterSelect = CheckPick(bracket.characterSelect, check);
        bracket.isStateTourament =
            check.Within(bracket.isStateTourament, TouramentData.Running, TouramentData.Won, "isStateTourament");

        // The player's own slot may hold a fighter that the computer cannot play; the rivals' may not.
        var player = bracket.listCharacterWave1_16.FirstOrDefault();
        bool isUsable = bracket.AllSlots().All(id => bracket.isFirtClickGoTourament
            && IsRosterFighter((CharacterName)id) && (id == player || ((CharacterName)id).HasAiClass()));
        if (check.MustRestart(isUsable, "a bracket"))
            bracket.ClearBracket();
    }

    private void CheckDaily(DailyRewardData daily, FieldCheck check)
    {
        var shipped = Content.Read<DailyRewardData>(DailyRewardFile);
        if (check.MustRestart(daily.listDay.Count == shipped.listDay.Count, $"{daily.listDay.Count} days"))
            daily.listDay = shipped.listDay;

        foreach (var (index, day) in daily.listDay.Index())
        {
            string field = $"day {index + 1}'s ";
            day.idDay = check.Usable(day.idDay, day.idDay == index + 1, index + 1, field + "idDay");
            day.rewardState = check.Usable(
                day.rewardState, Enum.IsDefined(day.rewardState), DailyRewardState.UNCLAIMED_UNAVAILABLE, field + "rewardState");
            if (check.MustRestart(IsUsableReward(day.reward), $"a reward of day {index + 1}"))
                day.reward = shipped.listDay[index].reward;
        }

        daily.dayCurrent = check.Within(daily.dayCurrent, 0, daily.listDay.Count, "dayCurrent");
        daily.dayLast = check.Date(daily.dayLast, shipped.dayLast, "dayLast");
    }

    /// <summary>A fighter of the collection, which the player could be playing, or none, which draws an owned one.</summary>
    private CharacterName CheckPick(CharacterName pick, FieldCheck check) =>
        check.Usable(pick, listCharacterCommingSoon.Exists(entry => entry.name == pick), CharacterName.None, "characterSelect");

    private static ModeNpc CheckDifficulty(ModeNpc difficulty, FieldCheck check, string field) =>
        check.Usable(difficulty, difficulty is >= ModeNpc.Easy and <= HardestChosen, ModeNpc.Easy, field);

    /// <summary>A roster fighter, never a story opponent.</summary>
    private bool IsRosterFighter(CharacterName id) =>
        (int)id is > 0 and <= DataCharacter.LastRosterId && dataCharacter.GetPrivateData((int)id) != null;

    private bool IsUsableReward(RewardDaily reward) => reward.typeReward switch
    {
        TypeReward.GOLD or TypeReward.GEM => reward.valueReward >= 0 && float.IsFinite(reward.valueReward),
        TypeReward.CHARACTER => float.IsInteger(reward.valueReward) && IsRosterFighter((CharacterName)reward.valueReward),
        _ => false,
    };
}
