namespace Vanguard.Game.Core.Data;

/// <summary>The story's creeps, elites and bosses.</summary>
public sealed class CreepData
{
    public List<CreepInfor> listCreep = [];

    public CreepInfor? GetInforCreep(int creepEnum) => listCreep.Find(creep => (int)creep.creepEnum == creepEnum);
}

/// <summary>A creep's id and the name shown on its bar. Its picture is the portrait of that id.</summary>
public sealed class CreepInfor
{
    public CharacterName creepEnum;
    public string creepName = "";

    /// <summary>The roster fighter whose moves a boss uses; none for creeps and elites.</summary>
    public CharacterName fightsAs;
}
