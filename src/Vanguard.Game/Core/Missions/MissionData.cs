namespace Vanguard.Game.Core.Missions;

/// <summary>
/// The missions of one kind. The last quest counts the other quests claimed; an achievement's id is its position.
/// </summary>
public sealed class MissionDatabase
{
    public List<MissionData> listMissionData = [];
}

/// <summary>What a mission asks for and pays.</summary>
public sealed class MissionData
{
    public int _idMission;
    public TypeMission typeMission;

    /// <summary>Not 0 when the mission has a screen to go to.</summary>
    public int idScene;

    /// <summary>For an achievement, also what each claim adds to the target.</summary>
    public float targetMission;
    public List<RewardMission> listReward = [];

    public MissionData WithTarget(float target)
    {
        var copy = (MissionData)MemberwiseClone();
        copy.targetMission = target;
        return copy;
    }
}

/// <summary>Coins or gems that a mission pays.</summary>
public sealed class RewardMission
{
    public TypeReward typeReward;
    public int valueReward;
}
