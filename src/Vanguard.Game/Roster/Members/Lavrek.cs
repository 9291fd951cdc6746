/*
 * Holds two single-hit skills, a projectile that the fighter flies after and a gated strike, for
 * player and computer alike.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Spits a ball of lava and slides after it, and stamps up a geyser.</summary>
public sealed class Lavrek() : KitPlayer(Kit)
{
    /// <summary>
    /// Both skills spend their power in one hit. The pause of 0.5 keeps the flight from starting
    /// together with the shot.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -2, ApproachHides: Glow.None),
        OtherSkillCutIn = new(HidesGlow: false),
        Skill2 = Projectile(LavrekSkill2, Ultimate),
        Skill3 = Strike(LavrekSkill3Effect, OtherSkill, gated: true),
        UltimateClip = Begin.Gather(GatherChest).Shot(Breath).Pause(0.5f).Fly(),
        OtherSkillClip = Begin.Blink().Strike(Stomp),
    };
}

public sealed class NpcLavrek() : KitNpc(Lavrek.Kit);
