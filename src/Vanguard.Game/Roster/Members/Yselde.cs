/*
 * Sets up one fighter as a kit that its player and NPC classes share.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Looses seven icicles, and skates through seven cuts.</summary>
public sealed class Yselde() : KitPlayer(Kit)
{
    /// <summary>
    /// Both clips count to seven, matching the sevenths: Volley(6) and a Shot for the ultimate,
    /// then 3 + 3 Flurry beats and a Finish for the other skill.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        Skill2 = Projectile(YseldeSkill2, Ultimate / 7),
        DmgToTarget1 = ComboHit(YseldeSkill3Effect, OtherSkill / 7),
        DmgToTargetPush1 = ComboHit(YseldeSkill3Effect, OtherSkill / 7, push: true),
        UltimateClip = Begin.Gather(GatherOverhead).Volley(6).Shot(Point),
        OtherSkillClip = Begin.Blink().Flurry(Palm, Spin, Slash).Fly().Flurry(Spin, RisingSlash, Palm).Finish(Burst),
    };
}

public sealed class NpcYselde() : KitNpc(Yselde.Kit);
