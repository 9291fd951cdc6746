/*
 * Reports itself initialised at once and fails each load within the call, while counting the
 * loads, so a test can see how often ads were asked for.
 */
using Vanguard.Game.Services.Ads;

namespace Vanguard.Tests.Fixtures;

/// <summary>An ad network that never has an ad.</summary>
internal sealed class EmptyNetwork : IAdNetwork
{
    private IAdListener? listener;

    public string Name => "empty";

    public int Loads { get; private set; }

    public void SetExtraParameter(string name, string value) => throw new NotSupportedException();

    public void Initialize(string sdkKey, IAdListener listener) => (this.listener = listener).OnInitialized();

    public void Load(AdKind kind, string unitId)
    {
        Loads++;
        // Before Initialize there is no listener, and a load is counted without an answer.
        listener?.OnLoadFailed(kind);
    }

    public bool IsReady(AdKind kind) => false;

    public void Show(AdKind kind) => throw new NotSupportedException();
}
