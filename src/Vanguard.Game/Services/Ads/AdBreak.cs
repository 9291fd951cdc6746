namespace Vanguard.Game.Services.Ads;

/// <summary>What a desktop shows in place of an ad: a fighter, a tip and a countdown. It closes by itself when that ends.</summary>
public sealed class AdBreak : Component
{
    private Action<bool>? closed;
    private float secondsLeft;
    private float timeScale;

    /// <param name="closed">Told whether the break was watched to its end.</param>
    public void Show(AdKind kind, float seconds, NativeAdControls? controls, Action<bool> closed)
    {
        this.closed = closed;
        secondsLeft = seconds;
        timeScale = Time.Scale;
        Time.Scale = 0;
    }

    public void Skip() => Close(watched: false);

    protected override void Update()
    {
        if (closed == null)
            return;

        secondsLeft -= Time.FrameLength;
        if (secondsLeft <= 0)
            Close(watched: true);
    }

    private void Close(bool watched)
    {
        if (closed is not { } tell)
            return;

        closed = null;
        Time.Scale = timeScale;
        tell(watched);
    }
}
