/*
 * Joins a six-blow ultimate to one direct strike that needs no projectile, in a kit that serves
 * player and NPC.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Beats the opponent down with six hammer blows, and calls one thunderbolt.</summary>
public sealed class Thorak() : KitPlayer(Kit)
{
    /// <summary>
    /// Five Flurry blows and the Finish each deal a sixth of Ultimate. The Strike beat after the
    /// blink sets off Skill3, which holds all of OtherSkill.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -2, ApproachHides: Glow.None),
        OtherSkillCutIn = new(HidesGlow: false),
        DmgToTarget = ComboHit(ThorakSkill2Effect, Ultimate / 6),
        DmgToTargetPush = ComboHit(ThorakSkill2, Ultimate / 6, push: true),
        Skill3 = Strike(ThorakSkill3Effect, OtherSkill, gated: true),
        UltimateClip = Begin.Fly().Flurry(Hook, Cross, Headbutt, Hook, Uppercut).Finish(Slam),
        OtherSkillClip = Begin.Blink().Strike(Summon),
    };
}

public sealed class NpcThorak() : KitNpc(Thorak.Kit);
