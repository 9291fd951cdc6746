namespace Vanguard.Game.Services.Online;

/// <summary>The time according to a web server rather than this machine.</summary>
public static class NetworkTime
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The local time in the "date" header of the address's reply, or null when none comes. It blocks until then.
    /// </summary>
    public static DateTime? Fetch(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return null;

        try
        {
            using var client = new HttpClient { Timeout = Timeout };
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            using var reply = client.Send(request, HttpCompletionOption.ResponseHeadersRead);
            var time = reply.Headers.Date?.LocalDateTime;
            Log.Debug($"Time:{time:s}");
            return time;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            Log.Warn($"The time could not be fetched: {error.Message}");
            return null;
        }
    }
}
