/*
 * Holds the shipped game tables against each other and against the counts written here. Problems
 * gathers five groups: the roster and its collection entries, prices, rewards, missions, and the
 * texts of reminders and tips. Most rules look up a fighter through Entry, and those on fairness
 * compare fighters by Strength. The rules do not stop at the first failure, so one wrong table can
 * give several lines.
 */
using Vanguard.Game.Core.Missions;
using Vanguard.Game.Services.Reminders;

namespace Vanguard.Tools.Checks;

/// <summary>
/// Holds the tables of content/data to what the game counts on: every fighter playable, earnable and fairly priced.
/// </summary>
internal sealed class GameDataCheck : IContentCheck
{
    private const int SpinFighters = 5;
    private const int PvpPools = 6;
    private const int Difficulties = 3;

    /// <summary>How much stronger than the strongest starting fighter, by attack times health, a first PVP opponent may be.</summary>
    private const float FairFirstPool = 1.05f;

    private static readonly CharacterName[] NamedByTheGame =
    [
        CharacterName.None, CharacterName.VelkorAwakening, CharacterName.VelkorBeast, CharacterName.QuorinAwakening,
        CharacterName.PemberlockAwakening, CharacterName.CassivaneAwakening,
    ];

    private static ObjectPooling Registry => ObjectPooling.THIS;

    private static List<ElementDataCharacter> Shipped => Registry.listCharacterCommingSoon;

    public IEnumerable<string> Problems() => [.. Roster(), .. Prices(), .. Rewards(), .. Missions(), .. Terms()];

    /// <summary>
    /// Gives the first entry with that name, or null; the test for duplicates in Roster relies on
    /// its being the first.
    /// </summary>
    private static ElementDataCharacter? Entry(CharacterName name) => Shipped.Find(entry => entry.name == name);

    private static IEnumerable<string> Roster()
    {
        foreach (var name in KnownFighters.Ids)
        {
            // The pattern also fails when there are no stats at all, so a missing row and a zero
            // stat give the same line.
            if (Registry.GetPrivateData((int)name) is not { atk: > 0, maxHp: > 0, maxPower: > 0, strName.Length: > 0 })
                yield return $"fighters.json: {name} lacks a name or a stat";
            // A fighter may also be covered as the normal form of another entry.
            if (!Shipped.Exists(entry => entry.name == name || entry.normalFormName == name))
                yield return $"collection.json: no entry plays {name}";
        }

        foreach (var name in NamedByTheGame.Where(name => Entry(name) == null))
            yield return $"collection.json: the game needs an entry for {name}";
        foreach (var entry in Shipped)
        {
            // A second entry of the same name is not the one that Entry finds, so each extra copy
            // is reported and the first is not.
            if (Entry(entry.name) != entry)
                yield return $"collection.json: {entry.name} is listed twice";
            // The two tests must agree: an entry that cannot transform names itself as its normal
            // form, and one that can names another fighter.
            if ((entry.name == entry.normalFormName) != (entry.tranformState == TranformState.CanNotTranform))
                yield return $"collection.json: {entry.name} must have a normal form of its own exactly when it transforms";
        }

        // The starter must be unlocked, must not be None and must have a class that the computer
        // can play.
        if (!Shipped.Exists(entry => entry is { IsUnlocked: true, name: not CharacterName.None } && entry.name.HasAiClass()))
            yield return "collection.json: no fighter is owned from the start";
    }

    private static IEnumerable<string> Prices()
    {
        foreach (var type in new[] { UnlockType.UnlockCoin, UnlockType.UnlockGems, UnlockType.UnlockAds })
        {
            var ladder = Shipped.Where(entry => entry.unlockType == type).OrderBy(entry => entry.valueUnlock).ToList();
            // The ladder is sorted by price, so a cheapest price above zero proves all of them. An
            // empty ladder fails too.
            if (ladder is not [{ valueUnlock: > 0 }, ..])
                yield return $"collection.json: {type} needs fighters, each with a price";
            // Neighbours are enough, since strength that never drops from one step to the next
            // never drops at all. Fighters at 500 and 800 coins with strengths 900 and 850 are
            // reported; equal strengths pass.
            foreach (var (cheaper, dearer) in ladder.Zip(ladder.Skip(1)))
            {
                if (Strength(dearer) < Strength(cheaper))
                    yield return $"fighters.json: {dearer.name} costs more than {cheaper.name} but is weaker";
            }
        }

    }

    /// <summary>
    /// Attack times health, so 10 and 200 make 2000. A fighter without stats counts as 0, the
    /// weakest, rather than failing here.
    /// </summary>
    private static float Strength(ElementDataCharacter entry) =>
        Registry.GetPrivateData((int)entry.name) is { } stats ? stats.atk * stats.maxHp : 0;

    private static IEnumerable<string> Rewards()
    {
        // Repeated names count once, and names that are unknown or already unlocked do not count,
        // so any of these leaves the total short.
        if (Registry.listRewardIdStory.Distinct().Count(name => Entry(name) is { IsUnlocked: false }) != StoryLevels.Maps)
            yield return $"story-rewards.json: it needs {StoryLevels.Maps} different locked fighters";
        // A spin fighter with a price is not counted, so giving one a price fails the check just
        // as removing it would.
        if (Shipped.Count(entry => entry is { unlockType: UnlockType.UnlockBySpin, valueUnlock: 0 }) != SpinFighters)
            yield return $"collection.json: the wheel needs {SpinFighters} spin fighters without a price";
        if (Registry.dataVersusReward.listReward.Count != Difficulties
            || Registry.dataTouramentReward.listModeTouramentReward.Count != Difficulties)
            yield return "versus-rewards.json, tournament-rewards.json: each needs a reward for every difficulty";
        // Empty pools do not count towards the total.
        if (Registry.listNpcDifficults.Count(pool => pool.listCharacterNames.Count > 0) != PvpPools
            || Registry.objectData.Count == 0)
            yield return $"pvp-pools.json, fake-players.json: PVP needs {PvpPools} pools and a made-up player";
        foreach (var name in Registry.listNpcDifficults.SelectMany(pool => pool.listCharacterNames))
        {
            if (Entry(name) == null || !name.HasAiClass())
                yield return $"pvp-pools.json: the computer cannot play {name}";
        }
        // A new player meets the first pool with a starting fighter, so it holds none much stronger than those.
        float strongestStarter = Shipped.Where(entry => entry.unlockType == UnlockType.UnlockGranted).Max(Strength);
        foreach (var name in Registry.listNpcDifficults[0].listCharacterNames)
        {
            // With the strongest starter at 2000, anything above about 2100 is refused. Names
            // without an entry are passed over here because the loop above has reported them.
            if (Entry(name) is { } entry && Strength(entry) > strongestStarter * FairFirstPool)
                yield return $"pvp-pools.json: {name} is too strong for the first pool, which new players meet";
        }

        var daily = Content.Read<DailyRewardData>("data/daily-reward.json");
        // The stored last day must lie at least one full day back, and the first day must be
        // unclaimed, or a new player would have nothing to collect.
        if (StoredDate.Since(daily.dayLast).TotalDays < 1 || daily.listDay[0].rewardState != DailyRewardState.UNCLAIMED_AVAILABLE)
            yield return "daily-reward.json: the first day must be on offer at once";
        var fighterDays = daily.listDay.FindAll(day => day.reward.typeReward == TypeReward.CHARACTER);
        foreach (var entry in Shipped.Where(entry => entry.unlockType == UnlockType.UnlockByDailyReward))
        {
            // For a day that gives a character, valueReward holds the fighter's id rather than an
            // amount.
            if (!fighterDays.Exists(day => day.reward.valueReward == (int)entry.name))
                yield return $"daily-reward.json: no day gives {entry.name}";
        }
    }

    private static IEnumerable<string> Missions()
    {
        var quests = DataMissionController.THIS.questDatabase.listMissionData;
        // The last quest counts the others, so its target must stay below the size of the list:
        // with 6 quests it may ask for 5 at most.
        if (quests[^1]._idMission != QuestId.ClaimQuests || quests[^1].targetMission >= quests.Count)
            yield return "quests.json: the last quest must count the others, and ask for no more than there are";
        // Other code finds an achievement by using its id as an index, as EconomyCheck does, so a
        // gap or a swap would pick the wrong one.
        if (DataMissionController.THIS.achievementDatabase.listMissionData.Where((data, index) => data._idMission != index).Any())
            yield return "achievements.json: each id must be its position";
    }

    private static IEnumerable<string> Terms()
    {
        var plan = Content.Load<NotificationData>("data/reminders.json");
        var times = plan.list_NotificationDays.SelectMany(day => day.list_Times).ToList();
        // Titles and messages are separate lists of equal length, neither of them empty. A plan
        // without any times fails as well.
        if (times.Count == 0
            || times.Exists(time => time.list_Title.Count == 0 || time.list_Title.Count != time.list_StrInfor.Count))
            yield return "reminders.json: every reminder needs a message for each of its titles";

        // Titles, messages and tips are all localization terms. One that is used twice and missing
        // is reported twice.
        var terms = times.SelectMany(time => time.list_Title.Concat(time.list_StrInfor))
            .Concat(Enumerable.Range(0, Tips.Count).Select(Tips.Term));
        foreach (string term in terms.Where(term => !Localization.Has(term)))
            yield return $"terms: {term} is missing";
    }
}
