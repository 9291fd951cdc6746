/*
 * Defines four elites whose ultimates take different routes through the kit: a charge deals its
 * damage through CollisionSkill2, shots through Skill2, and blows through the DmgToTarget pair.
 * The clip has to play the kind of move whose effect the kit sets.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Backs off for one crushing charge.</summary>
public sealed class Story3Elite1() : KitNpc(Kit)
{
    /// <summary>
    /// Blink goes from -1 to -4, while Approach stays 2. The one Rush carries the whole Ultimate.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        Teleport = Elite.Kit.Teleport with { Blink = -4 },
        CollisionSkill2 = Strike(GravokSkill2Effect, Ultimate),
        UltimateClip = Begin.Blink().Rush(),
    };
}

/// <summary>Looses seven icicles from three places.</summary>
public sealed class Story3Elite2() : KitNpc(Kit)
{
    /// <summary>
    /// 4 + 1 + 2 icicles, at a seventh each, with a move between the volleys.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        Skill2 = Projectile(YseldeSkill2, Ultimate / 7),
        UltimateClip = Begin.Volley(4).Blink().Volley(1).Fly().Volley(2),
    };
}

/// <summary>Hews five times.</summary>
public sealed class Story3Elite3() : KitNpc(Kit)
{
    /// <summary>
    /// 2 + 2 blows and the finish make five.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        DmgToTarget = ComboHit(HelmvarSkill2Effect, Ultimate / 5),
        DmgToTargetPush = ComboHit(HelmvarSkill2Effect, Ultimate / 5, push: true),
        UltimateClip = Begin.Fly().Flurry(Slash, RisingSlash).Blink().Flurry(Headbutt, Slash).Finish(Slam),
    };
}

/// <summary>Sends a fox-fire and slips behind it.</summary>
public sealed class Story3Elite4() : KitNpc(Kit)
{
    /// <summary>
    /// One full shot, then a pause before the Blink and Fly.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        Skill2 = Projectile(RuvoSkill2, Ultimate),
        UltimateClip = Begin.Gather(GatherChest).Shot(Point).Pause(0.7f).Blink().Fly(),
    };
}
