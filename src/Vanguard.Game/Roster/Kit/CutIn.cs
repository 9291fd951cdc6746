namespace Vanguard.Game.Roster;

/// <summary>How a skill's time stop differs from the usual one.</summary>
/// <param name="HidesGlow">The skill's glow goes out as the cut-in ends. Usually only the other skill's does.</param>
/// <param name="Freezes">Whether it freezes the opponent. Usually only the other skill does.</param>
/// <param name="Frees">The opponent is freed as the cut-in ends, and not only when the skill does.</param>
/// <param name="FreezesSelf">The fighter is frozen as well, until its skill ends.</param>
/// <param name="CloseUp">The camera's move.</param>
/// <param name="Rearms">
/// The skill's range box is shown again, and its flag cleared, as the cut-in ends. Without it that is done as the cut-in
/// begins, so that a contact made while time stands still counts too.
/// </param>
public sealed record CutIn(
    bool? HidesGlow = null, Freeze? Freezes = null, bool Frees = true, bool FreezesSelf = false, CloseUp? CloseUp = null,
    bool Rearms = true);

public sealed record CloseUp(float EaseIn = 0.5f, float Hold = 0.5f, float Zoom = 1.5f, Ease Ease = Ease.InQuad)
{
    public static readonly CloseUp Usual = new();
}

public enum Freeze
{
    Never,
    Always,

    /// <summary>Only an opponent that is in a hit reaction.</summary>
    IfHit,
}
