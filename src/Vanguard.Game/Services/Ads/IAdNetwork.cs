namespace Vanguard.Game.Services.Ads;

/// <summary>The two kinds of ad: one between screens, and one watched for a reward.</summary>
public enum AdKind { Interstitial, Rewarded }

/// <summary>Why a rewarded ad paid nothing.</summary>
/// <remarks><see cref="NoneLeft"/>: the allowance of ads is spent, which is no fault of the network's.</remarks>
public enum AdMiss { Offline, NoAd, ClosedEarly, Failed, NoneLeft }

/// <summary>What one ad earned, and who served it.</summary>
public sealed record AdRevenue(double Value, string Source, string UnitId, string Format);

/// <summary>The service that supplies ads on a capable machine.</summary>
public interface IAdNetwork
{
    string Name { get; }

    void SetExtraParameter(string name, string value);

    void Initialize(string sdkKey, IAdListener listener);

    void Load(AdKind kind, string unitId);

    bool IsReady(AdKind kind);

    void Show(AdKind kind);
}

/// <summary>An ad network's answers, from any thread. A reward is reported before its ad is hidden.</summary>
public interface IAdListener
{
    void OnInitialized();

    void OnLoaded(AdKind kind);

    void OnLoadFailed(AdKind kind);

    void OnDisplayFailed(AdKind kind);

    void OnRewardReceived();

    void OnHidden(AdKind kind);

    void OnRevenuePaid(AdRevenue revenue);
}
