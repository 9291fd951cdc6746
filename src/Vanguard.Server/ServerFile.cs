using System.Text.Json;

namespace Vanguard.Server;

/// <summary>server.json: what the server's owner sets, read at start. Each part is optional.</summary>
internal sealed record ServerFile(Mailer.SmtpSettings? Smtp = null, Limits? Limits = null, string? Proxy = null)
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerOptions.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static ServerFile Read(string dataDir)
    {
        string path = Path.Combine(dataDir, "server.json");
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<ServerFile>(File.ReadAllText(path), Json) ?? new() : new();
        }
        catch (JsonException fault)
        {
            throw new JsonException($"{path}: {fault.Message}", fault);
        }
    }
}
