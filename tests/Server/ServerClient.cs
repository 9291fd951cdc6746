/*
 * Sends JSON requests to a server from a chosen loopback address and hands back the parsed
 * replies. The named calls build on Post, which keeps the body, and Post on Send, which also gives
 * the HTTP status.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vanguard.Tests.Server;

/// <summary>Speaks to a server over real HTTP, as the game does.</summary>
/// <param name="from">The loopback address that the client connects from, so that tests can play several clients.</param>
internal sealed class ServerClient(Uri address, string from = "127.0.0.1") : IDisposable
{
    public const string Password = "secret-1";
    /// <summary>
    /// Each client has a handler, and so a connection pool, of its own; a shared pool could reuse a
    /// connection made from another address. UseProxy is off so that the system's proxy settings
    /// cannot reroute the calls.
    /// </summary>
    private readonly HttpClient http = new(
        new SocketsHttpHandler { UseProxy = false, ConnectCallback = (context, cancel) => Connect(from, context, cancel) })
    {
        BaseAddress = address,
    };

    /// <summary>What the client says that the address of its own client is, as a proxy in front of the server would.</summary>
    public string? ForwardedFor { get; init; }

    /// <summary>
    /// A string goes out unchanged, which lets tests send broken JSON; anything else is serialized.
    /// ExpectContinue lets the server refuse a request before its body is sent. A reply that is not
    /// JSON throws.
    /// </summary>
    public async Task<(int Status, JsonNode Body)> Send(string path, object body, string mediaType = "application/json")
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path)
        {
            Content = new StringContent(body as string ?? JsonSerializer.Serialize(body), Encoding.UTF8, mediaType),
            Headers = { ExpectContinue = true },
        };
        if (ForwardedFor != null)
            request.Headers.Add("X-Forwarded-For", ForwardedFor);
        using var reply = await http.SendAsync(request);
        return ((int)reply.StatusCode, JsonNode.Parse(await reply.Content.ReadAsStringAsync())!);
    }

    public async Task<JsonNode> Post(string path, object body) => (await Send(path, body)).Body;

    public Task<JsonNode> Create(string username, string password = Password) => Post(
        "/user/create",
        new { name = username, password, username, avatar = "7", email = "player@example.com", location = 3 });

    /// <summary>
    /// A refused sign-up has no user in its reply, so this throws at once instead of returning an
    /// empty token.
    /// </summary>
    public async Task<string> SignUp(string username) => (string)(await Create(username))["user"]!["token"]!;

    public Task<JsonNode> Login(string username, string password = Password) => Post("/user/login", new { username, password });

    /// <summary>
    /// This is a real login: it counts towards the limits, and a mailed password that is used here
    /// replaces the old one.
    /// </summary>
    public async Task<bool> CanLogIn(string username, string password) => (bool)(await Login(username, password))["success"]!;

    /// <summary>
    /// Logs in with the default password, so it works only while the account still has that one.
    /// </summary>
    public async Task<string> Saved(string username, string record) =>
        (string)(await Login(username))["user_info_game"]![record]!;

    public void Dispose() => http.Dispose();

    private static async ValueTask<Stream> Connect(string from, SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            // Port 0 lets the system choose a free port; the address is what the server sees as
            // the caller's.
            socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            // The stream owns the socket from here on and closes it. Until then the catch below
            // has to, when binding or connecting fails.
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
