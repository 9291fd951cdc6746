/*
 * Plays the receiving side of an SMTP conversation for tests, keeping the commands and mails it
 * gets in queues that a test can read while the relay runs. The constructor starts a background
 * loop that accepts one connection at a time and answers it until the client hangs up.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using MimeKit;

namespace Vanguard.Tests.Server;

/// <summary>Just enough of a mail relay, on loopback, to take a login and a mail.</summary>
internal sealed class SmtpListener : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public SmtpListener()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>
    /// The listener was bound to port 0, so the number that the system chose is known only after
    /// Start.
    /// </summary>
    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public bool IsRefusing { get; set; }

    public ConcurrentQueue<string> Commands { get; } = [];

    public ConcurrentQueue<MimeMessage> Mails { get; } = [];

    public void Dispose() => listener.Dispose();

    private static MimeMessage ReadMail(StreamReader reader)
    {
        var text = new StringBuilder();
        // A line with a single dot ends the mail, as does a closed connection.
        while (reader.ReadLine() is { } line and not ".")
            text.AppendLine(line);
        using var bytes = new MemoryStream(Encoding.UTF8.GetBytes(text.ToString()));
        return MimeMessage.Load(bytes);
    }

    private async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            Talk(client.GetStream());
        }
    }

    private void Talk(Stream stream)
    {
        using var reader = new StreamReader(stream);
        void Say(string reply) => stream.Write(Encoding.ASCII.GetBytes(reply + "\r\n"));

        Say("220 relay");
        while (reader.ReadLine() is { } command)
        {
            Commands.Enqueue(command);
            if (command == "DATA")
            {
                Say("354 go on");
                Mails.Enqueue(ReadMail(reader));
            }

            // After a mail, command is still "DATA", so the default answer confirms it once it is
            // queued.
            Say(command[..4] switch
            {
                "EHLO" => "250-relay\r\n250 AUTH PLAIN",
                "AUTH" => "235 welcome",
                "RCPT" when IsRefusing => "451 not now",
                "QUIT" => "221 bye",
                _ => "250 ok",
            });
        }
    }
}
