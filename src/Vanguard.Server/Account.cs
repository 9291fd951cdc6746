/*
 * Turns a database row into an immutable snapshot of an account, so a password changed after the
 * read does not show in it.
 */
using Microsoft.Data.Sqlite;

namespace Vanguard.Server;

/// <summary>
/// TemporaryHash is accepted beside PasswordHash, but only before TemporaryExpiry.
/// </summary>
internal sealed record Account(
    long Id, string Username, string Name, int Avatar, int Location, int Score,
    string PasswordHash, string TemporaryHash, DateTimeOffset TemporaryExpiry)
{
    /// <summary>What any other player may see, as the replies spell it.</summary>
    public object Profile =>
        new { score = Score, user_id = $"{Id}", name = Name, location = Location, username = Username, avatar = Avatar };

    public static Account Read(SqliteDataReader row)
    {
        // Values arrive boxed, and SQLite integers as long, so they unbox as long before narrowing
        // to int; a NULL column throws InvalidCastException.
        string Text(string column) => (string)row[column];
        long Number(string column) => (long)row[column];
        return new Account(
            Number("id"), Text("username"), Text("name"), (int)Number("avatar"), (int)Number("location"), (int)Number("score"),
            Text("password_hash"), Text("temporary_hash"), DateTimeOffset.FromUnixTimeSeconds(Number("temporary_expiry")));
    }
}
