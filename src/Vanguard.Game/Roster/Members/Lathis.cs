/*
 * Combines a six-hit ultimate with a single projectile, in a kit that the computer's fighter takes
 * over whole.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Coils round the opponent with six bites, and spits venom.</summary>
public sealed class Lathis() : KitPlayer(Kit)
{
    /// <summary>
    /// The beats are 3 before the flight, 2 after it and the finisher, so six shares of Ultimate /
    /// 6 add up to the full power.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        DmgToTarget = ComboHit(LathisSkill2Effect, Ultimate / 6),
        DmgToTargetPush = ComboHit(LathisSkill2Effect, Ultimate / 6, push: true),
        Skill3 = Projectile(LathisSkill3, OtherSkill),
        UltimateClip = Begin.Blink().Flurry(Thrust, Sweep, Headbutt).Fly().Flurry(Palm, Thrust).Finish(FlipKick),
        OtherSkillClip = Begin.Shot(Breath),
    };
}

public sealed class NpcLathis() : KitNpc(Lathis.Kit);
