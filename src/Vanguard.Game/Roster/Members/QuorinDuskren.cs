/*
 * Defines a fighter whose ultimate mixes one placed shot with two close blows, and whose other
 * skill is a single shot followed by a flight. Player and NPC read the same static kit.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Traps the opponent and strikes twice, and passes through an eclipse.</summary>
public sealed class QuorinDuskren() : KitPlayer(Kit)
{
    /// <summary>
    /// The shot is given the whole Ultimate, and the Flurry blow and the Finish blow a sixth each.
    /// If a pose is added to the Flurry, another sixth is dealt.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 1, Blink: -1.5f, ApproachHides: Glow.None),
        UltimateCutIn = new(HidesGlow: true),
        OtherSkillCutIn = new(HidesGlow: false),
        Skill2 = StillShot(QuorinDevilSkill2, Ultimate),
        DmgToTarget = ComboHit(QuorinDuskrenSkill2Effect1, Ultimate / 6, knock: true, hold: 0, scatter: 0.5f),
        DmgToTargetPush = ComboHit(QuorinDuskrenSkill2Effect2, Ultimate / 6, push: true, scatter: 0.5f),
        Skill3 = StillShot(QuorinDuskrenSkill3, OtherSkill, rotate: false) + HideOtherGlow,
        DisableEffect = null,
        UltimateClip = Begin.Shot(Point).Blink().Flurry(Slash).Finish(AxeKick),
        OtherSkillClip = Begin.Shot(Summon).Fly(),
    };
}

public sealed class NpcQuorinDuskren() : KitNpc(QuorinDuskren.Kit);
