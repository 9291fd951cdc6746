using Vanguard.Game.Services;
using Vanguard.Game.Services.Config;

namespace Vanguard.Tools.Dev;

/// <summary>Data/tools.json, overridden by a file of that name in the data folder. It does not ship with the game.</summary>
internal sealed record ToolSettings(string SeedHost, int SeedPort, string SeedMailDomain, string SeedPassword, string GeoUrl)
{
    private const string FileName = "tools.json";

    public static ToolSettings Load() =>
        LayeredJson.Overlay(Content.Load<ToolSettings>(PathOf(FileName)), GameServices.Current.Folder.PathOf(FileName));

    /// <summary>A file of the tools' own data.</summary>
    public static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, "Data", file);
}
