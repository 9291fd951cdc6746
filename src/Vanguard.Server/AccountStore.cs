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
        var (account, used) = database.Query(
            $"""
            SELECT accounts.*, used FROM accounts JOIN tokens ON account = id
            WHERE hash = {HashOf(token)} AND used > {Now - life}
            """,
            row => ((Account, long)?)(Account.Read(row), (long)row["used"])).SingleOrDefault()
            ?? throw new Refusal(StatusCodes.Status401Unauthorized, "The token is not known.");

        // Stamped only now and then, so that a save costs no second write.
        if (Now - used > life / 100)
            database.Execute($"UPDATE tokens SET used = {Now} WHERE hash = {HashOf(token)}");
        return account;
    }

    /// <summary>
    /// Each login gets a token of its own, so those of the account's other devices stay good, up to the
    /// <see cref="TokensKept"/> newest.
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
            DELETE FROM tokens WHERE account = {account.Id} AND rowid <=
                (SELECT rowid FROM tokens WHERE account = {account.Id} ORDER BY rowid DESC LIMIT 1 OFFSET {TokensKept})
            """);
        return token;
    }

    /// <param name="kept">The token of the device that asked, which goes on working; null ends them all.</param>
    public void EndTokens(Account account, string? kept) => database.Execute(
        $"DELETE FROM tokens WHERE account = {account.Id} AND hash != {(kept is null ? [] : HashOf(kept))}");

    /// <param name="checkedHash">The password hash that the request's current password was found to match.</param>
    /// <returns>False when that was no longer the account's password, which then stays as it is.</returns>
    public bool SetPassword(Account account, string hash, string checkedHash) => database.Execute($"""
        UPDATE accounts SET password_hash = {hash}, temporary_hash = '', temporary_expiry = 0
        WHERE id = {account.Id} AND password_hash = {checkedHash}
        """) == 1;

    /// <summary>Makes the mailed password the account's, unless its password has been set since it was read.</summary>
    /// <returns>False when it had been, or when another login has already used the mailed password.</returns>
    public bool UseTemporaryPassword(Account account) => database.Execute($"""
        UPDATE accounts SET password_hash = temporary_hash, temporary_hash = '', temporary_expiry = 0
        WHERE id = {account.Id} AND temporary_hash = {account.TemporaryHash} AND password_hash = {account.PasswordHash}
        """) == 1;

    public void SetTemporaryPassword(string email, string hash, DateTimeOffset expiry) => database.Execute(
        $"UPDATE accounts SET temporary_hash = {hash}, temporary_expiry = {expiry.ToUnixTimeSeconds()} WHERE email = {email}");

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
