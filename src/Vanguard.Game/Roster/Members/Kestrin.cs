/*
 * Describes two single-projectile skills, each launched from its own glow, in a kit that player
 * and computer share.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Looses a firebird and dives after it, and flings talons from close by.</summary>
public sealed class Kestrin() : KitPlayer(Kit)
{
    /// <summary>
    /// Each projectile carries the full power of its skill, as each clip has one shot. The
    /// half-second pause lets the firebird get ahead before the fighter flies after it.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: -2, Blink: -2, Unscaled: true, ApproachHides: Glow.None),
        UltimateCutIn = new(HidesGlow: true, Rearms: false),
        Skill2 = Projectile(KestrinSkill2, Ultimate, from: Anchor.UltimateGlow),
        Skill3 = Projectile(KestrinSkill3, OtherSkill, from: Anchor.OtherGlow),
        DisableEffect = null,
        UltimateClip = Begin.Gather(GatherChest).Shot(Burst).Pause(0.5f).Fly(),
        OtherSkillClip = Begin.Blink().Shot(HighKick),
    };
}

public sealed class NpcKestrin() : KitNpc(Kestrin.Kit);
