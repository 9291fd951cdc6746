namespace Vanguard.Game.Menus.Widgets;

/// <summary>The clock of an appearance, which stays at zero for a moment if what appears is not all baked yet.</summary>
internal sealed class BakeWait
{
    private const float Patience = 0.6f;

    private float askedAt = Time.RealNow, startedAt = Time.RealNow;
    private bool hasBeenWhole;

    public bool IsHeld { get; private set; }

    public float Elapsed => IsHeld ? 0 : Time.RealNow - startedAt;

    public void Restart() => (askedAt, startedAt, hasBeenWhole, IsHeld) = (Time.RealNow, Time.RealNow, false, false);

    /// <summary>Call each time it has been drawn.</summary>
    public void Note(bool hadGaps)
    {
        if (IsHeld)
            startedAt = Time.RealNow;
        hasBeenWhole |= !hadGaps || Time.RealNow - askedAt > Patience;
        IsHeld = !hasBeenWhole;
    }
}
