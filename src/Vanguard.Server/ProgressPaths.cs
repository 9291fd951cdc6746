using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Vanguard.Server;

/// <summary>Cloud saves, scores, ranks and PVP opponents.</summary>
internal sealed class ProgressPaths(AccountStore accounts, Leaderboard leaderboard, Limits limits, TimeProvider calendar)
{
    private const string TooManySaves = "Too many saves at once. Wait a moment.";
    private const string TooManyReads = "Too many requests at once. Wait a moment.";

    // Each account's saves are held to what the game's push intervals can send, in records and in bytes.
    private readonly Rate<long> pushes = new(limits.PushesPerAccount, calendar, TooManySaves);
    private readonly Rate<long> pushedBytes = new(limits.PushBytesPerAccount, calendar, TooManySaves);

    // A rank or an opponent costs a look-up in the one database, which every save waits for.
    private readonly Rate<long> readsByAccount = new(limits.ReadsPerAccount, calendar, TooManyReads);
    private readonly Rate<string> readsByAddress = new(limits.ReadsPerAddress, calendar, TooManyReads);

    /// <summary>The saved records, by the names that their paths and the login reply use.</summary>
    public static readonly string[] Records = ["UserEmpty", "StoryData", "MissionStory", "CollectionData", "PVPData"];

    public void AddTo(Router router)
    {
        AddRecord<UpdateUserEmpty>(router, "UserEmpty", body => (body.token, body.UserEmpty));
        AddRecord<UpdateStoryData>(router, "StoryData", body => (body.token, body.StoryData));
        AddRecord<UpdateMissionStory>(router, "MissionStory", body => (body.token, body.MissionStory));
        AddRecord<UpdateCollectionData>(router, "CollectionData", body => (body.token, body.CollectionData));
        AddRecord<UpdatePVPData>(router, "PVPData", body => (body.token, body.PVPData));
        router.Add<PushScore>("/score/add", SetScore);
        router.Add<Page>("/score/top", Top);
        router.Add<GetRank>("/user/getRank", (body, client) =>
            new { success = true, rank = leaderboard.RankOf(Reader(body.token, client)) });
        router.Add<GetRank>("/user/getPvpData", Rival);
    }

    private void AddRecord<TBody>(Router router, string record, Func<TBody, (string Token, string Json)> read) =>
        router.Add<TBody>($"/update/{record}", body =>
        {
            var (token, json) = read(body);
            var account = accounts.ByToken(token);
            pushes.Take(account.Id);
            pushedBytes.Take(account.Id, Encoding.UTF8.GetByteCount(json));

            // A good save is never replaced by text that is no record at all.
            if (JsonElement.Parse(json).ValueKind is not (JsonValueKind.Object or JsonValueKind.Array))
                throw Refusal.Invalid("That is not a saved record.");

            // No path changes an avatar, so the leaderboard learns of a new one from the PVP record.
            if (record == "PVPData" && JsonSerializer.Deserialize<PvpRecord>(json) is { indexAvatar: >= 0 and int avatar })
                accounts.SetAvatar(account, avatar);
            accounts.Save(account, record, json);
            return new { success = true };
        });

    private object SetScore(PushScore body) => leaderboard.SetScore(accounts.ByToken(body.token), body.score)
        ? new { success = true }
        : throw Refusal.Invalid("No fights since the last score can have given that one.");

    private object Top(Page body) => body.page >= 0
        ? new
        {
            success = true,
            list_score = leaderboard.Page(body.page).Select(account => account.Profile),
            count = leaderboard.Count(),
        }
        : throw Refusal.Invalid("Pages count from 0.");

    private object Rival(GetRank body, string client) => leaderboard.RivalOf(Reader(body.token, client)) is { } rival
        ? new { success = true, user_info = rival.Profile }
        : throw new Refusal(StatusCodes.Status404NotFound, "Nobody else is registered.");

    // The address is counted first, so that a flood of made-up tokens costs no look-up once it is over its allowance.
    private Account Reader(string token, string client)
    {
        readsByAddress.Take(client);
        var account = accounts.ByToken(token);
        readsByAccount.Take(account.Id);
        return account;
    }

    private sealed record PvpRecord(int? indexAvatar);
}
