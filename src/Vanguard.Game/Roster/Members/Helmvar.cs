/*
 * Sets up a five-blow ultimate and a two-part other skill in one kit, which the computer's fighter
 * uses unchanged.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Hews five times, and follows the sky hammer with a blow of his own.</summary>
public sealed class Helmvar() : KitPlayer(Kit)
{
    /// <summary>
    /// Four flurry beats and the finisher take Ultimate / 5 each. The other skill splits in halves:
    /// a projectile that starts at the target, then an ungated blow after the blink.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        DmgToTarget = ComboHit(HelmvarSkill2Effect, Ultimate / 5),
        DmgToTargetPush = ComboHit(HelmvarSkill2Effect, Ultimate / 5, push: true),
        Skill3 = Projectile(HelmvarSkill3, OtherSkill / 2, from: Anchor.Target),
        DmgToTargetPush1 = ComboHit(HelmvarSkill3Effect, OtherSkill / 2, push: true, gated: false),
        UltimateClip = Begin.Fly().Flurry(Slash, Headbutt, RisingSlash, Spin).Finish(Slam),
        OtherSkillClip = Begin.Shot(Summon).Blink().Finish(Uppercut),
    };
}

public sealed class NpcHelmvar() : KitNpc(Helmvar.Kit);
