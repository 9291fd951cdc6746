using System.Text.Json.Serialization;

namespace Vanguard.Game.Services.Config;

/// <summary>What an operator can set: content/settings.json, overridden by a file of that name in the data folder.</summary>
public sealed partial record Settings
{
    private const string FileName = "settings.json";

    /// <summary>A bare host or a full address. Empty runs the server inside the game.</summary>
    public string ServerHost { get; init; } = "";

    /// <summary>A web address whose "date" header tells the time.</summary>
    public string TimeUrl { get; init; } = "";

    // Links that the menus open. A button whose link is empty is hidden.
    public string StoreUrl { get; init; } = "";
    public string FanPageUrl { get; init; } = "";
    public string PrivacyUrl { get; init; } = "";
    public string MailUrl { get; init; } = "";

    /// <summary>The default of the remote configuration's gift codes.</summary>
    public string GiftCode { get; init; } = "";

    // Handed to the ad services. The built-in ad break needs none of them.
    public string AdSdkKey { get; init; } = "";
    public string InterstitialAdUnitId { get; init; } = "";
    public string RewardedAdUnitId { get; init; } = "";
    public string NativeKeys { get; init; } = "";

    /// <summary>How long the built-in ad break lasts, as a rewarded ad would.</summary>
    public int AdBreakSeconds { get; init; } = 30;

    /// <summary>How many rewarded ads can be watched in any <see cref="RewardedBreakMinutes"/>; then none is ready.</summary>
    public int RewardedBreaks { get; init; } = 6;

    public int RewardedBreakMinutes { get; init; } = 30;

    public bool ShowFps { get; init; }

    [JsonIgnore]
    public bool UsesBuiltInServer => ServerHost == "";

    /// <summary>Shows the story as one long strip of levels instead of the world map.</summary>
    public bool LinearStory { get; init; }

    public static Settings Current => GameServices.Current.Settings;

    /// <exception cref="ContentException">One of the two files cannot be used.</exception>
    public static Settings Load(DataFolder folder)
    {
        var settings = Checked(Content.Load<Settings>(FileName), Content.PathOf(FileName));
        return Checked(LayeredJson.Overlay(settings, folder.PathOf(FileName)), folder.PathOf(FileName));
    }
}
