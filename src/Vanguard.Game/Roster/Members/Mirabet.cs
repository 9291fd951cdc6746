/*
 * Defines a six-cut ultimate and a projectile with a follow-up kick; the computer's fighter and
 * MirabetForm build on the same kit.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Duels through six cuts, and kicks the opponent out of a tornado.</summary>
public sealed class Mirabet() : KitPlayer(Kit)
{
    /// <summary>
    /// Five flurry beats and the finisher take a sixth each, and the earlier cuts pass a hold of 0.
    /// The other skill is half projectile, half pushing kick.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1, ApproachHides: Glow.None),
        DmgToTarget = ComboHit(MirabetSkill2Effect, Ultimate / 6, hold: 0),
        DmgToTargetPush = ComboHit(MirabetSkill2Effect, Ultimate / 6, push: true),
        Skill3 = HideOtherGlow + Projectile(MirabetSkill3, OtherSkill / 2),
        DmgToTargetPush2 = ComboHit(MirabetSkill3Effect1, OtherSkill / 2, push: true),
        UltimateClip = Begin.Fly().Flurry(Thrust, Slash, Spin, RisingSlash, Thrust).Finish(Finisher),
        OtherSkillClip = Begin.Shot(Throw).Pause(0.3f).Blink().Finish(FlipKick),
    };
}

public sealed class NpcMirabet() : KitNpc(Mirabet.Kit);
