using System.Net;

namespace Vanguard.Game.Core;

// Copies of the records for the player's account.
public sealed partial class ObjectPooling
{
    private readonly RecordPush starsPush = new("MissionStory", StaticValue.MissionStory, interval: 3);
    private readonly RecordPush storyPush = new("StoryData", StaticValue.Story, interval: 3);
    private readonly RecordPush collectionPush = new("CollectionData", StaticValue.Collection, interval: 0.1f);
    private readonly RecordPush userPush = new("UserEmpty", StaticValue.UserEmpty, interval: 0.5f);
    private readonly RecordPush pvpPush = new("PVPData", StaticValue.PVPData, interval: null);

    /// <summary>Whether this run has asked for a new login since the token ended: it asks once a run, not at every save.</summary>
    public bool isLoginAgainOffered;

    // Walked every frame, so built once.
    private RecordPush[] Pushes => field ??= [starsPush, storyPush, collectionPush, userPush, pvpPush];

    public static bool HasInternet() => GameServices.Current.IsReachable;

    /// <summary>The local time according to the web address in the settings; null when it does not answer in time.</summary>
    public static DateTime? GetNistTime() => NetworkTime.Fetch(Settings.Current.TimeUrl);

    /// <summary>Ties this device to an account, then saves and uploads everything, however recently it was pushed.</summary>
    /// <param name="completed">Told whether the server confirmed every record and the score.</param>
    public void SaveNewDataToCloud(string token, Action<bool>? completed = null)
    {
        AccountToken.Store(token);
        RestartedRecords.Settle();
        SaveTouramentData();
        SortListDataCharacter();

        (RecordPush Push, string Json)[] uploads =
        [
            (starsPush, WriteRecord(StaticValue.MissionStory, listMissionStory)),
            (userPush, WriteRecord(StaticValue.UserEmpty, UserEmpty)),
            (collectionPush, WriteRecord(StaticValue.Collection, listElementDataCharacter)),
            (storyPush, WriteRecord(StaticValue.Story, storyData)),
            (pvpPush, WriteRecord(StaticValue.PVPData, dataPVP)),
        ];
        var waiting = uploads.Length + 1;
        var confirmed = true;
        foreach (var (push, json) in uploads)
            push.SendNow(json, Count);
        SaveScoreToServer(Count);

        void Count(bool saved)
        {
            confirmed &= saved;
            if (--waiting == 0)
                completed?.Invoke(confirmed);
        }
    }

    protected override void Update()
    {
        foreach (var push in Pushes)
            push.SendWaiting();
    }

    protected override void OnDestroy()
    {
        foreach (var push in Pushes)
            push.SendWaiting(isClosing: true);
    }

    /// <summary>
    /// Posts the PVP points to the leaderboard, unless they are those of a PVP record that had to start again, or the account's
    /// token has ended.
    /// </summary>
    /// <param name="completed">Told whether the points arrived.</param>
    public void SaveScoreToServer(Action<bool>? completed = null)
    {
        if (RestartedRecords.Contains(StaticValue.PVPData) || AccountToken.HasEnded)
            return;

        var score = new PushScore(AccountToken.Read(), (int)dataPVP.LPoint);
        GameServices.Current.Server.Post("/score/add", SaveJson.Write(score), reply =>
        {
            bool arrived = reply.IsConfirmed || IsCut(reply, score);
            Log.Debug(arrived ? "Saved Score Success" : "Error save data");
            if (reply.IsTokenUnknown)
                AccountToken.Refused(score.token);
            completed?.Invoke(arrived);
        });
    }

    /// <summary>
    /// The server refuses a rise larger than the fights since the last one can give, and keeps as much of it as they can: the
    /// rest follows with the next posts. Only a score below 0 is refused outright, and the game sends none.
    /// </summary>
    private static bool IsCut(ServerReply reply, PushScore score) =>
        reply.Status == HttpStatusCode.BadRequest && score.score >= 0;
}
