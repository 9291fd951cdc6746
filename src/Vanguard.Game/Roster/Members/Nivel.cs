/*
 * Splits both skills over many hits, and has player and computer fight from the same kit.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Cuts five times out of thin air, and ends a six-hit flurry with a throwing star.</summary>
public sealed class Nivel() : KitPlayer(Kit)
{
    /// <summary>
    /// The ultimate is 2 + 2 + 1 = 5 hits of a fifth. The other skill has six blows of a tenth and
    /// a throw of two fifths: with a power of 100, 6 x 10 + 40 = 100. Changing one of these shares
    /// means balancing the others.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -2, ApproachHides: Glow.None),
        OtherSkillCutIn = new(HidesGlow: false),
        DmgToTarget = ComboHit(NivelSkill2Effect1, Ultimate / 5),
        DmgToTargetPush = ComboHit(NivelSkill2Effect2, Ultimate / 5, push: true),
        DmgToTarget2 = ComboHit(NivelSkill2Effect1, OtherSkill / 10),
        DmgToTargetPush2 = ComboHit(NivelSkill2Effect2, OtherSkill / 10, push: true),
        Skill3 = Projectile(NivelSkill3, OtherSkill * 2 / 5),
        UltimateClip = Begin.Blink().Flurry(Slash, Thrust).Fly().Flurry(RisingSlash, Spin).Finish(DiveKick),
        OtherSkillClip = Begin.Blink().Flurry(Jab, Kick, Elbow, Knee, Sweep).Finish(FlipKick).Shot(Throw),
    };
}

public sealed class NpcNivel() : KitNpc(Nivel.Kit);
