using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Vanguard.Server;

/// <summary>Sends mail through the SMTP server named in server.json, or with none, writes it to the outbox folder.</summary>
internal sealed class Mailer
{
    private const int ImplicitTlsPort = 465;

    // Shorter than the game's patience, so that it hears of a relay that hangs.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(8);

    private readonly string outbox;
    private readonly SmtpSettings? smtp;

    public Mailer(string dataDir, SmtpSettings? smtp)
    {
        outbox = Path.Combine(dataDir, "outbox");
        this.smtp = smtp;
    }

    /// <summary>A bare address: with a name before it, one mailbox could be written in any number of ways.</summary>
    public static bool IsAddress(string text) =>
        !text.AsSpan().ContainsAny("<( ") && MailboxAddress.TryParse(text, out var mailbox) && mailbox.Domain != "";

    public async Task Send(string to, string subject, string text)
    {
        if (smtp is null)
        {
            OwnerOnly.CreateFolder(outbox);
            await using var file = new StreamWriter(OwnerOnly.Open(Path.Combine(outbox, $"{Guid.CreateVersion7()}.txt")));
            await file.WriteAsync($"To: {to}\nSubject: {subject}\n\n{text}");
            return;
        }

        using var message = new MimeMessage { Subject = subject, Body = new TextPart { Text = text } };
        message.From.Add(MailboxAddress.Parse(smtp.From));
        message.To.Add(MailboxAddress.Parse(to));
        using var client = new SmtpClient { Timeout = (int)Patience.TotalMilliseconds };
        await client.ConnectAsync(smtp.Host, smtp.Port, smtp.Security);
        if (smtp.User != "")
            await client.AuthenticateAsync(smtp.User, smtp.Password);
        await client.SendAsync(message);
        await client.DisconnectAsync(quit: true);
    }

    internal sealed record SmtpSettings(string Host, string From, int Port = 587, string User = "", string Password = "")
    {
        // The mail holds a password, so only a relay on this machine is spoken to without encryption.
        public SecureSocketOptions Security => Host is "localhost" or "127.0.0.1" or "::1" ? SecureSocketOptions.None
            : Port == ImplicitTlsPort ? SecureSocketOptions.SslOnConnect
            : SecureSocketOptions.StartTls;
    }
}
