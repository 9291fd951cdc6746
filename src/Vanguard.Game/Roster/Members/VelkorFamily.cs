using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>What most of Velkor's forms have in common.</summary>
internal static class VelkorFamily
{
    public static readonly CutIn UltimateCutIn = new(Freezes: Freeze.Always);

    /// <summary>A slower close-up, after which the opponent stays frozen.</summary>
    public static readonly CutIn OtherSkillCutIn = new(HidesGlow: false, Frees: false, CloseUp: new(EaseIn: 0.7f, Hold: 1));

    /// <summary>Pins the opponent where it is, so that the shot that follows cannot miss.</summary>
    public static readonly Step BindTarget = new Step(caster => caster.FreezeOpponent(bound: true)) + HaltTarget;

    /// <summary>A fifth of the ultimate, whose effect bursts from the fighter's own hand.</summary>
    public static Step BurningHit(EffectEnum effect, bool push = false) =>
        ComboHit(effect, Ultimate / 5, push, at: Anchor.UltimateGlow, scatter: 0.5f, hitFirst: true);
}
