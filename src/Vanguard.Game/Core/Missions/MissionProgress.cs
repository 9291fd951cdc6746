namespace Vanguard.Game.Core.Missions;

/// <summary>The saved progress of one mission.</summary>
public sealed class MissionProgress
{
    public int _idMission;
    public TypeMission typeMission;
    public float progress;

    /// <summary>An achievement's target once it has been claimed; 0 until then.</summary>
    public float newTarget;
    public MissionState missionState = MissionState.UNCLAIMED_UNAVAILABLE;

    public static string KeyOf(TypeMission type, int id) => FormattableString.Invariant($"{type}{id}");

    public void SaveMission() => Prefs.Plain.SetString(KeyOf(typeMission, _idMission), SaveJson.Write(this));

    public void ResetProgress()
    {
        progress = 0;
        missionState = MissionState.UNCLAIMED_UNAVAILABLE;
        SaveMission();
    }

    /// <summary>Works out whether the mission can be claimed, unless it has been.</summary>
    public void UpdateState(float target)
    {
        if (missionState != MissionState.CLAIMED)
            missionState = progress >= target ? MissionState.UNCLAIMED_AVAILABLE : MissionState.UNCLAIMED_UNAVAILABLE;
    }
}

/// <summary>A mission as the lists show it: its data, with the current target, and its progress.</summary>
public sealed record Mission(MissionData Data, MissionProgress Progress)
{
    public bool CanClaim => Progress.missionState == MissionState.UNCLAIMED_AVAILABLE;

    /// <summary>Claimable missions first, then those in progress from the least advanced, then the claimed.</summary>
    public float Order => Progress.missionState switch
    {
        MissionState.UNCLAIMED_AVAILABLE => -1,
        MissionState.CLAIMED => 1,
        _ => Progress.progress / Data.targetMission,
    };
}
