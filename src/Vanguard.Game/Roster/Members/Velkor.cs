/*
 * Defines a one-strike ultimate and a pinning bolt with a combo; the NPC takes a copy of the
 * player's kit with its own teleport steps.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Closes in for one blazing uppercut, and pins the opponent with a bolt before a flurry.</summary>
public sealed class Velkor() : KitPlayer(Kit)
{
    /// <summary>
    /// Skill2's Strike gets a null effect, since Show draws it at the glow instead. One bolt, four
    /// Flurry blows and a Finish make six sixths.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: -2, Blink: -1, Seconds: 0.33f, Unscaled: true, ApproachHides: Glow.None),
        UltimateCutIn = VelkorFamily.UltimateCutIn,
        OtherSkillCutIn = VelkorFamily.OtherSkillCutIn,
        Skill2 = HideUltimateGlow + Strike(null, Ultimate, gated: true)
            + Show(VelkorSkill2Effect, Anchor.UltimateGlow, scatter: 0.5f),
        Skill3 = VelkorFamily.BindTarget + Projectile(VelkorSkill3, OtherSkill / 6),
        DmgToTarget2 = ComboHit(VelkorSkill3Hit, OtherSkill / 6, scatter: 0.5f),
        DmgToTargetPush2 = Vulnerable + ComboHit(VelkorSkill3Hit, OtherSkill / 6, push: true, scatter: 0.5f),
        DisableEffect = null,
        UltimateClip = Begin.Fly().Blink().Strike(Uppercut),
        OtherSkillClip = Begin.Shot(Throw).Blink().Flurry(Jab, Cross, Knee, Hook).Finish(FlipKick),
    };
}

public sealed class NpcVelkor() : KitNpc(Kit)
{
    /// <summary>
    /// The with expression copies the kit, so these two steps leave the player alone, while other
    /// edits to Velkor.Kit still reach the NPC.
    /// </summary>
    private static readonly FighterKit Kit = Velkor.Kit with
    {
        StartTele = Do(StopAura) + Blink(-1) + FreezeTarget,
        StopTele = Reappear + StopTarget,
    };

    /// <summary>
    /// Runs first in StartTele, before the blink.
    /// </summary>
    private static void StopAura(BaseController fighter)
    {
        // Outside transform mode the aura is left untouched.
        if (fighter.isTransformMode)
            fighter.parAwakening.Stop();
    }
}
