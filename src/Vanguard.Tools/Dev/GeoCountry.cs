/*
 * Requests an address once, when the component starts, and keeps the country_name of the JSON
 * reply. Start runs Fetch as a task, and the dispatcher's callback publishes the outcome. Callers
 * wait for IsDone and then read Country, which stays null after a failure.
 */
using System.Text.Json.Nodes;

namespace Vanguard.Tools.Dev;

/// <summary>Asks a geolocation service which country this machine is in.</summary>
internal sealed class GeoCountry(string address) : Component
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    public bool IsDone { get; private set; }

    public string? Country { get; private set; }

    protected override void Start() => World.Current.Dispatcher.When(Task.Run(Fetch), request =>
    {
        // Set before the outcome is examined, so that a failure also ends the caller's wait.
        IsDone = true;
        if (!request.IsCompletedSuccessfully)
        {
            // A timeout cancels the task and leaves Exception null, hence the fallback text.
            Log.Debug(request.Exception?.GetBaseException().Message ?? "The service did not answer in time.");
            return;
        }

        (string reply, Country) = request.Result;
        Log.Debug(reply);
        Log.Debug(Country ?? "The reply names no country.");
    });

    private async Task<(string Reply, string? Country)> Fetch()
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
            throw new FormatException("The setting geoUrl names no service.");
        using var client = new HttpClient { Timeout = Timeout };
        string reply = await client.GetStringAsync(uri);
        return (reply, (string?)JsonNode.Parse(reply)?["country_name"]);
    }
}
