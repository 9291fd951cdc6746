/*
 * Holds one fighter's moves and clips as data, shared unchanged by its player and NPC classes
 * through their base constructors.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Saws four times at close quarters, and throws the disc.</summary>
public sealed class XeroltAegrim() : KitPlayer(Kit)
{
    /// <summary>
    /// The ultimate clip's three Flurry beats and its Finish make four strikes, matching the
    /// Ultimate / 4 given to each combo hit.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        DmgToTarget = ComboHit(XeroltAegrimSkill2Effect, Ultimate / 4),
        DmgToTargetPush = ComboHit(XeroltAegrimSkill2Effect, Ultimate / 4, push: true),
        Skill3 = Projectile(XeroltAegrinSkill3, OtherSkill),
        UltimateClip = Begin.Fly().Flurry(Spin, Slash).Blink().Flurry(Spin).Finish(FlipKick),
        OtherSkillClip = Begin.Gather(GatherOverhead).Shot(Throw),
    };
}

public sealed class NpcXeroltAegrim() : KitNpc(XeroltAegrim.Kit);
