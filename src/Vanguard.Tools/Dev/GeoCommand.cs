/*
 * Runs a GeoCountry probe in a scene of its own and succeeds only if a country came back.
 */
namespace Vanguard.Tools.Dev;

internal sealed class GeoCommand : DevCommand
{
    private readonly Option<string?> url = new("--url") { Description = "The service, in place of the setting geoUrl" };

    public GeoCommand()
        : base("geo", "Asks a geolocation service for this machine's country") => Add(url);

    protected override bool Run(ParseResult parsed, Driver game)
    {
        var probe = new GeoCountry(parsed.GetValue(url) ?? ToolSettings.Load().GeoUrl);
        OpenScene(scene => scene.Child(nameof(GeoCountry)).Add(probe));
        // The probe is finished by the game's dispatcher, so the game has to keep running while
        // the request is under way.
        game.Until(() => probe.IsDone, "the service");
        Report($"found={(probe.Country is null ? 0 : 1)}");
        return probe.Country is not null;
    }
}
