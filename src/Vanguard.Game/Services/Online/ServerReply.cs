using System.Net;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vanguard.Game.Services.Online;

/// <summary>The text of a reply, or why there is none.</summary>
public sealed record ServerReply(string Text, string? Error = null)
{
    private static readonly JsonSerializerOptions Options = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    /// <summary>Of a request that the server turned down.</summary>
    public HttpStatusCode? Status { get; init; }

    public bool Failed => Error != null;

    public bool IsThrottled => Status == HttpStatusCode.TooManyRequests;

    public bool IsTokenUnknown => Status == HttpStatusCode.Unauthorized;

    /// <summary>The request arrived and the reply's "success" is true.</summary>
    public bool IsConfirmed => Read<AccountReply>() is { success: true };

    public static ServerReply Failure(string error) => new("", error);

    /// <summary>Null when the request failed, or the reply lacks a member or has one of the wrong kind.</summary>
    public T? Read<T>()
        where T : class
    {
        try
        {
            return Failed ? null : JsonSerializer.Deserialize<T>(Text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
