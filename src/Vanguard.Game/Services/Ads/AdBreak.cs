namespace Vanguard.Game.Services.Ads;

/// <summary>
/// What a desktop shows in place of an ad: a fighter, a tip and a countdown. It closes by itself when that ends.
/// </summary>
public sealed class AdBreak : Component
{
    private AdBreakLayout? layout;
    private Action<bool>? closed;
    private float length;
    private float endsAt;
    private float timeScale;

    /// <param name="controls">Where the button is and how big, when the operator has chosen.</param>
    /// <param name="closed">Told whether the break was watched to its end.</param>
    public void Show(AdKind kind, float seconds, NativeAdControls? controls, Action<bool> closed)
    {
        this.closed = closed;
        length = seconds;
        endsAt = Time.RealNow + seconds;

        // The game stands still behind the break, as it would behind any ad.
        timeScale = Time.Scale;
        Time.Scale = 0;

        layout = new AdBreakLayout(Node, DrawFighter(), kind, controls, skip: () => Close(watched: false));
        layout.ShowCountdown(seconds, length);
    }

    protected override void Update()
    {
        if (layout == null)
            return;

        float left = endsAt - Time.RealNow;
        if (left > 0)
            layout.ShowCountdown(left, length);
        else
            Close(watched: true);
    }

    /// <summary>A fighter that the player has yet to earn, for as long as there is one.</summary>
    private static CharacterPrivateData DrawFighter()
    {
        var registry = ObjectPooling.THIS;
        var all = registry.listElementDataCharacter
            .FindAll(entry => entry.name != CharacterName.None && registry.GetPrivateData((int)entry.name) != null);
        var locked = all.FindAll(entry => !entry.IsUnlocked);
        return registry.GetPrivateData((int)Rng.Cosmetic.Pick(locked.Count > 0 ? locked : all).name)!;
    }

    private void Close(bool watched)
    {
        if (closed is not { } tell)
            return;

        layout?.Destroy();
        (layout, closed) = (null, null);
        Time.Scale = timeScale;
        tell(watched);
    }
}
