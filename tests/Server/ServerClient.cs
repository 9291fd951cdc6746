using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vanguard.Tests.Server;

/// <summary>Speaks to a server over real HTTP, as the game does.</summary>
internal sealed class ServerClient(Uri address) : IDisposable
{
    public const string Password = "secret-1";
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = address };

    public async Task<(int Status, JsonNode Body)> Send(string path, object body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path)
        {
            Content = new StringContent(body as string ?? JsonSerializer.Serialize(body), Encoding.UTF8, "application/json"),
            Headers = { ExpectContinue = true },
        };
        using var reply = await http.SendAsync(request);
        return ((int)reply.StatusCode, JsonNode.Parse(await reply.Content.ReadAsStringAsync())!);
    }

    public async Task<JsonNode> Post(string path, object body) => (await Send(path, body)).Body;

    public Task<JsonNode> Create(string username) => Post(
        "/user/create",
        new { name = username, password = Password, username, avatar = "7", email = "player@example.com", location = 3 });

    public async Task<string> SignUp(string username) => (string)(await Create(username))["user"]!["token"]!;

    public Task<JsonNode> Login(string username, string password = Password) => Post("/user/login", new { username, password });

    public async Task<bool> CanLogIn(string username, string password) => (bool)(await Login(username, password))["success"]!;

    public async Task<string> Saved(string username, string record) =>
        (string)(await Login(username))["user_info_game"]![record]!;

    public void Dispose() => http.Dispose();
}
