using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Vanguard.Game.Menus.Gifts;

namespace Vanguard.Game.Services.Config;

// What each setting must be for the game to use it. A setting that breaks its rule stops the start, with the file and the
// setting named, rather than a fault at the first win that reads it.
public sealed partial record Settings
{
    /// <summary>Why a member cannot be used, or null when it can. Each member has one, or the start stops until it is given one.</summary>
    private static readonly Dictionary<string, Func<Settings, string?>> Rules = new()
    {
        [nameof(ServerHost)] = settings => settings.ServerHost == "" || GameServer.ParseAddress(settings.ServerHost) != null
            ? null
            : "is neither a host nor an http or https address",
        [nameof(TimeUrl)] = settings => Address(settings.TimeUrl, "http", "https"),
        [nameof(StoreUrl)] = settings => Address(settings.StoreUrl, "http", "https", "mailto"),
        [nameof(FanPageUrl)] = settings => Address(settings.FanPageUrl, "http", "https", "mailto"),
        [nameof(PrivacyUrl)] = settings => Address(settings.PrivacyUrl, "http", "https", "mailto"),
        [nameof(MailUrl)] = settings => Address(settings.MailUrl, "http", "https", "mailto"),
        [nameof(GiftCode)] = settings => settings.GiftCode == ""
            || GiftCodeData.Shipped.listCharacterGift.Exists(gift => gift.giftCode == settings.GiftCode)
                ? null
                : $"is \"{settings.GiftCode}\", which is not a code of data/gift-codes.json",
        [nameof(AdSdkKey)] = settings => Pattern(settings.AdSdkKey, "^[A-Za-z0-9]{86}$", "86 letters and digits"),
        [nameof(InterstitialAdUnitId)] = settings => Pattern(settings.InterstitialAdUnitId, "^[0-9A-Fa-f]{16}$", "16 hexadecimal digits"),
        [nameof(RewardedAdUnitId)] = settings => Pattern(settings.RewardedAdUnitId, "^[0-9A-Fa-f]{16}$", "16 hexadecimal digits"),

        // Handed as it is to the native ad, whose keys are its own business.
        [nameof(NativeKeys)] = _ => null,
        [nameof(AdBreakSeconds)] = settings => AtLeast(settings.AdBreakSeconds, 1),

        // None turns paid breaks off.
        [nameof(RewardedBreaks)] = settings => AtLeast(settings.RewardedBreaks, 0),
        [nameof(RewardedBreakMinutes)] = settings => AtLeast(settings.RewardedBreakMinutes, 1),
        [nameof(ShowFps)] = _ => null,
        [nameof(LinearStory)] = _ => null,
    };

    /// <exception cref="ContentException">A member breaks its rule, or has none.</exception>
    private static Settings Checked(Settings settings, string file)
    {
        foreach (var member in typeof(Settings).GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!member.CanWrite)
                continue;

            string name = JsonNamingPolicy.CamelCase.ConvertName(member.Name);
            if (!Rules.TryGetValue(member.Name, out var rule))
                throw new ContentException(file, $"{name} has no rule of what it may be.");
            if (rule(settings) is { } fault)
                throw new ContentException(file, $"{name} {fault}.");
        }

        return settings;
    }

    private static string? Address(string text, params string[] schemes) =>
        text == "" || (Uri.TryCreate(text, UriKind.Absolute, out var uri) && schemes.Contains(uri.Scheme))
            ? null
            : $"is \"{text}\", which is not an address of {string.Join(", ", schemes)}";

    private static string? Pattern(string text, string pattern, string kind) =>
        text == "" || Regex.IsMatch(text, pattern) ? null : $"must be empty or {kind}";

    private static string? AtLeast(int value, int least) => value >= least ? null : $"must be at least {least}, not {value}";
}
