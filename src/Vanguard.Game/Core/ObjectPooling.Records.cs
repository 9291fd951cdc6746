namespace Vanguard.Game.Core;

// The live save records. Change one in place, then call its save.
public sealed partial class ObjectPooling
{
    private const string DamagedSuffix = ".damaged";
    private const string DailyRewardFile = "data/daily-reward.json";

    public UserEmpty UserEmpty = new();
    public StoryDataSave storyData = new();
    public List<MissionStoryMap> listMissionStory = [];
    public List<ElementDataCharacter> listElementDataCharacter = [];
    public DataPVPOnline dataPVP = new();
    public TouramentData touramentData = new();
    public DailyRewardData m_dailyRewardData = new();

    /// <summary>The opponent of the current PVP match; never saved.</summary>
    public DataPVPOnline dataPVPNpc = new();

    /// <summary>Loads every record, creating those that are missing. Nothing that exists is ever wiped.</summary>
    public void LoadDataFromCloud()
    {
        // With no progress on this device, a token left behind would push empty records over the account's.
        if (!Prefs.Protected.HasKey(StaticValue.FirstOpenGame) && !Prefs.Protected.HasKey(StaticValue.UserEmpty))
            AccountToken.Forget();

        m_dailyRewardData =
            ReadRecord<DailyRewardData>(StaticValue.DailyReward).Record ?? Content.Read<DailyRewardData>(DailyRewardFile);
        if (IsMended(StaticValue.DailyReward, m_dailyRewardData, isReadWhole: true, CheckDaily))
            SaveDailyRewardData();
        RestartedRecords.KeepOnly(Pushes.Select(push => push.Key));
        LoadStoryData();
        LoadTouramentData();
        LoadMissionStory();
        LoadCollectionData();
        LoadUserEmpty();
        LoadPVPData();
        Prefs.Protected.SetInt(StaticValue.FirstOpenGame, 1);
    }

    public void LoadUserEmpty() => UserEmpty = LoadRecord<UserEmpty>(StaticValue.UserEmpty, CheckUser);

    public void LoadPVPData() => dataPVP = LoadRecord<DataPVPOnline>(StaticValue.PVPData, CheckPvp);

    public void LoadTouramentData() => touramentData = LoadRecord<TouramentData>(StaticValue.Tourament, CheckBracket);

    public void LoadStoryData() => storyData = LoadRecord<StoryDataSave>(StaticValue.Story, CheckStory);

    public void LoadMissionStory() =>
        listMissionStory = LoadRecord<List<MissionStoryMap>>(StaticValue.MissionStory, CheckStars);

    public void SaveUserEmpty() => userPush.Send(WriteRecord(StaticValue.UserEmpty, UserEmpty));

    public void SavePVPData() => pvpPush.Send(WriteRecord(StaticValue.PVPData, dataPVP));

    public void SaveTouramentData() => WriteRecord(StaticValue.Tourament, touramentData);

    public void SaveDailyRewardData() => WriteRecord(StaticValue.DailyReward, m_dailyRewardData);

    public void SaveStoryData() => storyPush.Send(WriteRecord(StaticValue.Story, storyData));

    public void SaveMissionStory()
    {
        FillStars(listMissionStory);
        starsPush.Send(WriteRecord(StaticValue.MissionStory, listMissionStory));
    }

    /// <summary>Records a win of the current story level with its three goals, and opens the next level.</summary>
    public void SetWinDataStory(List<int> listStar)
    {
        var level = storyData.currentMapOpen;
        storyData.listStars[level] = listStar.Take(3).Count(star => star == 1);
        storyData.isFirstWins[level] = true;
        if (storyData.maxIndexOpen == level && level < numberAllMap)
            storyData.maxIndexOpen++;

        listMissionStory[level] = new MissionStoryMap { saveMissionStars = listStar };
        SaveMissionStory();
        SaveStoryData();
    }

    private static void FillStory(StoryDataSave story)
    {
        if (story.listStars.Count <= numberAllMap)
            Pad(story.listStars, numberAllMap + 2, () => 0);
        Pad(story.isFirstWins, story.listStars.Count, () => false);
    }

    private static void FillStars(List<MissionStoryMap> stars)
    {
        if (stars.Count <= numberAllMap)
            Pad(stars, numberAllMap + 2, () => new MissionStoryMap());
    }

    private static void Pad<T>(List<T> list, int length, Func<T> create)
    {
        while (list.Count < length)
            list.Add(create());
    }

    /// <summary>
    /// A stored record held to its rules, or a new one. A new or mended record is stored at once but not pushed: one that had
    /// to start again, or lost a value, must not replace the account's before the player can restore it.
    /// </summary>
    private T LoadRecord<T>(string key, Action<T, FieldCheck> rules) where T : class, new()
    {
        var (stored, isWhole) = ReadRecord<T>(key);
        var record = stored ?? new T();
        if (IsMended(key, record, stored != null && isWhole, rules) || !isWhole)
            WriteRecord(key, record);
        return record;
    }

    /// <summary>
    /// Holds a record to its rules, and says whether any value of it had to be replaced. One that was not read whole, or lost a
    /// value, is held back from the account.
    /// </summary>
    private bool IsMended<T>(string key, T record, bool isReadWhole, Action<T, FieldCheck> rules)
    {
        var check = new FieldCheck(key);
        rules(record, check);
        if (!isReadWhole || check.IsMended)
            HoldBack(key);
        return check.IsChanged;
    }

    /// <summary>
    /// A stored record, and whether it held every member that the game writes. An unreadable one is kept aside and replaced
    /// by its previous version, if that can be read.
    /// </summary>
    private static (T? Record, bool IsWhole) ReadRecord<T>(string key) where T : class
    {
        var store = Prefs.Protected;
        if (!store.HasKey(key))
            return (null, false);
        string json = store.GetString(key);
        if (SaveJson.Read<T>(json, out bool isCut) is { } record)
            return (record, !isCut && SaveJson.IsWhole<T>(json));

        string? previousJson = store.GetPreviousString(key);
        var previous = SaveJson.Read<T>(previousJson, out isCut);
        Log.Warn($"The saved {key} is damaged; {(previous == null ? "it starts again" : "its previous version is used")}.");
        store.SetString(key + DamagedSuffix, json);
        store.DeleteKey(key);
        if (previous == null)
            return (null, false);

        WriteRecord(key, previous);
        return (previous, !isCut && SaveJson.IsWhole<T>(previousJson!));
    }

    /// <summary>
    /// Keeps a record that started again, or was mended, from going over the account's copy of it until the player has
    /// chosen between that copy and this device's. After a restore the player has chosen already.
    /// </summary>
    private void HoldBack(string key)
    {
        if (isRestoring || !AccountToken.IsStored || !Pushes.Any(push => push.Key == key) || RestartedRecords.Contains(key))
            return;

        Log.Warn($"The saved {key} is not sent to the account until the player chooses between the two.");
        RestartedRecords.Add(key);
    }

    private static string WriteRecord<T>(string key, T record)
    {
        var json = SaveJson.Write(record);
        Prefs.Protected.SetString(key, json);
        return json;
    }
}
