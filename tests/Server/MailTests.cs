/*
 * Checks that password resets go out through an SMTP relay when server.json names one, and that
 * bad mail settings stop the start. The settings are read from a temporary folder, so Configure
 * has to run before the server starts, and the listener before Configure, which needs its port.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Vanguard.Server;

namespace Vanguard.Tests.Server;

public sealed class MailTests : IDisposable
{
    /// <summary>
    /// The AUTH PLAIN check below spells this value out again, so the two must change together.
    /// </summary>
    private const string Secret = "relay-secret";

    private readonly string folder = Directory.CreateTempSubdirectory("vanguard-server-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task A_reset_is_one_mail_through_the_relay_and_one_that_is_refused_changes_nothing()
    {
        using var relay = new SmtpListener();
        Configure(new { host = "127.0.0.1", port = relay.Port, from = "game@example.org", user = "game", password = Secret });
        List<string> warnings = [];
        await using var server = await ServerHost.StartAsync(new ServerOptions(folder) { Warn = warnings.Add });
        using var client = new ServerClient(server.Address);
        await client.SignUp("Ada");
        // Both accounts get the same mailbox from SignUp, so one mail has to list both names. The
        // second name also tests letters outside ASCII.
        await client.SignUp("Việt");

        Assert.Equal(200, (await client.Send("/user/sendemailforgout", new { email = "Player@example.com" })).Status);
        // From here the relay turns mail away, so the second reset must answer 503 and leave the
        // password of the first mail working.
        relay.IsRefusing = true;
        Assert.Equal(503, (await client.Send("/user/sendemailforgout", new { email = "player@example.com" })).Status);

        string mail = Assert.Single(relay.Mails).TextBody!, password = Regex.Match(mail, @"password: (\w+)").Groups[1].Value;
        Assert.Contains("    \"Ada\"\n    \"Việt\"\n", mail.ReplaceLineEndings("\n"), StringComparison.Ordinal);
        Assert.Contains("RCPT TO:<player@example.com>", relay.Commands);
        // The PLAIN mechanism sends an empty identity, the user and the password, separated by NUL
        // bytes, in base64.
        Assert.Contains($"AUTH PLAIN {Convert.ToBase64String("\0game\0relay-secret"u8)}", relay.Commands);
        // One account takes up the mailed password while the other still opens with its old one: a
        // reset replaces a password per account, on use.
        Assert.True(await client.CanLogIn("Việt", password) && await client.CanLogIn("Ada", ServerClient.Password));
        Assert.DoesNotContain(Secret, Assert.Single(warnings), StringComparison.Ordinal);
        // With a relay set, no mail is written to the outbox folder.
        Assert.False(Directory.Exists(Path.Combine(folder, "outbox")));
    }

    [Fact]
    public async Task Mail_settings_without_a_host_stop_the_server_from_starting()
    {
        Configure(new { from = "game@example.org" });
        var fault = await Assert.ThrowsAsync<SettingsFault>(() => ServerHost.StartAsync(new ServerOptions(folder)));
        Assert.Contains("server.json", fault.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The parameter's name becomes the JSON key "smtp", so renaming it would change the setting
    /// that is written.
    /// </summary>
    private void Configure(object smtp) =>
        File.WriteAllText(Path.Combine(folder, "server.json"), JsonSerializer.Serialize(new { smtp }));
}
