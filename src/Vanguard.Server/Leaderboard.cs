namespace Vanguard.Server;

/// <summary>Every account by its PVP points; of two with the same points, the older ranks higher.</summary>
internal sealed class Leaderboard(Database database)
{
    private const long PageLength = 10;
    private const int NearestRivals = 10;

    public void SetScore(Account account, int score) =>
        database.Execute($"UPDATE accounts SET score = {score} WHERE id = {account.Id}");

    public List<Account> Page(int page) =>
        database.Query(
            $"SELECT * FROM accounts ORDER BY score DESC, id LIMIT {PageLength} OFFSET {page * PageLength}", Account.Read);

    public int RankOf(Account account) => database.Query(
        $"SELECT 1 + COUNT(*) FROM accounts WHERE score > {account.Score} OR (score = {account.Score} AND id < {account.Id})",
        row => row.GetInt32(0))[0];

    /// <summary>One of the players closest in points, or null when nobody else is registered.</summary>
    public Account? RivalOf(Account account) => database.Query(
        $"""
        SELECT * FROM (SELECT * FROM accounts WHERE id != {account.Id}
            ORDER BY ABS(score - {account.Score}) LIMIT {NearestRivals})
        ORDER BY RANDOM() LIMIT 1
        """,
        Account.Read).SingleOrDefault();
}
