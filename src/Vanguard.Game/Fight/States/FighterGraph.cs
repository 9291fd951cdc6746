using Vanguard.Game.Art.Figures;

namespace Vanguard.Game.Fight.States;

/// <summary>
/// A fighter's animator graph. Out of any state, a knock-out comes first and a blow second. Moving, charging and the combo
/// can be cancelled into any action; the other actions play to their end.
/// </summary>
public sealed class FighterGraph
{
    /// <summary>Game seconds that the fallen player lies before the camera turns to the winner.</summary>
    private const float TimeDead = 0.1f;

    private readonly BaseController fighter;
    private readonly NPCController? computer;
    private readonly Animator animator;
    private readonly AnimatorState idle, falling, hit, win, charge, block, dash, transformation, ultimateCutIn, otherCutIn;
    private readonly AnimatorState[] combo, shots;

    private FighterGraph(BaseController fighter)
    {
        (this.fighter, computer, animator) = (fighter, fighter as NPCController, fighter.animator);
        idle = animator.AddState("Idle", computer is null ? new LocomotionFMS() : new NpcIdleFMS());
        falling = animator.AddState("PrepareDead", new PrepareDeadFMS());
        hit = animator.AddState("Hit", new HitFMS());
        Interruptible(hit);
        Interruptible(idle);
        win = animator.AddState("Win", new WinFMS());
        charge = Living("PowerUp", computer is null ? new PowerUpFMS() : new NpcPowerUpFMS(computer));
        block = Living("Defense", computer is null ? new DefenseFMS() : new NpcDefenseFMS(computer));
        dash = Living("Dash", new DashFMS());
        transformation = Living("TranformMode", new TranformModeFMS());
        ultimateCutIn = Living("InitUltimate", new InitUltimateFMS());
        otherCutIn = Living("InitAnotherSkill", new InitAnotherSkillFMS());
        combo = [.. ClipNames.Attack.Select((clip, step) => Living(clip, ComboStep(step)))];
        shots = [.. ClipNames.Shoot.Select((clip, i) => Living(clip, ShotOf(clip, i)))];
    }

    public static void Build(BaseController fighter)
    {
        var graph = new FighterGraph(fighter);
        graph.WireMovement();
        graph.WireCombo();
        graph.WireShots();
        graph.WireActions();
        graph.WireOutcomes();
        fighter.animator.SetInteger(Param.Defense, DefenseStep.Released);
    }

    /// <summary>Shots 0 and 1 leave one hand, 2 and 3 the other. The hands are numbered as the chained shots are.</summary>
    private static int HandOf(int shot) => shot < 2 ? 1 : 2;

    private ShootFMS ShotOf(string clip, int shot) =>
        computer is null ? new ShootFMS(clip, HandOf(shot)) : new NpcShootFMS(computer, clip);

    private AttackFMS ComboStep(int step)
    {
        bool pushes = step == ClipNames.Attack.Count - 1;
        return computer is null ? new AttackFMS(step, pushes) : new NpcAttackFMS(computer, step, pushes);
    }

    private void WireMovement()
    {
        Free(idle).To(charge, Holds(Param.PowerUp));
        Free(charge).To(idle, () => !animator.GetBool(Param.PowerUp));
        if (computer is null)
            return;
        // Entered for the state as well as the axes: a wall can zero the axes, and only this state ends a movement.
        bool IsMoving() => computer.IsInMoveState || computer.horizontal != 0 || computer.verticle != 0;
        var move = Living("Move", new NpcMoveFMS(computer));
        idle.To(move, IsMoving);
        Free(move).To(charge, Holds(Param.PowerUp)).OnFinish(idle);
    }

    private void WireCombo()
    {
        bool GoesOn() => fighter.isChainOpen && !fighter.isWinGame && animator.GetBool(Param.CanCombo);
        for (int step = 0; step < combo.Length; step++)
        {
            bool isLast = step == combo.Length - 1;
            // The player may cut a swing short; the computer, and anyone's finisher, lands it first.
            Cancellable(combo[step], when: () => fighter.isChainOpen || (computer is null && !isLast));
            if (!isLast)
                combo[step].To(combo[step + 1], GoesOn);
            combo[step].OnFinish(idle);
        }
    }

    private void WireShots()
    {
        for (int index = 0; index < shots.Length; index++)
        {
            int otherHand = 3 - HandOf(index);
            shots[index]
                .To(shots[otherHand], () => fighter.isChainOpen && animator.GetInteger(Param.IndexShoot) == otherHand)
                .OnFinish(idle);
        }
    }

    private void WireActions()
    {
        block.To(idle, Is(Param.Defense, DefenseStep.Released)).To(win, Is(Param.Win, WinStep.Requested));
        dash.To(idle, () => animator.GetInteger(Param.Dash) != DashStep.Dashing);
        transformation.To(idle, Is(Param.TranformMode, SkillStep.Charged));
        var ultimate = Living("Ultimate", new UltimateFMS(fighter.UltimateClip)).OnFinish(idle);
        var otherSkill = Living("AnotherSkill", new AnotherSkillFMS(fighter.OtherSkillClip)).OnFinish(idle);
        ultimateCutIn.To(ultimate, Is(Param.Ultimate, SkillStep.Charged));
        otherCutIn.To(otherSkill, Is(Param.AnotherSkill, SkillStep.Charged));
    }

    private void WireOutcomes()
    {
        var dead = animator.AddState("Dead", new DeadFMS(TimeDead));
        hit.To(idle, Is(Param.Hit, HitStep.None));
        falling.To(dead, Is(Param.Dead, DeadStep.Landed));
        dead.To(idle, Is(Param.Dead, DeadStep.Alive));
        win.To(idle, Is(Param.Win, WinStep.None));
    }

    private AnimatorState Living(string name, StateBehaviour behaviour) => Interruptible(animator.AddState(name, behaviour));

    private AnimatorState Interruptible(AnimatorState state) => state
        .To(falling, Is(Param.Dead, DeadStep.KnockedOut))
        .To(hit, () => animator.GetInteger(Param.Hit) is >= HitStep.FirstReaction and <= HitStep.LastReaction);

    private AnimatorState Free(AnimatorState state) =>
        Cancellable(state.To(win, Is(Param.Win, WinStep.Requested)), when: () => true).To(combo[0], StartsCombo);

    // Each side lets a pushed opponent recover. With a dash, or at a wall, it could otherwise chain combos until the knock-out.
    // A request refused for it is forgotten: kept, it would swing the moment the opponent recovers, wherever that is.
    private bool StartsCombo()
    {
        if (!animator.GetBool(Param.CanCombo))
            return false;
        if (fighter.targetBase is not { isKnockPush: true, isHitting: true })
            return true;
        animator.SetBool(Param.CanCombo, false);
        computer?.OutAttacking();
        return false;
    }

    private AnimatorState Cancellable(AnimatorState state, Func<bool> when)
    {
        // A fighter that was knocked out, or has won, starts nothing that it had asked for before.
        Func<bool> Asked(string parameter, int value) =>
            () => animator.GetInteger(parameter) == value && when() && !fighter.isDead && !fighter.isWinGame;
        return state
            .To(transformation, Asked(Param.TranformMode, SkillStep.Requested))
            .To(ultimateCutIn, Asked(Param.Ultimate, SkillStep.Requested))
            .To(otherCutIn, Asked(Param.AnotherSkill, SkillStep.Requested))
            .To(dash, Asked(Param.Dash, DashStep.Requested))
            .To(shots[0], Asked(Param.IndexShoot, 0), trigger: Param.Shoot)
            .To(shots[3], Asked(Param.IndexShoot, 3), trigger: Param.Shoot)
            .To(block, Asked(Param.Defense, DefenseStep.Requested));
    }

    private Func<bool> Is(string parameter, int value) => () => animator.GetInteger(parameter) == value;

    private Func<bool> Holds(string parameter) => () => animator.GetBool(parameter);
}
