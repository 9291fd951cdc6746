namespace Vanguard.Server;

/// <summary>Every account by its PVP points; of two with the same points, the older ranks higher.</summary>
internal sealed class Leaderboard(Database database, Limits limits, TimeProvider calendar)
{
    private const long PageLength = 10;
    private const int NearestRivals = 10;

    /// <summary>
    /// A loss costs no points and a win gives a few, so a score is never below 0, and it rises by no more than the wins that
    /// fit in the time since the last one, and never by more than a few fights at once. A rise beyond that is cut to it, so that
    /// wins played while the server could not be reached still catch up over the next posts, but no single post can leap.
    /// </summary>
    /// <returns>False when the game's rules cannot have come to that score; the account then keeps what they can.</returns>
    public bool SetScore(Account account, int score)
    {
        if (score < 0)
            return false;
        long now = calendar.GetUtcNow().ToUnixTimeSeconds(), shortest = (long)limits.ShortestFight.TotalSeconds;
        long most = (long)limits.PointsPerFight * limits.FightsAtOnce;

        // The time since the last rise is what wins had to fit in: a post that adds nothing leaves it running.
        var kept = database.Query($"""
            UPDATE accounts SET (score, scored_at) = (SELECT new, CASE WHEN new > score THEN {now} ELSE scored_at END FROM
                (SELECT CASE WHEN {shortest} < 1 THEN {score} ELSE MIN({score},
                    score + MIN({most}, {limits.PointsPerFight} * (MAX(0, {now} - scored_at) / {shortest}))) END AS new))
            WHERE id = {account.Id}
            RETURNING score
            """, row => row.GetInt64(0));
        return kept is [var stored] && stored == score;
    }

    public List<Account> Page(int page) =>
        database.Query(
            $"SELECT * FROM accounts ORDER BY score DESC, id LIMIT {PageLength} OFFSET {page * PageLength}", Account.Read);

    /// <summary>How many accounts the board holds, so that the game can count its pages.</summary>
    public int Count() => database.Query($"SELECT IFNULL(SUM(accounts), 0) FROM score_counts", row => row.GetInt32(0))[0];

    // Those above are added up from the counts at each higher score and in each older block at the same score; only the
    // account's own block is counted one by one.
    public int RankOf(Account account)
    {
        long block = account.Id / Database.TieBlock;
        return database.Query(
            $"""
            SELECT 1 + (SELECT IFNULL(SUM(accounts), 0) FROM score_counts WHERE score > {account.Score})
                + (SELECT IFNULL(SUM(accounts), 0) FROM tie_blocks WHERE score = {account.Score} AND block < {block})
                + (SELECT COUNT(*) FROM accounts
                    WHERE score = {account.Score} AND id >= {block * Database.TieBlock} AND id < {account.Id})
            """,
            row => row.GetInt32(0))[0];
    }

    /// <summary>One of the players closest in points, or null when nobody else is registered.</summary>
    // The closest are among the nearest few on either side of the player in the score index, each side read in its order.
    public Account? RivalOf(Account account) => database.Query(
        $"""
        SELECT * FROM (
            SELECT * FROM (
                SELECT * FROM (SELECT * FROM accounts WHERE score >= {account.Score} AND id != {account.Id}
                    ORDER BY score, id DESC LIMIT {NearestRivals})
                UNION ALL
                SELECT * FROM (SELECT * FROM accounts WHERE score < {account.Score}
                    ORDER BY score DESC, id LIMIT {NearestRivals}))
            ORDER BY ABS(score - {account.Score}) LIMIT {NearestRivals})
        ORDER BY RANDOM() LIMIT 1
        """,
        Account.Read).SingleOrDefault();
}
