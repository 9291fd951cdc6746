/*
 * Plays a clip at each activation; its event makes HandleEvent ask the PooledShot on the node for
 * the second effect, and a timer of the clip's length switches the node off.
 */
namespace Vanguard.Game.Fight.Effects;

/// <summary>A short explosion that sets off a second effect part of the way through.</summary>
public sealed class MarrowinSkill2 : Component
{
    private const string ExplosionClip = "Skill2_Explosion";
    private const string ExplosionEvent = "Explosion";
    private const float Lifetime = 0.6f;

    private Skeleton skeletonAnim = null!;

    public void HandleEvent(ClipEvent e)
    {
        if (e.Name == ExplosionEvent)
            Node.Get<PooledShot>()?.Show(EffectEnum.MarrowinSkill2Effect, Node.Position);
    }

    protected override void Awake()
    {
        skeletonAnim = Node.Add(new EffectSkeleton(new Clip(ExplosionClip, Lifetime, [new ClipEvent(0.35f, ExplosionEvent)])));
        // Subscribed once here, because OnEnable runs at each activation and would add the handler
        // again.
        skeletonAnim.EventFired += HandleEvent;
    }

    protected override void OnEnable()
    {
        skeletonAnim.Play(ExplosionClip);
        After(Wait.Seconds(Lifetime), () => Node.Active = false);
    }
}
