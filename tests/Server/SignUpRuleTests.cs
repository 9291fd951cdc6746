/*
 * Checks which names and passwords the server accepts, by sending requests to a running server and
 * reading the status and code of the reply. A taken name is answered with code 1004, and a name
 * that may not be used at all with 400. Some tests also write to server.db directly, to leave rows
 * or keys such as an older server would have stored, and then check that those accounts still log
 * in and still block names like theirs. Where the old file is prepared before the server starts,
 * the direct connection is closed first.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Vanguard.Server;

namespace Vanguard.Tests.Server;

public sealed class SignUpRuleTests
{
    [Fact]
    public async Task A_password_has_the_length_that_the_game_asks_for_wherever_it_is_set()
    {
        await using var server = await TestServer.Start();
        // The cases sit on both sides of the limits: 5 characters are refused, 6 and 16 accepted,
        // 17 refused.
        using var client = server.Client();
        (string Password, bool IsTaken)[] cases =
            [("12345", false), ("123456", true), ("0123456789abcdef", true), ("0123456789abcdefg", false)];
        // The length goes into the name, giving P5, P6, P16 and P17, so no case can be refused
        // because its name is already in use.
        foreach (var (password, isTaken) in cases)
            Assert.Equal(isTaken, (bool)(await client.Create($"P{password.Length}", password))["success"]!);

        string token = await client.SignUp("Ada");
        foreach (string password in new[] { "x", "0123456789abcdefg" })
        {
            // The token and the old password are right, which leaves the length of the new
            // password as the reason for the 400.
            var change = new { token, password_old = ServerClient.Password, password };
            Assert.Equal(400, (await client.Send("/user/changepassword", change)).Status);
        }

        // The refused changes must have left the old password in force.
        Assert.True(await client.CanLogIn("Ada", ServerClient.Password));
    }

    [Fact]
    public async Task A_new_name_is_one_that_looks_like_no_other_and_old_names_still_log_in()
    {
        await using var server = await TestServer.Start();
        using var client = server.Client();
        await client.SignUp("alice");
        // These show as alice or as nothing at all: a space at the end, a zero-width space, a mark
        // that turns the text right to left, full-width capitals, a soft hyphen and characters
        // that are drawn blank. They are mostly written as escapes because they can't be seen in
        // the source.
        string[] lookalikes =
            ["alice ", "ali\u200bce", "\u202eecila", "   ", "ＡＬＩＣＥ", "al\u00adice", "alice\u2800", "\u3164"];
        foreach (string name in lookalikes)
            Assert.False((bool)(await client.Create(name))["success"]!, $"{name} was taken");

        // The name is sent with a space before it and an ideographic space after it. The ranking
        // below shows it stored as plain "Bo", and logging in works in another case or with spaces
        // around it.
        await client.SignUp(" Bo\u3000");
        Assert.True(await client.CanLogIn("bo", ServerClient.Password) && await client.CanLogIn(" Bo ", ServerClient.Password));

        // As a server that kept names as they were typed stored one.
        using (var database = new Database(Path.Combine(server.Folder, "server.db"), server.Calendar.GetUtcNow()))
        {
            var font = FontLetters.Read(new ServerOptions(server.Folder).NameFont);
            var store = new AccountStore(database, TimeSpan.FromDays(1), server.Calendar, font);
            // Calling the store directly goes past the request's own checks, so the space at the
            // end of "carol " is kept, as the ranking below confirms.
            store.Create(new UserCreate("carol ", "", "carol ", "1", "carol@example.com", 0), 1, Passwords.Hash("secret"));
        }

        Assert.True(await client.CanLogIn("carol ", "secret"));
        var top = (JsonArray)(await client.Post("/score/top", new { page = 0 }))["list_score"]!;
        Assert.Equal(["alice", "Bo", "carol "], top.Select(row => (string)row!["username"]!));
    }

    [Fact]
    public async Task A_new_name_has_only_what_the_name_font_draws_and_reads_as_no_name_in_use()
    {
        await using var server = await TestServer.Start();
        using var client = server.Client();
        await client.SignUp("alice");
        await client.SignUp("Bob");

        // The answer to each new name: 1004 is "that user name is taken", 400 a name that the server does not take. The font
        // draws a capital I as a small l, but 1 with a flag, 0 narrower than O, and a dot on i and İ.
        (string Name, int Answer)[] names =
        [
            ("aIice", 1004), ("BOB", 1004), ("al\u0131ce", 200), ("AL\u0130CE", 200), ("a1ice", 200), ("b0b", 200),
            ("\u0430lice", 400), ("b\u03bfb", 400), ("\u540d\u524d", 400), ("\ud83d\ude00", 400),
            ($"a{new string('\u0301', 31)}", 400), ("q\u0302\u0301\u0300", 400), ("\u0301\u0308", 400), ("'.", 400),
            ("Nguy\u1ec5n V\u0103n \u0110\u1ee9c", 200), ("q\u0302\u0301", 200), ("e\u0302\u0301x", 200), ("7", 200),
        ];
        // Names that are accepted stay in use for the cases after them, so the order counts and a
        // new case must not look like an earlier accepted one. Some cases mark a limit: q with two
        // accents is accepted and with three refused.
        foreach (var (name, answer) in names)
        {
            // From addresses of their own, as more names than an address may sign up in an hour.
            using var signer = server.Client(10 + Array.IndexOf(names, (name, answer)));
            var (status, reply) = await signer.Send(
                "/user/create", new UserCreate(name, ServerClient.Password, name, "1", "player@example.com", 0));
            // Folds the reply into one number: 200 for a name that was created, otherwise the code
            // in the body, so a refusal must carry a code whatever its HTTP status is.
            int got = status == 200 && (bool)reply["success"]! ? 200 : (int)reply["code"]!;
            Assert.Equal((name, answer), (name, got));
        }

        // The name was created as e with two separate accents, and this is the same letter as a
        // single character, so both spellings must lead to one account.
        Assert.True(await client.CanLogIn("\u1ebfx", ServerClient.Password));
    }

    [Fact]
    public async Task Look_alike_names_made_before_the_rule_both_log_in_and_a_third_is_taken()
    {
        // Made here so that the database can be prepared before the start. TestServer is then
        // given the folder and deletes it when disposed.
        string folder = Directory.CreateTempSubdirectory("vanguard-server-").FullName;
        string path = Path.Combine(folder, "server.db");

        // As a server from before names were compared by their look left its file.
        using (var database = new Database(path, DateTimeOffset.UnixEpoch))
            database.Execute($"DROP INDEX accounts_by_look; ALTER TABLE accounts DROP COLUMN look_key");
        // Without pooling, closing the connection really lets go of the file before the server
        // opens it.
        using (var old = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            old.Open();
            // Each pair is drawn alike but has two different keys: upper() turns alice into ALICE
            // and aIice into AIICE, so both rows can be stored.
            foreach (string name in new[] { "alice", "aIice", "o'neil", "o\u2019neil" })
            {
                using var insert = new SqliteCommand(
                    """
                    INSERT INTO accounts (username_key, username, name, email, avatar, location, password_hash)
                    VALUES (upper($name), $name, $name, 'player@example.com', 1, 0, $hash)
                    """,
                    old);
                insert.Parameters.AddWithValue("$name", name);
                insert.Parameters.AddWithValue("$hash", Passwords.Hash(ServerClient.Password));
                insert.ExecuteNonQuery();
            }
        }

        // The start has to cope with rows that share a look, and must not drop or rename either of
        // them.
        await using var server = await TestServer.Start(folder: folder);
        using var client = server.Client();
        foreach (string name in new[] { "alice", "aIice", "o'neil", "o\u2019neil" })
            Assert.True(await client.CanLogIn(name, ServerClient.Password), name);
        // Neither spelling is in the table as typed. The first differs from o'neil only in case,
        // and the second ends in a capital I, which the font draws like the l of the stored name.
        int inCapitals = (int)(await client.Create("O'NEIL"))["code"]!, drawnAlike = (int)(await client.Create("o\u2019neiI"))["code"]!;
        Assert.Equal((1004, 1004), (inCapitals, drawnAlike));
    }

    [Fact]
    public async Task A_name_is_taken_when_it_differs_from_one_in_use_only_in_case_or_is_drawn_alike_and_not_for_sharing_letters()
    {
        // A name in use, a new one, and whether the new one is taken.
        (string InUse, string New, bool IsTaken)[] pairs =
        [
            ("stra\u00dfe", "stra\u1e9ee", true), ("stra\u00dfe", "STRASSE", true), ("Ella", "eLLA", true),
            ("\u00d0AVID", "\u0110AVID", true), ("o'neil", "o\u2019neil", true), ("alice", "aIice", true),
            ("Ella", "Elia", false), ("Ali", "All", false), ("Milla", "Milia", false), ("Lina", "Ilna", false),
            ("Bill", "Bili", false), ("Kim", "Klm", false), ("DAVID", "\u00d0AVID", false), ("Son", "S\u01a1n", false),
            ("T\u00e2m", "T\u0103m", false), ("o'neil", "o.neil", false), ("Lee", "L\u00e9e", false),
        ];
        // A dot or an accent keeps names apart, as with Ella and Elia, while case alone does not,
        // even where it changes the length: straße and STRASSE count as one name.
        foreach (var (inUse, name, isTaken) in pairs)
        {
            // A fresh server for each pair leaves the one name in use as the only thing that the
            // new name can collide with.
            await using var server = await TestServer.Start();
            using var client = server.Client();
            await client.SignUp(inUse);
            var (status, reply) = await client.Send(
                "/user/create", new UserCreate(name, ServerClient.Password, name, "1", "player@example.com", 0));
            Assert.Equal((inUse, name, 200, isTaken ? 1004 : 0), (inUse, name, status, isTaken ? (int)reply["code"]! : 0));
            Assert.True(await client.CanLogIn(inUse, ServerClient.Password));
        }
    }

    [Fact]
    public async Task Keys_made_by_an_older_rule_are_made_again_at_start()
    {
        string folder = Directory.CreateTempSubdirectory("vanguard-server-").FullName;
        // Started without TestServer, which would delete the folder when disposed, while the
        // database is needed again below.
        await using (var first = await ServerHost.StartAsync(new ServerOptions(folder)))
        {
            using var client = new ServerClient(first.Address);
            await client.SignUp("Ella");
            await client.SignUp("Ali");
        }

        // As the last rule left them: the look of each name upper-cased and folded, and no case of its own.
        using (var database = new Database(Path.Combine(folder, "server.db"), DateTimeOffset.UnixEpoch))
        {
            // This turns Ella into EIIA, and Elia would give EIIA as well, so with these keys left
            // in place Elia would be refused.
            database.Execute(
                $"UPDATE accounts SET case_key = '', look_key = upper(replace(replace(username, 'l', 'I'), 'L', 'I'))");
        }

        await using var server = await TestServer.Start(folder: folder);
        using var again = server.Client();
        Assert.Equal((1004, true, 1004), (
            (int)(await again.Create("ELLA"))["code"]!, (bool)(await again.Create("Elia"))["success"]!,
            (int)(await again.Create("AIi"))["code"]!));
        Assert.True(await again.CanLogIn("Ella", ServerClient.Password) && await again.CanLogIn("Ali", ServerClient.Password));
    }
}
