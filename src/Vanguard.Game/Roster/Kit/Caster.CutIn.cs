namespace Vanguard.Game.Roster;

// The time stop that opens each skill.
public sealed partial class Caster
{
    private const float ChargeTime = 1;

    private Skill current;
    private Routine? charge;

    public void EnterCutIn(Skill skill)
    {
        current = skill;
        var cutIn = Kit.CutInOf(skill);

        // A cut-in that does not arm the range box as it ends arms it here, so that each cast, and only this one, can reach:
        // the end of every skill hides the box, and a contact of an earlier cast says nothing of where the opponent is now.
        if (!cutIn.Rearms)
            ArmRangeBox(skill);
        var freeze = cutIn.Freezes ?? (skill == Skill.Other ? Freeze.Always : Freeze.Never);
        if (freeze == Freeze.Always || (freeze == Freeze.IfHit && Opponent.isHitting))
            FreezeOpponent();

        CameraRig.Current.UpdateMode = CameraUpdateMode.LateFrame;
        Time.Scale = 0;
        Fighter.animator.UpdateMode = AnimatorUpdateMode.Unscaled;
        Fighter.isFreezeeControll |= cutIn.FreezesSelf;
        Fighter.isLockMove = Fighter.isUsingSkill = true;

        var (easeIn, hold, zoom, ease) = cutIn.CloseUp ?? CloseUp.Usual;
        CameraRig.Current.Shake("SkillShake");
        Fighter.cameraCinematics.CloseUp(Fighter.Node, easeIn, hold, zoom, ease);
        charge = Fighter.StartRoutine(IeTuLuc(skill == Skill.Ultimate ? Param.Ultimate : Param.AnotherSkill));
    }

    public void ExitCutIn(Skill skill)
    {
        StopCharge();
        Fighter.animator.UpdateMode = AnimatorUpdateMode.Normal;

        // Both fighters can stop time at once; it runs again when the second is done.
        if (Opponent.animator.UpdateMode == AnimatorUpdateMode.Normal)
        {
            CameraRig.Current.UpdateMode = CameraUpdateMode.PhysicsStep;
            Time.Scale = 1;
        }

        var cutIn = Kit.CutInOf(skill);
        if (cutIn.Frees)
        {
            Fighter.FreeOpponent();
            frozeOpponent = false;
        }
        if (cutIn.HidesGlow ?? skill == Skill.Other)
            Hide(skill == Skill.Ultimate ? Glow.Ultimate : Glow.Other);
        if (cutIn.Rearms)
            ArmRangeBox(skill);
    }

    private IEnumerator<Wait> IeTuLuc(string parameter)
    {
        Fighter.animator.SetInteger(parameter, SkillStep.Charging);
        Fighter.parCinematicCamera.Play();
        Fighter.renderCinematicCamera.FadeTo(1, ChargeTime);
        yield return Wait.RealSeconds(ChargeTime);
        Fighter.animator.SetInteger(parameter, SkillStep.Charged);
    }

    private void StopCharge()
    {
        if (charge is null)
            return;
        charge.Stop();
        charge = null;
        Fighter.renderCinematicCamera.Hide();
        Fighter.parCinematicCamera.Stop();
    }

    private void ArmRangeBox(Skill skill)
    {
        if (skill == Skill.Ultimate)
            Fighter.isInRangeSkill2 = false;
        else
            Fighter.isInRangeSkill3 = false;

        // A box that deals the blow itself reaches out only when the clip gets to that blow.
        var events = Fighter.skeletonAnim.FindClip(ClipOf(skill))?.Events ?? [];
        var box = RangeBoxOf(skill);
        box.Get<Collider>()!.Enabled = !Array.Exists(events, static fired => fired.Name == Timeline.Reach);
        box.Active = true;
    }
}
