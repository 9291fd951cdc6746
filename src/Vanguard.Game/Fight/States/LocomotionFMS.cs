using Vanguard.Game.Art.Figures;

namespace Vanguard.Game.Fight.States;

/// <summary>Standing, hovering, walking and flying: one state that keeps its clip in step with the move parameters.</summary>
public class LocomotionFMS() : BaseFMS(ClipNames.Hover, loop: true)
{
    /// <summary>Less input than this on an axis does not show in the pose.</summary>
    private const float Slight = 0.2f;

    protected override string ChooseClip()
    {
        bool forward = Animator.GetBool(Param.MoveForward);
        bool grounded = baseBehavior.IsOnGround && Animator.GetFloat(Param.Verticle) < Slight;
        bool standsStill = Animator.GetBool(Param.IdleGround) || baseBehavior.isFreezeeControll;
        bool isAcross = Animator.GetFloat(Param.Horizontal) >= Slight;
        if (!isAcross && Animator.GetFloat(Param.Verticle) >= Slight)
            return baseBehavior.verticle > 0 ? ClipNames.FlyUp : ClipNames.FlyDown;
        if (!isAcross)
            return grounded && standsStill ? ClipNames.IdleGround : ClipNames.Hover;
        if (grounded)
            return forward ? ClipNames.Walk : ClipNames.WalkBack;
        return forward ? ClipNames.FlyForward : ClipNames.FlyBack;
    }

    protected override void Stay()
    {
        if (ChooseClip() != baseBehavior.skeletonAnim.Current?.Clip.Name)
            PlayClip();
    }
}
