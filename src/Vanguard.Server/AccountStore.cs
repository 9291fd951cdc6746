using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Vanguard.Server;

/// <summary>Accounts, their tokens and their saved records.</summary>
internal sealed class AccountStore(Database database, TimeSpan tokenLife, TimeProvider calendar)
{
    private readonly long life = (long)tokenLife.TotalSeconds;
    private long nextSweep;

    /// <summary>User names that differ only in case are one name.</summary>
    public static string KeyOf(string username) => username.ToUpperInvariant();

    /// <returns>Null when the user name is taken.</returns>
    public Account? Create(UserCreate user, int avatar, string passwordHash) => database.Query(
        $"""
        INSERT INTO accounts (username_key, username, name, email, avatar, location, password_hash, scored_at)
        VALUES ({KeyOf(user.username)}, {user.username}, {user.name}, {user.email.ToLowerInvariant()},
            {avatar}, {user.location}, {passwordHash}, {Now})
        ON CONFLICT DO NOTHING RETURNING *
        """,
        Account.Read).SingleOrDefault();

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

    /// <summary>Each login gets a token of its own, so those of other devices stay good.</summary>
    public string NewToken(Account account)
    {
        if (Now >= nextSweep)
        {
            database.Execute($"DELETE FROM tokens WHERE used <= {Now - life}");
            nextSweep = Now + (life / 100);
        }

        string token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        database.Execute($"INSERT INTO tokens (hash, account, used) VALUES ({HashOf(token)}, {account.Id}, {Now})");
        return token;
    }

    /// <param name="kept">The token of the device that asked, which goes on working; null ends them all.</param>
    public void EndTokens(Account account, string? kept) => database.Execute(
        $"DELETE FROM tokens WHERE account = {account.Id} AND hash != {(kept is null ? [] : HashOf(kept))}");

    public void SetPassword(Account account, string hash) => database.Execute(
        $"UPDATE accounts SET password_hash = {hash}, temporary_hash = '', temporary_expiry = 0 WHERE id = {account.Id}");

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
