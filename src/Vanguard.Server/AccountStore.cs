using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Vanguard.Server;

/// <summary>Accounts, their tokens and their saved records.</summary>
/// <param name="nameFont">Tells which new names look like names in use.</param>
internal sealed class AccountStore(Database database, TimeSpan tokenLife, TimeProvider calendar, FontLetters nameFont)
{
    /// <summary>The most tokens that one account holds: a login beyond them ends the oldest.</summary>
    public const int TokensKept = 10;

    private readonly long life = (long)tokenLife.TotalSeconds;
    private long nextSweep;

    /// <summary>User names that differ only in case are one name.</summary>
    public static string KeyOf(string username) => username.ToUpperInvariant();

    /// <returns>Null when the user name is taken, or one that differs from it only in case or is drawn the same.</returns>
    public Account? Create(UserCreate user, int avatar, string passwordHash)
    {
        string folded = Names.CaseKey(user.username), look = Names.LookKey(user.username, nameFont);
        return database.Query(
            $"""
            INSERT INTO accounts
                (username_key, case_key, look_key, username, name, email, avatar, location, password_hash, scored_at)
            SELECT {KeyOf(user.username)}, {folded}, {look}, {user.username}, {user.name}, {user.email.ToLowerInvariant()},
                {avatar}, {user.location}, {passwordHash}, {Now}
            WHERE NOT EXISTS (SELECT 1 FROM accounts WHERE case_key = {folded})
                AND NOT EXISTS (SELECT 1 FROM accounts WHERE look_key = {look})
            ON CONFLICT DO NOTHING RETURNING *
            """,
            Account.Read).SingleOrDefault();
    }

    public Account? ByUsername(string username) =>
        database.Query($"SELECT * FROM accounts WHERE username_key = {KeyOf(username)}", Account.Read).SingleOrDefault();

    /// <param name="email">In lower case, as addresses are stored.</param>
    public List<string> UsernamesOf(string email) =>
        database.Query($"SELECT username FROM accounts WHERE email = {email} ORDER BY id", row => row.GetString(0));

    public Account ByToken(string token)
    {
        var (account, used, inUse) = database.Query(
            $"""
            SELECT accounts.*, used, in_use FROM accounts JOIN tokens ON account = id
            WHERE hash = {HashOf(token)} AND used > {Now - life}
            """,
            row => ((Account, long, bool)?)(Account.Read(row), (long)row["used"], (long)row["in_use"] != 0)).SingleOrDefault()
            ?? throw new Refusal(StatusCodes.Status401Unauthorized, "The token is not known.");

        // Stamped only now and then, so that a save costs no second write; and marked at its first use as held by a device.
        if (!inUse || Now - used > life / 100)
            database.Execute($"UPDATE tokens SET used = {Now}, in_use = 1 WHERE hash = {HashOf(token)}");
        return account;
    }

    /// <summary>
    /// Each login gets a token of its own, so those of the account's other devices stay good, up to
    /// <see cref="TokensKept"/>. A login beyond them ends the newest of the others that no device has used yet, or else the
    /// newest of all: a flood of logins with a stolen password churns its own tokens, and the devices in use, the owner's
    /// among them, keep theirs until the password is changed.
    /// </summary>
    /// <param name="checkedHash">The password hash that the login's password was found to match.</param>
    /// <returns>Null when that is no longer the account's password: it changed while the password was being checked.</returns>
    public string? NewToken(Account account, string checkedHash)
    {
        if (Now >= nextSweep)
        {
            database.Execute($"DELETE FROM tokens WHERE used <= {Now - life}");
            nextSweep = Now + (life / 100);
        }

        // Checked and issued in one statement, so no change of the password can come between.
        string token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        int issued = database.Execute($"""
            INSERT INTO tokens (hash, account, used)
            SELECT {HashOf(token)}, id, {Now} FROM accounts WHERE id = {account.Id} AND password_hash = {checkedHash}
            """);
        if (issued == 0)
            return null;

        // Row ids rise as tokens are issued.
        database.Execute($"""
            DELETE FROM tokens WHERE rowid IN (
                SELECT rowid FROM tokens WHERE account = {account.Id} AND hash != {HashOf(token)}
                ORDER BY in_use, rowid DESC
                LIMIT max(0, (SELECT COUNT(*) FROM tokens WHERE account = {account.Id}) - {TokensKept}))
            """);
        return token;
    }

    /// <param name="kept">The token of the device that asked, which goes on working; null ends them all.</param>
    public void EndTokens(Account account, string? kept) => database.Execute(
        $"DELETE FROM tokens WHERE account = {account.Id} AND hash != {(kept is null ? [] : HashOf(kept))}");

    /// <param name="checkedHash">The password hash that the request's current password was found to match.</param>
    /// <returns>False when that was no longer the account's password, which then stays as it is.</returns>
    /// <remarks>A mailed password outlives it: whoever knows the old password must not cancel the owner's mail.</remarks>
    public bool SetPassword(Account account, string hash, string checkedHash) => database.Execute($"""
        UPDATE accounts SET password_hash = {hash} WHERE id = {account.Id} AND password_hash = {checkedHash}
        """) == 1;

    /// <summary>Makes the mailed password the account's, whatever the password has become since the account was read.</summary>
    /// <returns>False when another login has already used the mailed password, or a newer mail has replaced it.</returns>
    public bool UseTemporaryPassword(Account account) => database.Execute($"""
        UPDATE accounts SET password_hash = temporary_hash, temporary_hash = '', temporary_expiry = 0
        WHERE id = {account.Id} AND temporary_hash = {account.TemporaryHash}
        """) == 1;

    /// <returns>The mailed passwords that it replaced, for <see cref="PutBackTemporaryPasswords"/>.</returns>
    public List<TemporaryPassword> SetTemporaryPassword(string email, string hash, DateTimeOffset expiry)
    {
        var earlier = database.Query(
            $"SELECT id, temporary_hash, temporary_expiry FROM accounts WHERE email = {email}",
            row => new TemporaryPassword(row.GetInt64(0), row.GetString(1), row.GetInt64(2)));
        database.Execute($"""
            UPDATE accounts SET temporary_hash = {hash}, temporary_expiry = {expiry.ToUnixTimeSeconds()} WHERE email = {email}
            """);
        return earlier;
    }

    /// <summary>Gives back the mailed passwords that <paramref name="hash"/> replaced, where it has not been used.</summary>
    public void PutBackTemporaryPasswords(List<TemporaryPassword> earlier, string hash)
    {
        foreach (var (id, earlierHash, expiry) in earlier)
        {
            database.Execute($"""
                UPDATE accounts SET temporary_hash = {earlierHash}, temporary_expiry = {expiry}
                WHERE id = {id} AND temporary_hash = {hash}
                """);
        }
    }

    public void SetAvatar(Account account, int avatar) =>
        database.Execute($"UPDATE accounts SET avatar = {avatar} WHERE id = {account.Id}");

    public void Save(Account account, string record, string json) =>
        database.Execute($"INSERT OR REPLACE INTO saves VALUES ({account.Id}, {record}, {json})");

    /// <summary>Empty for a record that was never uploaded.</summary>
    public string Saved(Account account, string record) =>
        database.Query($"SELECT json FROM saves WHERE account = {account.Id} AND record = {record}", row => row.GetString(0))
            .SingleOrDefault("");

    private long Now => calendar.GetUtcNow().ToUnixTimeSeconds();

    // A token is 256 random bits, so a fast hash is enough to make a stolen table useless.
    private static byte[] HashOf(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}

/// <summary>An account's mailed password as it was stored: its hash, and when it ends in Unix seconds.</summary>
internal sealed record TemporaryPassword(long Account, string Hash, long Expiry);
