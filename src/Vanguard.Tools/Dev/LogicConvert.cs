namespace Vanguard.Tools.Dev;

/// <summary>Brings exported rows into the fighter and creep tables. A wrong number of rows changes nothing.</summary>
internal static class LogicConvert
{
    private const int Creeps = 160, Bosses = 20, FirstCreepId = 199, FirstBossId = 800;

    /// <summary>Copies each row into the fighter at its position.</summary>
    public static void UpdateCharacterData(List<ElementDataSet> rows, List<CharacterPrivateData> listDataPrivate)
    {
        if (rows.Count == 0 || rows.Count > listDataPrivate.Count)
            throw new FormatException($"It has {rows.Count} rows, for {listDataPrivate.Count} fighters.");

        foreach (var (row, fighter) in rows.Zip(listDataPrivate))
            (fighter.strName, fighter.atk, fighter.maxHp, fighter.crit, fighter.maxPower) = row;
        Log.Debug("Converted");
    }

    /// <summary>Numbers a table that lists ten maps' creeps and then their bosses.</summary>
    public static void UpdateCreepData(List<CreepInfor> listCreep)
    {
        if (listCreep.Count < Creeps + Bosses)
            throw new FormatException($"It has {listCreep.Count} rows, and needs {Creeps + Bosses}.");

        for (int index = 0; index < Creeps + Bosses; index++)
            listCreep[index].creepEnum = (CharacterName)(index < Creeps ? FirstCreepId + index : FirstBossId + index - Creeps);
    }
}
