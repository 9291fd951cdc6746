namespace Vanguard.Server;

/// <summary>Every account by its PVP points; of two with the same points, the older ranks higher.</summary>
internal sealed class Leaderboard(Database database, Limits limits, TimeProvider calendar)
{
    private const long PageLength = 10;
    private const int NearestRivals = 10;

    /// <summary>
    /// A loss costs no points and a win gives a few, so a score is never below 0, and it rises by no more than the wins that
    /// fit in the time since the last one: those played while the server could not be reached catch up at the next.
    /// </summary>
    /// <returns>False when the game's rules cannot have come to that score.</returns>
    public bool SetScore(Account account, int score)
    {
        long now = calendar.GetUtcNow().ToUnixTimeSeconds(), shortest = (long)limits.ShortestFight.TotalSeconds;
        return score >= 0 && database.Execute($"""
            UPDATE accounts SET score = {score}, scored_at = {now}
            WHERE id = {account.Id}
                AND ({shortest} < 1 OR {score} - score <= {limits.PointsPerFight} * (MAX(0, {now} - scored_at) / {shortest}))
            """) == 1;
    }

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
