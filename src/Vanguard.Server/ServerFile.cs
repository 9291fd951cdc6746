using System.Net;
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

    /// <summary>The proxy's address, once <see cref="Read"/> has found that it is one.</summary>
    public IPAddress? ProxyAddress => Proxy is null ? null : IPAddress.Parse(Proxy);

    /// <exception cref="SettingsFault">A setting that cannot be read or used, named with the file and why.</exception>
    public static ServerFile Read(string dataDir)
    {
        string path = Path.Combine(dataDir, "server.json");
        ServerFile file;
        try
        {
            file = File.Exists(path) ? JsonSerializer.Deserialize<ServerFile>(File.ReadAllText(path), Json) ?? new() : new();
        }
        catch (JsonException fault)
        {
            throw new SettingsFault($"{path}: {fault.Message}", fault);
        }

        return file.FaultOf() is { } why ? throw new SettingsFault($"{path}: {why}") : file;
    }

    // Any of these would stop the server at start or lock out everyone who needs it, so none is taken.
    private string? FaultOf()
    {
        if (Proxy != null && !IPAddress.TryParse(Proxy, out _))
            return $"proxy must be an IP address, such as 10.0.0.2, not \"{Proxy}\"";
        if (Smtp is { } smtp)
        {
            if (smtp.Host.Trim() == "")
                return "smtp.host must name the mail server";
            if (smtp.Port is < 1 or > ushort.MaxValue)
                return $"smtp.port must be from 1 to {ushort.MaxValue}, not {smtp.Port}";
            if (!Mailer.IsAddress(smtp.From))
                return $"smtp.from must be a bare mail address, such as game@example.org, not \"{smtp.From}\"";
        }

        return Limits is null ? null : LimitRules.FaultOf(Limits);
    }
}

/// <summary>A setting of server.json that the server cannot start with.</summary>
internal sealed class SettingsFault(string message, Exception? inner = null) : Exception(message, inner);
