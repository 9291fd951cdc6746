using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace Vanguard.Server;

/// <summary>The SQLite file. Whatever is interpolated into a statement becomes a parameter, never SQL.</summary>
internal sealed class Database : IDisposable
{
    /// <summary>The accounts, by age, whose number at each score <c>tie_blocks</c> keeps.</summary>
    public const int TieBlock = 4096;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    /// <param name="now">Stamps the tokens and scores of a file from before they were stamped.</param>
    public Database(string path, DateTimeOffset now)
    {
        if (!File.Exists(path))
            OwnerOnly.Open(path).Dispose();
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();

        // With synchronous FULL a statement returns only when its change is on the disk.
        Execute($"""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = FULL;
            CREATE TABLE IF NOT EXISTS accounts (
                id INTEGER PRIMARY KEY,
                username_key TEXT NOT NULL UNIQUE,
                look_key TEXT NOT NULL DEFAULT '',
                username TEXT NOT NULL,
                name TEXT NOT NULL,
                email TEXT NOT NULL,
                avatar INTEGER NOT NULL,
                location INTEGER NOT NULL,
                score INTEGER NOT NULL DEFAULT 0,
                password_hash TEXT NOT NULL,
                temporary_hash TEXT NOT NULL DEFAULT '',
                temporary_expiry INTEGER NOT NULL DEFAULT 0,
                scored_at INTEGER NOT NULL DEFAULT 0);
            CREATE INDEX IF NOT EXISTS accounts_by_score ON accounts (score DESC, id);
            CREATE INDEX IF NOT EXISTS accounts_by_email ON accounts (email);
            CREATE TABLE IF NOT EXISTS tokens (
                hash BLOB PRIMARY KEY,
                account INTEGER NOT NULL REFERENCES accounts,
                used INTEGER NOT NULL DEFAULT 0,
                in_use INTEGER NOT NULL DEFAULT 0);
            CREATE TABLE IF NOT EXISTS saves (
                account INTEGER NOT NULL REFERENCES accounts,
                record TEXT NOT NULL,
                json TEXT NOT NULL,
                PRIMARY KEY (account, record));
            """);

        // Columns that a file written by an earlier server lacks.
        if (!HasColumn("accounts", "scored_at"))
            Execute($"ALTER TABLE accounts ADD COLUMN scored_at INTEGER NOT NULL DEFAULT 0");
        if (!HasColumn("tokens", "used"))
            Execute($"ALTER TABLE tokens ADD COLUMN used INTEGER NOT NULL DEFAULT 0");
        if (!HasColumn("tokens", "in_use"))
        {
            // The tokens of a file from before they were told apart are taken to be held by devices.
            Execute($"ALTER TABLE tokens ADD COLUMN in_use INTEGER NOT NULL DEFAULT 0");
            Execute($"UPDATE tokens SET in_use = 1");
        }

        if (!HasColumn("accounts", "look_key"))
            Execute($"ALTER TABLE accounts ADD COLUMN look_key TEXT NOT NULL DEFAULT ''");
        if (!HasColumn("accounts", "case_key"))
            Execute($"ALTER TABLE accounts ADD COLUMN case_key TEXT NOT NULL DEFAULT ''");
        long stamp = now.ToUnixTimeSeconds();
        Execute($"""
            UPDATE accounts SET scored_at = {stamp} WHERE scored_at = 0;
            UPDATE tokens SET used = {stamp} WHERE used = 0;
            CREATE INDEX IF NOT EXISTS tokens_by_use ON tokens (used);
            CREATE INDEX IF NOT EXISTS tokens_by_account ON tokens (account);
            CREATE INDEX IF NOT EXISTS accounts_by_look ON accounts (look_key);
            CREATE INDEX IF NOT EXISTS accounts_by_case ON accounts (case_key);
            """);
        KeepScoreCounts();
    }

    /// <summary>
    /// Makes again the keys by which names are taken, for the accounts whose keys another rule or another font made, or none.
    /// Such accounts may hold two names that the rule of today takes for one; both still log in.
    /// </summary>
    public void RebuildNameKeys(FontLetters nameFont)
    {
        var (caseStart, lookStart) = (Names.CaseKeyStart, Names.LookKeyStart(nameFont));
        var stale = Query(
            $"""
            SELECT id, username FROM accounts
            WHERE substr(case_key, 1, length({caseStart})) != {caseStart} OR substr(look_key, 1, length({lookStart})) != {lookStart}
            """,
            row => (Id: row.GetInt64(0), Name: row.GetString(1)));
        if (stale.Count == 0)
            return;
        Execute($"BEGIN");
        foreach (var (id, username) in stale)
        {
            string name = Names.Normalize(username) ?? username;
            var (folded, look) = (Names.CaseKey(name), Names.LookKey(name, nameFont));
            Execute($"UPDATE accounts SET case_key = {folded}, look_key = {look} WHERE id = {id}");
        }

        Execute($"COMMIT");
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString sql)
    {
        lock (gate)
        {
            using var command = Prepare(sql);
            return command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        lock (gate)
        {
            using var command = Prepare(sql);
            using var reader = command.ExecuteReader();
            List<T> rows = [];
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        }
    }

    public void Dispose() => connection.Dispose();

    // How many accounts have each score, and each score in each block of ages, kept by the database itself as scores change:
    // a rank adds up a few of these, where counting the accounts above it would read most of the score index.
    private void KeepScoreCounts()
    {
        Execute(FormattableStringFactory.Create($"""
            CREATE TABLE IF NOT EXISTS score_counts (score INTEGER PRIMARY KEY, accounts INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS tie_blocks (score INTEGER NOT NULL, block INTEGER NOT NULL, accounts INTEGER NOT NULL,
                PRIMARY KEY (score, block)) WITHOUT ROWID;
            CREATE TRIGGER IF NOT EXISTS scores_on_insert AFTER INSERT ON accounts BEGIN
                INSERT INTO score_counts VALUES (new.score, 1) ON CONFLICT DO UPDATE SET accounts = accounts + 1;
                INSERT INTO tie_blocks VALUES (new.score, new.id / {TieBlock}, 1)
                    ON CONFLICT DO UPDATE SET accounts = accounts + 1;
            END;
            CREATE TRIGGER IF NOT EXISTS scores_on_delete AFTER DELETE ON accounts BEGIN
                UPDATE score_counts SET accounts = accounts - 1 WHERE score = old.score;
                UPDATE tie_blocks SET accounts = accounts - 1 WHERE score = old.score AND block = old.id / {TieBlock};
            END;
            CREATE TRIGGER IF NOT EXISTS scores_on_update AFTER UPDATE OF score ON accounts WHEN new.score != old.score BEGIN
                UPDATE score_counts SET accounts = accounts - 1 WHERE score = old.score;
                UPDATE tie_blocks SET accounts = accounts - 1 WHERE score = old.score AND block = old.id / {TieBlock};
                INSERT INTO score_counts VALUES (new.score, 1) ON CONFLICT DO UPDATE SET accounts = accounts + 1;
                INSERT INTO tie_blocks VALUES (new.score, new.id / {TieBlock}, 1)
                    ON CONFLICT DO UPDATE SET accounts = accounts + 1;
            END;
            """));

        // A file from before the counts were kept, or one whose accounts were changed by hand, has them counted again.
        bool isCounted = Query(
            $"SELECT (SELECT COUNT(*) FROM accounts) = (SELECT IFNULL(SUM(accounts), 0) FROM score_counts)",
            row => row.GetBoolean(0))[0];
        if (!isCounted)
        {
            Execute(FormattableStringFactory.Create($"""
                BEGIN;
                DELETE FROM score_counts;
                DELETE FROM tie_blocks;
                INSERT INTO score_counts SELECT score, COUNT(*) FROM accounts GROUP BY score;
                INSERT INTO tie_blocks SELECT score, id / {TieBlock}, COUNT(*) FROM accounts GROUP BY score, id / {TieBlock};
                COMMIT;
                """));
        }
    }

    private bool HasColumn(string table, string column) =>
        Query($"SELECT 1 FROM pragma_table_info({table}) WHERE name = {column}", row => true).Count > 0;

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = connection.CreateCommand();
        object[] names =
            [.. sql.GetArguments().Select((value, index) => command.Parameters.AddWithValue($"@p{index}", value).ParameterName)];
        command.CommandText = string.Format(null, sql.Format, names);
        return command;
    }
}
