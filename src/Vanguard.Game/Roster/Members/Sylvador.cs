/*
 * Sets out a six-blow ultimate and a charged projectile in a kit common to the player and the NPC.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Cuts six times, and throws a blade of leaves.</summary>
public sealed class Sylvador() : KitPlayer(Kit)
{
    /// <summary>
    /// Three Flurry blows, two more after the blink and a Finish use up the six sixths. The second
    /// cut-in keeps the glow, so Skill3 hides it just before the projectile.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        OtherSkillCutIn = new(HidesGlow: false),
        DmgToTarget = ComboHit(SylvadorSkill2Effect, Ultimate / 6),
        DmgToTargetPush = ComboHit(SylvadorSkill2Effect, Ultimate / 6, push: true),
        Skill3 = HideOtherGlow + Projectile(SylvadorSkill3, OtherSkill),
        UltimateClip = Begin.Fly().Flurry(Slash, RisingSlash, Thrust).Blink().Flurry(Spin, Slash).Finish(Slam),
        OtherSkillClip = Begin.Gather(GatherHip).Shot(RisingSlash),
    };
}

public sealed class NpcSylvador() : KitNpc(Sylvador.Kit);
