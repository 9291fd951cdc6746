namespace Vanguard.Game.Core.Missions;

/// <summary>
/// The mission store: every game event adds its progress here, and the missions panel reads its lists from here.
/// </summary>
public sealed class DataMissionController : Component
{
    private const string LastQuestDayKey = "LastDateQuest";
    private const string LastDayPlayedKey = "LastDayPlayed";

    public static DataMissionController THIS = null!;

    public readonly MissionDatabase questDatabase = Load("data/quests.json");
    public readonly MissionDatabase achievementDatabase = Load("data/achievements.json");

    // Built by the two loads.
    public List<Mission> data_Quest = [];
    public List<Mission> data_Achievement = [];
    public Mission? missQuestAll;
    public bool hasNotif_Quest;
    public bool hasNotif_Achievement;

    public MissionProgress GetMission(int idMission, TypeMission typeMission) =>
        SaveJson.Read<MissionProgress>(Prefs.Plain.GetString(MissionProgress.KeyOf(typeMission, idMission)))
        ?? new MissionProgress { _idMission = idMission, typeMission = typeMission };

    /// <summary>Adds to a mission's progress.</summary>
    public void SetDataMission(TypeMission typeMission, int idMission, float value)
    {
        // Progress made just after midnight belongs to the new day, and must not be wiped by its reset.
        if (typeMission == TypeMission.Quest)
            RollQuestDay();

        var mission = GetMission(idMission, typeMission);
        mission.progress += value;
        mission.SaveMission();
    }

    /// <summary>Counts today as a day played, unless it has been counted.</summary>
    public void CountDayPlayed()
    {
        if (StoredDate.Read(Prefs.Plain.GetString(LastDayPlayedKey))?.Date == Calendar.Now.Date)
            return;

        Prefs.Plain.SetString(LastDayPlayedKey, StoredDate.Now);
        SetDataMission(TypeMission.Achievement, AchievementId.DaysPlayed, 1);
    }

    /// <summary>Marks a quest as claimed, or raises an achievement's target to its next tier.</summary>
    public void SetDataMission_Claim(TypeMission type, int id)
    {
        var mission = GetMission(id, type);
        if (type == TypeMission.Quest)
        {
            mission.missionState = MissionState.CLAIMED;
        }
        else
        {
            var step = achievementDatabase.listMissionData[id].targetMission;
            mission.newTarget = (mission.newTarget == 0 ? step : mission.newTarget) + step;
            mission.UpdateState(mission.newTarget);
        }

        mission.SaveMission();
    }

    public void Get_Data_Quest_Achievement()
    {
        LoadData_Quest();
        LoadData_Achievement();
    }

    public void LoadData_Quest()
    {
        RollQuestDay();
        var quests = questDatabase.listMissionData.ConvertAll(WithProgress);
        hasNotif_Quest = quests.Exists(quest => quest.CanClaim);
        missQuestAll = quests[^1];
        data_Quest = [.. quests.SkipLast(1).OrderBy(quest => quest.Order)];
    }

    public void LoadData_Achievement()
    {
        data_Achievement = [.. achievementDatabase.listMissionData.Select(WithProgress).OrderBy(mission => mission.Order)];
        hasNotif_Achievement = data_Achievement.Exists(mission => mission.CanClaim);
    }

    /// <summary>Starts a new day of quests.</summary>
    public void Reset_Quest()
    {
        Prefs.Plain.SetString(LastQuestDayKey, StoredDate.Now);
        foreach (var quest in questDatabase.listMissionData)
            GetMission(quest._idMission, TypeMission.Quest).ResetProgress();
    }

    protected override void Awake() => this.TakeSlot(ref THIS);

    private static MissionDatabase Load(string path) => new() { listMissionData = Content.Load<List<MissionData>>(path) };

    private Mission WithProgress(MissionData data)
    {
        var progress = GetMission(data._idMission, data.typeMission);
        var current = progress.newTarget == 0 ? data : data.WithTarget(progress.newTarget);
        progress.UpdateState(current.targetMission);
        return new Mission(current, progress);
    }

    private void RollQuestDay()
    {
        var last = StoredDate.Read(Prefs.Plain.GetString(LastQuestDayKey));
        if (last == null && Prefs.Plain.HasKey(LastQuestDayKey))
            Prefs.Plain.SetString(LastQuestDayKey, StoredDate.Now);
        else if (last is not { } day || StoredDate.IsNewDaySince(day))
            Reset_Quest();
    }
}
