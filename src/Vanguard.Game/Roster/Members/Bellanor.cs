using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Slaps the opponent back and sings a stream of notes at it, and wraps it in a chord.</summary>
public sealed class Bellanor() : KitPlayer(Kit)
{
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -3),
        DmgToTarget = ComboHit(null, Ultimate / 5),
        DmgToTargetPush = ComboHit(null, Ultimate / 5, push: true),
        Skill2 = ParticleStream(BellanorSkill2, Ultimate, from: Anchor.UltimateGlow) + HideUltimateGlow,
        Skill3 = Projectile(BellanorSkill3, OtherSkill, from: Anchor.Target),
        UltimateClip = Begin.Fly().Flurry(Palm).Finish(HighKick).Blink().Beam(Breath),
        OtherSkillClip = Begin.Gather(GatherChest).Shot(Point),
    };
}

public sealed class NpcBellanor() : KitNpc(Bellanor.Kit);
