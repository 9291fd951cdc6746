namespace Vanguard.Game.Roster;

/// <summary>A fighter's two ways to the opponent. Each ends that far beyond it, or short of it for a negative distance.</summary>
/// <param name="Approach">Where the flight of <c>TeleEffect</c> ends; null for a fighter that has none.</param>
/// <param name="Blink">Where the jump of <c>StartTele</c> ends; null for a fighter that has none.</param>
/// <param name="Seconds">How long the flight takes.</param>
/// <param name="Unscaled">The flight ignores the time scale.</param>
/// <param name="Freezes">The flight freezes the fighter, which then does not turn until <c>DisableEffect</c>.</param>
/// <param name="ApproachHides">The glows that go out as the flight begins.</param>
/// <param name="BlinkHides">The glows that go out as the fighter vanishes.</param>
/// <param name="HidesArrow">The marker of a mirror match vanishes with the fighter.</param>
public sealed record Teleport(
    float? Approach = 2,
    float? Blink = -1,
    float Seconds = Moves.ApproachTime,
    bool Unscaled = false,
    bool Freezes = true,
    Glow ApproachHides = Glow.Other,
    Glow BlinkHides = Glow.Other,
    bool HidesArrow = true)
{
    public static readonly Teleport None = new(Approach: null, Blink: null);

    internal Step? ApproachStep =>
        Approach is { } power ? Moves.Hide(ApproachHides) + Moves.Approach(power, Seconds, Unscaled, Freezes) : null;

    internal Step? BlinkStep => Blink is { } power ? Moves.Blink(power, BlinkHides, HidesArrow) : null;
}
