namespace Vanguard.Game.Services.Config;

/// <summary>Values that an operator can change while the game runs: reward factors, ad pacing and the gift on offer.</summary>
public sealed class RemoteConfigController : Component
{
    private const string FileName = "remote-config.json";

    private RemoteValues gift = new();
    private bool hasFetched;

    /// <summary>The values of the latest fetch that succeeded.</summary>
    public RemoteValues Values { get; private set; } = new();

    /// <summary>The menu gift: -1 none, 0 a fighter, 1 coins, 2 gems.</summary>
    public int typeGiftDefault => Values.TypeGift;

    // These stay as the last gift campaign left them.
    public int idCharacter => gift.Character;
    public int valueGolds => gift.Gold;
    public int valueGems => gift.Gem;

    /// <summary>What story, versus and tournament rewards are multiplied by.</summary>
    public float GetResultValue() =>
        ObjectPooling.THIS.UserEmpty.removeAds ? Values.resultVip
        : ObjectPooling.HasInternet() ? Values.resultOnline
        : Values.resultOffline;

    public bool IsSameVersion() => GameServices.AppVersion == Values.versionCheckNative;

    /// <summary>Reads the operator's file again. One that cannot be used changes nothing.</summary>
    public void FetchRemote()
    {
        string code = Settings.Current.GiftCode;
        var shipped = LayeredJson.Overlay(new RemoteValues { GiftCode = code, GiftCode1 = code, GiftCode2 = code }, FileName);
        try
        {
            Activate(LayeredJson.Overlay(shipped, GameServices.Current.Folder.PathOf(FileName)));
        }
        catch (ContentException error)
        {
            Log.Warn($"Fetch encountered an error. {error.Message}");
            if (!hasFetched)
                Activate(shipped);
        }
    }

    protected override void Awake() => this.TakeSlot(ref ObjectPooling.RemoteConfig);

    protected override void Start()
    {
        FetchRemote();
        ObjectPooling.AnalyticsLogEvent.InitializeService();
    }

    private void Activate(RemoteValues values)
    {
        hasFetched = true;
        Values = values;
        if (values.TypeGift == RemoteValues.NoGift)
            return;

        gift = values;
        ObjectPooling.THIS.isLoadedRemoteConfig = true;
    }
}
