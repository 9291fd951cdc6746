/*
 * Gives the player and the NPC a common kit with a six-blow ultimate and one gathered projectile.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Tears six times with black lightning, and spits a pair of jaws.</summary>
public sealed class ThundrakeGravemaw() : KitPlayer(Kit)
{
    /// <summary>
    /// Blows come as 3 + 2 Flurry and 1 Finish, a sixth of Ultimate each. The Finish goes through
    /// the push slot, which has its own effect, so a new look needs both slots changed.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        DmgToTarget = ComboHit(ThundrakeGravemawSkill2Effect1, Ultimate / 6),
        DmgToTargetPush = ComboHit(ThundrakeGravemawSkill2Effect2, Ultimate / 6, push: true),
        Skill3 = Projectile(ThundrakeGravemawSkill3, OtherSkill),
        UltimateClip = Begin.Fly().Flurry(Slash, Headbutt, RisingSlash).Blink().Flurry(Spin, Hook).Finish(DiveKick),
        OtherSkillClip = Begin.Gather(GatherChest).Shot(Breath),
    };
}

public sealed class NpcThundrakeGravemaw() : KitNpc(ThundrakeGravemaw.Kit);
