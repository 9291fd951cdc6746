/*
 * Holds one set of remote values, which LayeredJson fills by laying the members that a file names
 * over these defaults. The property names serve as the file's keys, so renaming one breaks
 * existing files.
 */
namespace Vanguard.Game.Services.Config;

/// <summary>The remote configuration's keys, with their defaults.</summary>
public sealed record RemoteValues
{
    /// <summary>
    /// While this is the type, the controller keeps the previous campaign's gift instead of taking
    /// the new amounts.
    /// </summary>
    public const int NoGift = -1;

    public int TypeGift { get; init; } = NoGift;
    public int Gold { get; init; } = 200;
    public int Gem { get; init; } = 20;
    public int Character { get; init; }
    public string GiftCode { get; init; } = "";
    public string GiftCode1 { get; init; } = "";
    public string GiftCode2 { get; init; } = "";
    public int IsOneVersusRound { get; init; } = 1;
    public int adsDisplayTime { get; init; } = 45;
    public bool isShowAdsWithTime { get; init; } = true;
    public string controlCtaNativeFull { get; init; } = "1|1|1|CENTER|NORMAL";
    public string versionCheckNative { get; init; } = "";
    public bool disableNativeWithVersion { get; init; } = true;
    /// <summary>
    /// GetResultValue picks one of these three factors: removed ads win even when offline, so a
    /// reward of 100 becomes 130, against 100 online and 50 offline.
    /// </summary>
    public float resultOffline { get; init; } = 0.5f;
    public float resultOnline { get; init; } = 1;
    public float resultVip { get; init; } = 1.3f;

    // Accepted so that a configuration which sets them stays valid; the game does not act on them.
    public int LEVEL_SHOW_AD_INT_STORY_MODE { get; init; } = 3;
    public bool isShowAdsFirstStartGame { get; init; }
    public bool isCheckInternet { get; init; } = true;
    public int levelStoryCheckShowAds { get; init; } = 1;
    public int levelVersusCheckShowAds { get; init; } = 5;
    public int levelTournamentCheckShowAds { get; init; } = 2;
}
