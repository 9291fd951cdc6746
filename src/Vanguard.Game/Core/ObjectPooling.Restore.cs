namespace Vanguard.Game.Core;

// Taking over the progress that an account holds.
public sealed partial class ObjectPooling
{
    private bool isRestoring;

    /// <summary>Replaces five records by the account's and ties this device to it. The tournament stays the device's.</summary>
    /// <returns>False, with nothing changed, when one of the five is empty or unreadable.</returns>
    public bool RestoreFromCloud(string token, CloudSaves saves)
    {
        if (!IsWhole(saves))
            return false;

        // The token is in another file than the records. Were the game to die with one written and not the other, it would
        // go on to push one player's progress over another's. So the device is tied to nobody until the records are on disk.
        AccountToken.Forget();
        Prefs.Plain.FlushAndWait();
        Prefs.Protected.SetString(StaticValue.Story, saves.StoryData!);
        Prefs.Protected.SetString(StaticValue.Collection, saves.CollectionData!);
        Prefs.Protected.SetString(StaticValue.MissionStory, saves.MissionStory!);
        Prefs.Protected.SetString(StaticValue.UserEmpty, saves.UserEmpty!);
        Prefs.Protected.SetString(StaticValue.PVPData, saves.PVPData!);
        RestartedRecords.Settle();
        Prefs.Protected.FlushAndWait();
        if (GameServices.Current.SaveFailure is null)
            AccountToken.Store(token);

        // The player chose the account's progress, so what the rules mend in it goes back to the account with the next saves.
        isRestoring = true;
        LoadStoryData();
        LoadCollectionData();
        LoadMissionStory();
        LoadUserEmpty();
        LoadPVPData();
        isRestoring = false;
        ResetVersusIdChar();
        return true;
    }

    // An object without members would read as a new record, and wipe the one it replaces.
    private static T? ReadDownloaded<T>(string? json) where T : class =>
        json?.Contains(':') == true ? SaveJson.Read<T>(json) : null;

    private bool IsWhole(CloudSaves saves) =>
        ReadDownloaded<StoryDataSave>(saves.StoryData) is { maxIndexOpen: <= numberAllMap, currentMapOpen: <= numberAllMap }
        && ReadDownloaded<List<ElementDataCharacter>>(saves.CollectionData) is { } collection
        && collection.TrueForAll(IsKnownFighter)
        && ReadDownloaded<List<MissionStoryMap>>(saves.MissionStory) != null
        && ReadDownloaded<UserEmpty>(saves.UserEmpty) != null
        && ReadDownloaded<DataPVPOnline>(saves.PVPData) != null;
}
