namespace Vanguard.Game.Services.Online;

// The bodies of requests and replies, with their members spelt and ordered as they are on the wire.
public sealed record UserLogin(string username, string password);

public sealed record UserCreate(string name, string password, string username, string avatar, string email, int location);

public sealed record ChangePass(string token, string password_old, string password);

public sealed record ForgotPass(string email);

public sealed record GetRank(string token);

public sealed record PushScore(string token, int score);

public sealed record Page(int page);

/// <summary>The reply of every account path; only a login and a sign-up fill the last two members.</summary>
public sealed record AccountReply(bool success = false, int code = 0, AccountUser? user = null, CloudSaves? user_info_game = null)
{
    public const int NameOrEmailRefused = 1004;
    public const int WrongCurrentPassword = 1005;
}

public sealed record AccountUser(string username, int location, int avatar, string token);

/// <summary>An account's five records, each as its JSON text.</summary>
public sealed record CloudSaves(
    string? StoryData = null, string? CollectionData = null, string? MissionStory = null, string? UserEmpty = null,
    string? PVPData = null);

/// <param name="count">How many players the whole board holds; a server that does not say leaves it null.</param>
public sealed record ListScore(bool success, List<ElementScore?> list_score, int? count = null);

public sealed record ElementScore(long score, int location, string username, int avatar, string user_id = "", string name = "");

public sealed record RankReply(int rank);

public sealed record RivalReply(ElementScore user_info);
