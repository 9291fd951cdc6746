using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Slaps five times with open palms, and rings out a shock wave.</summary>
public sealed class Obun() : KitPlayer(Kit)
{
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        // As the player's fighter he only checks the opponent's walk, and leaves a knock-back to run on.
        TeleEffect = HideOtherGlow + Do(fighter => fighter.targetBase.targetVelocity = Vector2.Zero)
            + Approach(2, stopsTarget: false),
        DmgToTarget = ComboHit(ObunSkill2Effect, Ultimate / 5),
        DmgToTargetPush = ComboHit(ObunSkill2Effect, Ultimate / 5, push: true),
        Skill3 = Projectile(ObunSkill3, OtherSkill),
        UltimateClip = Begin.Blink().Flurry(Palm, Palm, Palm).Fly().Flurry(Headbutt).Finish(Stomp),
        OtherSkillClip = Begin.Pose(Stomp).Shot(BeamTwoHands),
    };
}

public sealed class NpcObun() : KitNpc(Kit)
{
    private static readonly FighterKit Kit = Obun.Kit with
    {
        TeleEffect = HideOtherGlow + Approach(2),
    };
}
