/*
 * Posts made-up players to a server, one request at a time. Awake loads the players; the caller
 * then calls PushData, waits until IsBusy falls, and calls SaveScoreToServer. Both methods send
 * one request and call themselves again from its reply, until their list is used up or a reply
 * fails. Tokens and players share their positions, so the token at index 3 belongs to the player
 * at index 3.
 */
using Vanguard.Game.Services.Online;

namespace Vanguard.Tools.Dev;

/// <summary>Fills a server's leaderboard: an account for each made-up player, then their scores, until one fails.</summary>
internal sealed class PushFakeData(IGameServer server, ToolSettings settings, int count = int.MaxValue) : Component
{
    /// <summary>
    /// Empty until Awake has run; PushData would before then find nothing left to do and report
    /// success.
    /// </summary>
    private List<DataFake> objectData = [];

    public List<string> listTokenId { get; } = [];

    public int indexPushScore { get; private set; }

    public bool IsBusy { get; private set; }

    public bool HasFailed { get; private set; }

    public static List<DataFake> Players => Content.Load<List<DataFake>>(ToolSettings.PathOf("seed-players.json"));

    public void PushData()
    {
        // The number of tokens is also the index of the next player, so a call after a failure
        // tries the same player again.
        int index = listTokenId.Count;
        if (index == objectData.Count)
        {
            End("Create Success Data");
            return;
        }

        var player = objectData[index];
        AccountToken.Forget();
        string email = player.Email + settings.SeedMailDomain;
        var account = new UserCreate(player.Name, settings.SeedPassword, player.Name, player.Avatar, email, player.Country);
        Post("/user/create", account, reply =>
        {
            var answer = reply.Read<AccountReply>();
            if (answer is not { success: true, user: { } user })
            {
                Fail(answer?.code == AccountReply.NameOrEmailRefused ? "Error Sign" : $"Error create new user:{reply.Error}");
                return;
            }

            listTokenId.Add(user.token);
            if (listTokenId.Count < objectData.Count)
                Log.Debug($"Success:{index}");
            PushData();
        });
    }

    public void SaveScoreToServer()
    {
        // Stops at the number of accounts, not of players: if creation broke off after 5 of 20,
        // five scores are posted.
        if (indexPushScore == listTokenId.Count)
        {
            End("Success upload score");
            return;
        }

        Post("/score/add", new PushScore(listTokenId[indexPushScore], (int)objectData[indexPushScore].Score), reply =>
        {
            if (!reply.IsConfirmed)
            {
                Fail("Error save data");
                return;
            }

            Log.Debug("Saved Score Success");
            // Moves on only after a confirmed reply, so this is both the number of saved scores
            // and the index of the next one.
            indexPushScore++;
            SaveScoreToServer();
        });
    }

    protected override void Awake()
    {
        objectData = [.. Players.Take(count)];
        Log.Debug($"Lengh:{objectData.Count}");
    }

    private void Post<TBody>(string path, TBody body, Action<ServerReply> completed)
    {
        // Raised before the request is sent, so that a reply which arrives during the call can
        // still lower it.
        IsBusy = true;
        server.Post(path, SaveJson.Write(body), completed);
    }

    private void Fail(string message)
    {
        HasFailed = true;
        End(message);
    }

    private void End(string message)
    {
        IsBusy = false;
        Log.Debug(message);
    }
}
