/*
 * Ends a short melee ultimate with a projectile and gives the other skill one still shot, in a kit
 * shared by player and computer.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Strikes twice and sends a halo after the opponent, and binds it in a seal.</summary>
public sealed class Orvantis() : KitPlayer(Kit)
{
    /// <summary>
    /// Palm, Uppercut and the closing shot take a third each. The other skill's step sits in
    /// Skill3_1, so its clip has to name that cue.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1, ApproachHides: Glow.None),
        DmgToTarget = ComboHit(OrvantisSkill2Effect1, Ultimate / 3, hold: 0),
        DmgToTargetPush = ComboHit(OrvantisSkill2Effect1, Ultimate / 3, push: true),
        Skill2 = Projectile(OrvantisSkill2, Ultimate / 3),
        Skill3_1 = HideOtherGlow + StillShot(OrvantisSkill3, OtherSkill, rotate: false),
        UltimateClip = Begin.Blink().Flurry(Palm).Finish(Uppercut).Shot(BeamOneHand),
        OtherSkillClip = Begin.Fly().Shot(Summon, Cue.Skill3_1),
    };
}

public sealed class NpcOrvantis() : KitNpc(Orvantis.Kit);
