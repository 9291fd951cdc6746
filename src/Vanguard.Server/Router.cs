using System.Net.Http.Headers;
using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Vanguard.Server;

/// <summary>A request that is turned down. The game reads a code only from a reply whose status is 200.</summary>
internal sealed class Refusal(int status, string message, int? code = null) : Exception(message)
{
    public int Status => status;

    public int Code => code ?? status;

    public static Refusal Invalid(string message) => new(StatusCodes.Status400BadRequest, message);

    public static Refusal Coded(int code, string message) => new(StatusCodes.Status200OK, message, code);
}

/// <summary>Gives each POST's JSON body to the handler of its path, and turns whatever goes wrong into an error reply.</summary>
internal sealed class Router(Clients clients, Action<string> warn)
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    // Saved records travel inside the login reply as strings. Escaped for a web page, each < and " of theirs would take six
    // bytes; the game reads JSON only, and the reply says it is no page.
    private static readonly JsonSerializerOptions Reply = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Dictionary<string, Func<HttpRequest, string, Task<object>>> handlers = [];

    public void Add<TBody>(string path, Func<TBody, object> handle) =>
        AddAsync<TBody>(path, (body, _) => Task.FromResult(handle(body)));

    /// <param name="handle">Given the body and the client, as <see cref="Clients"/> tells them apart.</param>
    public void Add<TBody>(string path, Func<TBody, string, object> handle) =>
        AddAsync<TBody>(path, (body, client) => Task.FromResult(handle(body, client)));

    public void AddAsync<TBody>(string path, Func<TBody, string, Task<object>> handle) =>
        handlers.Add(path, async (request, client) => await handle(
            await JsonSerializer.DeserializeAsync<TBody>(request.Body, Strict) ?? throw new JsonException(), client));

    public async Task Handle(HttpContext context)
    {
        object reply;
        try
        {
            var request = context.Request;
            if (!HttpMethods.IsPost(request.Method) || !handlers.TryGetValue(request.Path.Value ?? "", out var handler))
                throw new Refusal(StatusCodes.Status404NotFound, "There is no such path.");

            // A web page may send plain text or a form anywhere without asking, but not JSON.
            if (!IsJson(request.ContentType))
                throw new Refusal(StatusCodes.Status415UnsupportedMediaType, "The body has to be sent as application/json.");
            reply = await handler(request, clients.KeyOf(context));
        }
        catch (Exception fault)
        {
            var refusal = RefusalFor(fault, context.Request.Path);
            context.Response.StatusCode = refusal.Status;
            reply = new { success = false, code = refusal.Code, message = refusal.Message };
        }

        context.Response.Headers.XContentTypeOptions = "nosniff";
        await context.Response.WriteAsJsonAsync(reply, Reply);
    }

    private static bool IsJson(string? contentType) => MediaTypeHeaderValue.TryParse(contentType, out var type)
        && string.Equals(type.MediaType, "application/json", StringComparison.OrdinalIgnoreCase);

    private Refusal RefusalFor(Exception fault, string path)
    {
        switch (fault)
        {
            case Refusal refusal:
                return refusal;
            case BadHttpRequestException bad:
                return new Refusal(bad.StatusCode, "The request is too large or incomplete.");
            case JsonException or OperationCanceledException:
                return Refusal.Invalid("The body is not what this path takes.");
            default:
                warn($"The server failed on {path}: {fault.GetType().Name}: {fault.Message}");
                return new Refusal(StatusCodes.Status503ServiceUnavailable, "The server could not do that just now.");
        }
    }
}
