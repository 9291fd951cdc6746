/*
 * Changes a fighter into its chosen form while the fight's time stands still. EnterTranformSkill
 * stops time and starts IeTranformEffect, which waits in real time. Meanwhile the clip calls
 * chuyenform, which either changes this fighter in place or hands over to a new one, kept in
 * successor. The routine then lets time run, pushes a near opponent away, and frees the fighters
 * or destroys the replaced one. It reads successor as soon as time resumes, so chuyenform has to
 * come before TimeStopLength is over.
 */
using Vanguard.Game.Art.Effects;
using Vanguard.Game.Art.Figures;

namespace Vanguard.Game.Fight.Controllers;

public abstract partial class BaseController
{
    private const float TimeStopLength = 2.3f;
    private const float TransformationLength = 2.5f;
    private const float ShockwaveRadius = 5.5f;
    private const float NewFormGrace = 0.3f;

    public bool isTransformMode;

    /// <summary>The transformed form is a fighter of its own, which replaces this one.</summary>
    public bool isDestroyObjectWhenTranformMode;

    /// <summary>
    /// Set by HandOverTo; null means that the form changed in place.
    /// </summary>
    private BaseController? successor;

    /// <summary>The fighter chosen for this side. The fight starts in its base form.</summary>
    private CharacterName ChosenForm => isPlayer ? GameManager.THIS.idPlayer : (CharacterName)ObjectPooling.THIS.idNpcChoose;

    /// <summary>The side of the HUD that shows this fighter.</summary>
    protected abstract InforBaseController Hud { get; }

    /// <summary>Takes on the new form's stats, with that share of its health.</summary>
    public virtual void SetInfoTranform(float percent) { }

    public virtual void EnterTranformSkill()
    {
        canNotTakeDmg = true;
        isFreezeeControll = isLockMove = isUsingSkill = targetBase.isFreezeeControll = true;
        m_Velocity = Vector2.Zero;
        HoldTime(true);
        animator.SetInteger(Param.TranformMode, SkillStep.Charging);
        CameraRig.Current.Shake("ShakeTranform");
        Sounds.PlaySoundFX(Sounds.tranform);
        Orient(parTranformMode, mirrored: Node.IsMirrored == isPlayer);
        parTranformMode.Active = true;
        cameraCinematics.CloseUp(Node, easeIn: 0.2f, CameraCinematics.UntilStopped, zoom: 1.5f, Ease.InQuad);
        if (isPlayer)
            Tutorial?.ClickTranform();

        var entry = ObjectPooling.THIS.GetDataCollectElementById((int)ChosenForm);
        isDestroyObjectWhenTranformMode = entry?.tranformState == TranformState.TranformNewMode;
        StartRoutine(IeTranformEffect(TransformationLength, isDestroyObjectWhenTranformMode));
    }

    public virtual void ExitTranformSkill() { }

    /// <summary>The moment in the transformation's clip at which the form changes.</summary>
    public void chuyenform()
    {
        // Taken before SetInfoTranform brings in the new stats: 30 of 120 health gives 0.25, to be
        // applied to the new form.
        float percent = currentHealth / maxHealth;
        Hud.Introduce(ChosenForm);
        if (isDestroyObjectWhenTranformMode)
        {
            HandOverTo(FighterTemplate.Instantiate(ChosenForm, isPlayer), percent);
            return;
        }
        isTransformMode = true;
        privateData = ObjectPooling.THIS.GetPrivateData((int)ChosenForm)!;
        skeletonAnim.Show(ChosenForm);
        FighterFx.Recolour(Node, Energy);
        SetInfoTranform(percent);
        parAwakening.Play();
    }

    public void AfterTranform() => StartRoutine(IEAfterTranform());

    private void HandOverTo(BaseController form, float percent)
    {
        successor = form;
        GameManager.THIS.Enlist(form);
        form.Node.Position = Node.Position;
        form.Face(isRight);
        // After Face, which sets the node upright and would wipe out the copied tilt.
        form.Node.Rotation = Node.Rotation;
        form.isTransformMode = form.canNotTakeDmg = true;
        form.Node.Active = true;
        targetBase.ChangeTarget(form.Node, arrow.Active);
        form.ChangeTarget(targetBase.Node, arrow.Active);
        // Held until IeTranformEffect unfreezes it, after the opponent has been pushed away.
        form.isFreezeeControll = true;
        form.SetInfoTranform(percent);
        // HoldTime(true) ran before this form existed, so its figure is taken out of stopped time
        // here; HoldTime(false) puts it back through successor.
        form.skeletonAnim.IgnoreTimeScale = true;
        // Its animator begins by playing the idle clip, and then stands still until time runs again.
        form.After(Wait.Frame, () => form.skeletonAnim.Play(ClipNames.Arrive));

        // What is left of this fighter only keeps time: it must not be seen, or soak up a shot.
        skeletonAnim.Alpha = 0;
        capsultCollider.Enabled = arrow.Active = false;
    }

    private IEnumerator<Wait> IeTranformEffect(float time, bool isDestroyObject)
    {
        renderCinematicCamera.FadeTo(0.5f, 1);
        yield return Wait.RealSeconds(TimeStopLength);

        renderCinematicCamera.Hide();
        animator.SetInteger(Param.TranformMode, SkillStep.Charged);
        cameraCinematics.Clear();
        HoldTime(false);
        isLockMove = isUsingSkill = false;
        // A replaced fighter stays frozen, so that it cannot act beside its successor until it is
        // destroyed.
        isFreezeeControll = successor is not null;
        parTranformMode.Active = false;
        float distance = DistanceToTarget;
        if (distance < ShockwaveRadius)
        {
            // The push passes no damage, and holds an unguarded opponent longer the nearer it is:
            // 1.6 seconds at distance 0, 1 second at 3, and just over 0.5 at the edge.
            targetBase.GetHit(0, isKnockBack: false, isPush: true, timeLoopHit: (8 - distance) / 5, isHitByCombo: true);
            ShowEffect(EffectEnum.HitAtkFx, targetBase.Node.Position);
        }
        yield return Wait.RealSeconds(time - TimeStopLength);

        FreeOpponent();
        successor?.Unfreeze();
        // Started on the successor, because this node may be destroyed next and the grace must
        // outlast it.
        successor?.AfterTranform();
        if (isDestroyObject)
            Node.Destroy();
        else
            canNotTakeDmg = false;
    }

    private IEnumerator<Wait> IEAfterTranform()
    {
        yield return Wait.Seconds(NewFormGrace);
        canNotTakeDmg = false;
    }

    /// <summary>
    /// With the time scale at 0, the animator and the figure are switched to unscaled time, or the
    /// clip would stop before reaching its chuyenform event.
    /// </summary>
    private void HoldTime(bool hold)
    {
        Time.Scale = hold ? 0 : 1;
        animator.UpdateMode = hold ? AnimatorUpdateMode.Unscaled : AnimatorUpdateMode.Normal;
        CameraRig.Current.UpdateMode = hold ? CameraUpdateMode.LateFrame : CameraUpdateMode.PhysicsStep;
        skeletonAnim.IgnoreTimeScale = hold;
        successor?.skeletonAnim.IgnoreTimeScale = hold;
    }
}
