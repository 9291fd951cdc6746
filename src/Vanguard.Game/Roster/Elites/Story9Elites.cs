/*
 * Defines four elite opponents as data: each class hands KitNpc a static kit that copies Elite.Kit
 * and replaces only what differs. Clip events run the steps by name, except the collision step,
 * which a touch of the range box sets off. The damage set here is all taken from the ultimate's
 * share.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Pounds six times with molten fists.</summary>
public sealed class Story9Elite1() : KitNpc(Kit)
{
    /// <summary>
    /// Three blows, two more and the finish make six, so each deals Ultimate / 6; change blows and
    /// divisor together.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        DmgToTarget = ComboHit(BrandokSkill2Effect1, Ultimate / 6),
        DmgToTargetPush = ComboHit(BrandokSkill2Effect2, Ultimate / 6, push: true),
        UltimateClip = Begin.Blink().Flurry(Hook, Cross, Knee).Fly().Flurry(Elbow, Hook).Finish(GroundStrike),
    };
}

/// <summary>Spits a ball of lava.</summary>
public sealed class Story9Elite2() : KitNpc(Kit)
{
    private static readonly FighterKit Kit = Elite.Kit with
    {
        Skill2 = HideUltimateGlow + Projectile(LavrekSkill2, Ultimate),
        UltimateClip = Begin.Gather(GatherChest).Shot(Breath).Pause(0.5f).Fly().Blink(),
    };
}

/// <summary>Splits the ground with one blow.</summary>
public sealed class Story9Elite3() : KitNpc(Kit)
{
    /// <summary>
    /// Gated, so the blow does nothing unless the range box has touched the opponent.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        Skill2 = Strike(BramwolFormSkill2Effect, Ultimate, gated: true),
        UltimateClip = Begin.Fly().Blink().Strike(GroundStrike),
    };
}

/// <summary>Flies through the opponent in a pillar of fire.</summary>
public sealed class Story9Elite4() : KitNpc(Kit)
{
    /// <summary>
    /// Contact is itself the condition here, so the strike is left ungated.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        CollisionSkill2 = Strike(EmbrithSkill2Effect, Ultimate),
        UltimateClip = Begin.Blink().Gather(GatherChest).Rush(),
    };
}
