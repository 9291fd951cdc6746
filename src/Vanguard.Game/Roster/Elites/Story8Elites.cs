/*
 * Defines four elites with one kind of attack each: blows, a shot, a charge and a beam. Only the
 * blows divide Ultimate, because the other three clips have a single beat that deals damage.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Tears six times with black lightning.</summary>
public sealed class Story8Elite1() : KitNpc(Kit)
{
    /// <summary>
    /// 3 + 2 blows and the finish make six; the pushed hit has an effect of its own but the same
    /// share.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        DmgToTarget = ComboHit(ThundrakeGravemawSkill2Effect1, Ultimate / 6),
        DmgToTargetPush = ComboHit(ThundrakeGravemawSkill2Effect2, Ultimate / 6, push: true),
        UltimateClip = Begin.Fly().Flurry(Strike1, Strike2, Strike3).Blink().Flurry(Strike4, Spin).Finish(AxeKick),
    };
}

/// <summary>Kicks ball lightning.</summary>
public sealed class Story8Elite2() : KitNpc(Kit)
{
    /// <summary>
    /// The kick is played as a Shot, so its damage comes from Skill2 and not from DmgToTarget.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        Skill2 = HideUltimateGlow + Projectile(FlennicSkill3, Ultimate),
        UltimateClip = Begin.Blink().Fly().Shot(Kick),
    };
}

/// <summary>Crosses the sky as a bolt.</summary>
public sealed class Story8Elite3() : KitNpc(Kit)
{
    /// <summary>
    /// Rush deals its damage on contact, through CollisionSkill2.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        CollisionSkill2 = Strike(ThundrakeSkill3Effect, Ultimate),
        UltimateClip = Begin.Blink().Rush(),
    };
}

/// <summary>Points a bolt of lightning.</summary>
public sealed class Story8Elite4() : KitNpc(Kit)
{
    /// <summary>
    /// The beam is played for 0.8 seconds before the Blink and Fly.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        Skill2 = HideUltimateGlow + Beam(ElspaSkill3, Ultimate),
        UltimateClip = Begin.Gather(GatherOverhead).Beam(Point, seconds: 0.8f).Blink().Fly(),
    };
}
