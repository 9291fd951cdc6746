/*
 * Splits an ultimate between a blow and a strike, and a second skill over nine cuts, in a kit
 * shared by player and NPC.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Swings the anchor twice, and boards with nine cuts.</summary>
public sealed class Tolvrey() : KitPlayer(Kit)
{
    /// <summary>
    /// The uppercut and the slam take half of Ultimate each, through DmgToTarget and Skill2.
    /// Barrage's first argument is the number of hits, not of poses: 8 hits from three poses, with
    /// the Finish, make nine ninths.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: -1, Blink: -2, Unscaled: true, ApproachHides: Glow.None),
        UltimateCutIn = new(HidesGlow: true),
        DmgToTarget = ComboHit(TolvreySkill2, Ultimate / 2),
        Skill2 = Strike(TolvreySkill2, Ultimate / 2, gated: true),
        DmgToTarget2 = ComboHit(TolvreySkill3Effect1, OtherSkill / 9, knock: true),
        DmgToTargetPush2 = ComboHit(TolvreySkill3Effect2, OtherSkill / 9, push: true),
        DisableEffect = null,
        UltimateClip = Begin.Fly().Flurry(Uppercut).Strike(Slam),
        OtherSkillClip = Begin.Blink().Barrage(8, Slash, RisingSlash, Thrust).Finish(Finisher),
    };
}

public sealed class NpcTolvrey() : KitNpc(Tolvrey.Kit);
