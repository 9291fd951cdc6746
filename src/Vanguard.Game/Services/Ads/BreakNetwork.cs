/*
 * Serves ads by playing the game's own AdBreak: Load marks a kind as ready and reports success at
 * once, and Show uses up that mark.
 */
namespace Vanguard.Game.Services.Ads;

/// <summary>The desktop's ad network: every ad is the game's own break, which is always at hand and earns nothing.</summary>
public sealed class BreakNetwork(AdBreak screen) : IAdNetwork
{
    private readonly HashSet<AdKind> loaded = [];
    private IAdListener? listener;

    public string Name => "adBreak";

    public void SetExtraParameter(string name, string value) => Log.Debug($"Ad network: {name} = {value}");

    public void Initialize(string sdkKey, IAdListener listener)
    {
        this.listener = listener;
        listener.OnInitialized();
    }

    public void Load(AdKind kind, string unitId)
    {
        loaded.Add(kind);
        listener?.OnLoaded(kind);
    }

    public bool IsReady(AdKind kind) => loaded.Contains(kind);

    public void Show(AdKind kind)
    {
        loaded.Remove(kind);
        screen.Show(kind, Settings.Current.AdBreakSeconds, controls: null, closed: watched =>
        {
            // The reward must be reported before the ad is hidden, because the listener counts a
            // rewarded ad hidden without one as closed early.
            if (watched && kind == AdKind.Rewarded)
                listener?.OnRewardReceived();
            listener?.OnHidden(kind);
        });
    }
}
