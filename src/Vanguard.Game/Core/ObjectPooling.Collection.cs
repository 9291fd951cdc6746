namespace Vanguard.Game.Core;

// The fighter collection and the lookups on it.
public sealed partial class ObjectPooling
{
    /// <summary>The entry shared by every story opponent.</summary>
    public readonly ElementDataCharacter elementNPCcharacter = new();

    /// <summary>The stats of a roster fighter or a story opponent.</summary>
    public CharacterPrivateData? GetPrivateData(int id) =>
        id > DataCharacter.LastRosterId ? storyDataConstance.GetPrivateData(id) : dataCharacter.GetPrivateData(id);

    public ElementDataCharacter? GetDataCollectElementById(int id)
    {
        if (id > DataCharacter.LastRosterId)
            return elementNPCcharacter;

        var index = GetIndexDataCollectionById(id);
        return index < 0 ? null : listElementDataCharacter[index];
    }

    public int GetIndexDataCollectionById(int id)
    {
        for (var index = 0; index < listElementDataCharacter.Count; index++)
        {
            if ((int)listElementDataCharacter[index].name == id)
                return index;
        }

        return -1;
    }

    public bool IsOwned(int id) => GetDataCollectElementById(id) is { IsUnlocked: true };

    /// <summary>A random owned fighter, never the "random" entry itself.</summary>
    /// <param name="forComputer">Leaves out the fighters that the computer cannot play.</param>
    public int DrawOwnedFighter(bool forComputer = false)
    {
        var owned = listElementDataCharacter.FindAll(entry =>
            entry is { IsUnlocked: true, name: not CharacterName.None } && (!forComputer || entry.name.HasAiClass()));
        return (int)(owned.Count == 0 ? CharacterName.VelkorAwakening : owned[Rng.Game.Range(0, owned.Count)].name);
    }

    /// <summary>Forgets a versus fighter that was only on trial.</summary>
    public void ResetVersusIdChar()
    {
        if (!IsOwned(idPlayerChoose))
            idPlayerChoose = 0;
    }

    /// <summary>
    /// Owned fighters first, then those on trial, then the rest by how they are earned; by id within each group.
    /// </summary>
    public void SortListDataCharacter() => listElementDataCharacter.Sort((a, b) => SortKey(a).CompareTo(SortKey(b)));

    /// <summary>
    /// Loads the collection from <paramref name="fileSave"/>, or from the store when that is empty or unreadable.
    /// </summary>
    public void LoadCollectionData(string fileSave = "")
    {
        var given = SaveJson.Read<List<ElementDataCharacter>>(fileSave);
        var (stored, isWhole) = given is null ? ReadRecord<List<ElementDataCharacter>>(StaticValue.Collection) : (given, true);
        listElementDataCharacter = stored ?? [];

        var changed = IsMended(StaticValue.Collection, listElementDataCharacter, stored != null && isWhole, CheckCollection)
            | MergeRoster();
        SortListDataCharacter();

        // Not pushed: a collection that had to start again must not replace the account's before the player can restore it.
        if (changed || !isWhole)
            WriteRecord(StaticValue.Collection, listElementDataCharacter);
    }

    public void SaveCollectionData()
    {
        SortListDataCharacter();
        collectionPush.Send(WriteRecord(StaticValue.Collection, listElementDataCharacter));
    }

    private bool IsKnownFighter(ElementDataCharacter entry) => dataCharacter.GetPrivateData((int)entry.name) != null;

    private static (float Group, int Id) SortKey(ElementDataCharacter entry) =>
        (entry.IsUnlocked ? 0 : entry.isTrialAds ? 0.5f : (int)entry.unlockType, (int)entry.name);

    /// <summary>Adds newly shipped fighters and releases announced ones, leaving the player's own unlocks alone.</summary>
    private bool MergeRoster()
    {
        var changed = false;
        foreach (var shipped in listCharacterCommingSoon.Where(entry => entry.unlockType != UnlockType.CommingSoon))
        {
            var saved = GetDataCollectElementById((int)shipped.name);
            if (saved == null)
                listElementDataCharacter.Add(shipped.Clone());
            else if (saved.unlockType == UnlockType.CommingSoon)
                saved.unlockType = shipped.unlockType;
            else
                continue;

            changed = true;
        }

        return changed;
    }
}
