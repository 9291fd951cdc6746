/*
 * Checks the daily allowance of password reset mails and the text of such a mail. No relay is set
 * up, so mails land as files in the server's outbox folder, where the tests count, read and delete
 * them.
 */
using Vanguard.Server;

namespace Vanguard.Tests.Server;

public sealed class ResetTests
{
    /// <summary>
    /// The mailbox that ServerClient gives to each account it creates, so one reset concerns every
    /// account of a test.
    /// </summary>
    private const string Email = "player@example.com";

    [Fact]
    public async Task A_reset_refused_on_the_way_mails_nothing_and_spends_none_of_the_days_mails()
    {
        // Two password checks at once fill the share of one address, as a busy home or school address does.
        await using var server = await TestServer.Start(new Limits { PasswordWorkAtOnce = 1, PasswordWorkPerAddress = 2 });
        using var owner = server.Client(2);
        await owner.SignUp("Ada");
        // The logins are started but not awaited. With one check at a time, the second waits
        // behind the first, and together they hold both places of this address.
        var checks = new[] { owner.Login("Ada", "a-guess"), owner.Login("Ada", "a-guess") };
        // Gives both logins time to reach the server. The test relies on them still being at work
        // when the reset arrives.
        await Task.Delay(50);
        Assert.Equal(429, (await owner.Send("/user/sendemailforgout", new { email = Email })).Status);
        // The places must be free again before the resets below, which would otherwise be refused
        // too.
        await Task.WhenAll(checks);
        Assert.Empty(Mails(server));

        // Each of the three mails of the day holds a password that works.
        for (int mail = 0; mail < 3; mail++)
            Assert.True(await owner.CanLogIn("Ada", await server.MailedPassword(owner)));
    }

    [Fact]
    public async Task A_strangers_resets_leave_the_owner_the_mails_asked_for_from_another_address_up_to_ten_a_day()
    {
        await using var server = await TestServer.Start();
        using (var owner = server.Client(2))
            await owner.SignUp("Ada");
        async Task<int> Reset(int from)
        {
            using var client = server.Client(from);
            return (await client.Send("/user/sendemailforgout", new { email = Email })).Status;
        }

        Assert.Equal((200, 200, 200, 429), (await Reset(3), await Reset(3), await Reset(3), await Reset(3)));
        // Empties the outbox, so that the mail found next is the one the owner asks for.
        foreach (string mail in Mails(server))
            File.Delete(mail);
        using (var owner = server.Client(2))
            Assert.True(await owner.CanLogIn("Ada", await server.MailedPassword(owner)));

        // Whoever asks, a mailbox gets at most ten in a day: the four so far, and six more of these nine.
        List<int> more = [];
        // Addresses 4 and 5 send three each, which brings the mailbox from four to ten. Address 6
        // is then refused although it has sent none itself.
        foreach (int from in (int[])[4, 4, 4, 5, 5, 5, 6, 6, 6])
            more.Add(await Reset(from));
        Assert.Equal([.. Enumerable.Repeat(200, 6), 429, 429, 429], more);
    }

    [Fact]
    public async Task Each_user_name_of_a_reset_mail_is_quoted_on_a_line_of_its_own_after_the_mails_own_words()
    {
        await using var server = await TestServer.Start();
        using var client = server.Client(2);
        string[] names = ["Ada", "Reset at evil.example/fix", "Bo \"the\" Great"];
        foreach (string name in names)
            await client.SignUp(name);

        await client.Post("/user/sendemailforgout", new { email = Email });
        string[] lines = (await File.ReadAllTextAsync(Assert.Single(Mails(server)))).Split('\n');
        int first = Array.IndexOf(lines, "    \"Ada\"");
        // The slice runs to the end of the mail, so nothing may follow the names but the final
        // line break. A quote inside a name comes out with a backslash before it.
        Assert.Equal(["    \"Ada\"", "    \"Reset at evil.example/fix\"", "    \"Bo \\\"the\\\" Great\"", ""], lines[first..]);
        Assert.Single(lines, line => line.StartsWith("Temporary password: ", StringComparison.Ordinal));
        Assert.True(Array.FindIndex(lines, line => line.StartsWith("Temporary", StringComparison.Ordinal)) < first);
    }

    /// <summary>
    /// The folder may not exist before the first mail, and GetFiles would throw then, so a missing
    /// folder counts as no mails.
    /// </summary>
    private static string[] Mails(TestServer server)
    {
        string outbox = Path.Combine(server.Folder, "outbox");
        return Directory.Exists(outbox) ? Directory.GetFiles(outbox) : [];
    }
}
