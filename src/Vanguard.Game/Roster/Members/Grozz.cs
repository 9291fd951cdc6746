/*
 * Gives player and computer one kit whose other skill ends in a charge that must be armed before
 * its contact hurts. The clip's Skill3 cue arms it, the collision step checks the flag, and
 * leaving the skill's opening stage clears it. The flag lives on the fighter, behind IGrozz, as
 * the kit is shared.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Bites four times; and knocks the opponent away with four blows, only to run it down.</summary>
public sealed class Grozz() : KitPlayer(Kit), IGrozz
{
    /// <summary>
    /// Four blows of OtherSkill / 8 make one half, and RunDown's OtherSkill / 2 makes the other.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -2, ApproachHides: Glow.None, BlinkHides: Glow.Ultimate),
        OtherSkillCutIn = new(HidesGlow: false),
        DmgToTarget = ComboHit(GrozzSkill2Effect, Ultimate / 4),
        DmgToTargetPush = ComboHit(GrozzSkill2Effect, Ultimate / 4, push: true),
        DmgToTarget2 = ComboHit(GrozzSkill2Effect, OtherSkill / 8, knock: true),
        DmgToTargetPush2 = ComboHit(GrozzSkill2Effect, OtherSkill / 8, push: true),
        Skill3 = Do(ArmCharge),
        CollisionSkill3 = new Step(StrikeIfArmed, GrozzSkill3Effect),
        UltimateClip = Begin.Blink().Flurry(Headbutt, Hook, Headbutt).Finish(Stomp),
        OtherSkillClip = Begin.Blink().Flurry(Hook, Cross, Knee).Finish(Uppercut).Fly().Fire(Cue.Skill3).Pose(Headbutt),
    };

    /// <summary>
    /// May stand below Kit, since StrikeIfArmed reads it only when it runs.
    /// </summary>
    private static readonly Step RunDown = Strike(GrozzSkill3Effect, OtherSkill / 2);

    public bool isCollisonBySkill3 { get; set; }

    public override void ExitInitOtherSkill()
    {
        base.ExitInitOtherSkill();
        isCollisonBySkill3 = false;
    }

    /// <summary>
    /// The flag is assigned before the box is switched on, so a contact that follows at once finds
    /// it set. The cast demands that a fighter using this kit implement IGrozz.
    /// </summary>
    private static void ArmCharge(BaseController fighter) =>
        fighter.objBoxSkill3.Active = ((IGrozz)fighter).isCollisonBySkill3 = true;

    /// <summary>
    /// An unarmed contact deals nothing here.
    /// </summary>
    private static void StrikeIfArmed(Caster caster)
    {
        if (((IGrozz)caster.Fighter).isCollisonBySkill3)
            RunDown.Run(caster);
    }
}

public sealed class NpcGrozz() : KitNpc(Grozz.Kit), IGrozz
{
    public bool isCollisonBySkill3 { get; set; }

    /// <summary>
    /// Repeats the player's reset, as the two classes share no base that knows the flag.
    /// </summary>
    public override void ExitInitOtherSkill()
    {
        base.ExitInitOtherSkill();
        isCollisonBySkill3 = false;
    }
}

internal interface IGrozz
{
    /// <summary>The other skill's range box deals a blow. Its first contact only opens the way for the flurry.</summary>
    bool isCollisonBySkill3 { get; set; }
}
