/*
 * Turns the names of clip events into the kit's steps and runs them on the fighter. The
 * constructor indexes the steps and registers the skill clips; after that a skill opens with its
 * cut-in, its clip fires events, and EndSkill clears up. The two opponent flags record what this
 * caster has imposed, so that only its own holds are lifted.
 */
using Vanguard.Game.Art.Effects;

namespace Vanguard.Game.Roster;

/// <summary>Plays one fighter's kit, and undoes whatever a skill has left behind when it ends or is cut short.</summary>
public sealed partial class Caster
{
    private const float DropHeight = 6;

    private readonly Dictionary<string, Step> steps;
    private bool frozeOpponent;
    private bool boundOpponent;

    public Caster(BaseController fighter, FighterKit kit)
    {
        (Fighter, Kit) = (fighter, kit);
        // Cues lists only those with a step, so the lookup cannot yield null here. The keys are
        // the enum names, which must match the event names in the clips.
        steps = kit.Cues.ToDictionary(cue => cue.ToString(), cue => kit[cue]!);
        foreach (var skill in Enum.GetValues<Skill>())
        {
            if (kit.TimelineOf(skill) is { } timeline)
                fighter.skeletonAnim.AddClip(timeline.ToClip(ClipOf(skill), kit, skill));
        }
    }

    public BaseController Fighter { get; }

    public FighterKit Kit { get; }

    private BaseController Opponent => Fighter.targetBase;

    /// <summary>Runs the kit's step of that name, and says whether there is one.</summary>
    public bool OnClipEvent(string name)
    {
        // The box was shown with its collider off when the clip holds this event; from here on it
        // can touch the opponent.
        if (name == Timeline.Reach)
            RangeBoxOf(current).Get<Collider>()!.Enabled = true;
        else if (steps.TryGetValue(name, out var step))
            step.Run(this);
        else
            return false;
        return true;
    }

    /// <summary>
    /// Also has to work when a skill is cut short at any point, so each part copes with having
    /// nothing to undo.
    /// </summary>
    public void EndSkill()
    {
        StopCharge();
        StopTeleport();
        Hide(Glow.Both);
        Fighter.canNotTakeDmg = false;
        Fighter.objBoxSkill2.Active = Fighter.objBoxSkill3.Active = false;

        // An opponent in the middle of an action of its own holds that lock itself.
        if (boundOpponent && !Opponent.isUsingSkill)
            Opponent.isLockMove = false;
        // ExitCutIn clears the flag when it has already freed the opponent.
        if (frozeOpponent)
            Fighter.FreeOpponent();
        frozeOpponent = boundOpponent = false;
    }

    /// <summary>Freezes the opponent until the skill ends at the latest; <paramref name="bound"/> locks its walk too.</summary>
    public void FreezeOpponent(bool bound = false)
    {
        Opponent.isFreezeeControll = frozeOpponent = true;
        // Only ever adds the lock, so a later unbound freeze does not release an earlier bound
        // one.
        Opponent.isLockMove |= bound;
        boundOpponent |= bound;
    }

    public void Hide(Glow glows)
    {
        if (glows.HasFlag(Glow.Ultimate))
            Fighter.parTuluc.Active = false;
        if (glows.HasFlag(Glow.Other))
            Fighter.parTuLucAnotherSkill.Active = false;
    }

    public bool IsInRange(Skill skill) => skill == Skill.Ultimate ? Fighter.isInRangeSkill2 : Fighter.isInRangeSkill3;

    public Node? Show(EffectEnum effect, Anchor at, float scatter = 0, bool finishing = false)
    {
        var shown = Fighter.ShowEffect(effect, Locate(at) + Rng.Cosmetic.InsideUnitCircle() * scatter, finishing);
        // A hit effect on the target follows the opponent as it moves; others stay where they
        // appeared.
        if (at == Anchor.Target && EffectSpec.Of(effect).Role == EffectRole.Hit)
            shown?.Get<EffectView>()?.RideWith(Opponent.Node);
        return shown;
    }

    /// <summary>
    /// Target and Midpoint use the saved target position, AboveTarget the opponent's present one.
    /// With the fighter at x = 0 and a saved x of 4, Midpoint gives 2.
    /// </summary>
    public Vector2 Locate(Anchor anchor) => anchor switch
    {
        Anchor.AboveTarget => Opponent.Node.Position + new Vector2(0, DropHeight),
        Anchor.Midpoint => (Fighter.Node.Position + Fighter.savePosTarget) / 2,
        Anchor.Ultimate => Fighter.trnTuluc.Position,
        Anchor.OtherSkill => Fighter.trnTulucAnotherSkill.Position,
        Anchor.UltimateGlow => Fighter.parTuluc.Position,
        Anchor.OtherGlow => Fighter.parTuLucAnotherSkill.Position,
        _ => Fighter.savePosTarget,
    };

    private string ClipOf(Skill skill) => skill == Skill.Ultimate ? Fighter.UltimateClip : Fighter.OtherSkillClip;

    private Node RangeBoxOf(Skill skill) => skill == Skill.Ultimate ? Fighter.objBoxSkill2 : Fighter.objBoxSkill3;
}
