/*
 * Turns a particle stream's contacts into hits on one fighter. Shoot resets the count, splits the
 * damage, then aims and plays the system. The Collided event, hooked up in Awake, turns each
 * contact with a tagged fighter into a GetHit on the controller given to Shoot. When the system
 * has stopped playing, LateUpdate switches the node off.
 */
using Vanguard.Engine.Particles;

namespace Vanguard.Game.Fight.Projectiles;

/// <summary>A stream whose first few contacts share the damage. The last of them, and all later ones, push.</summary>
public class SkillParticle : Component
{
    private const float PushHold = 0.3f;

    /// <summary>How many contacts deal damage; at least 1.</summary>
    public int maxCollisionNumber = 3;

    protected ParticleSystem PSystem = null!;

    private int currentCollison;
    private float dmgSkill;
    private BaseController targetBaseController = null!;

    protected virtual bool EndsWithPush => true;

    public virtual void Shoot(Vector2 direction, float dmgSkill, LayerMask layer, BaseController targetBase)
    {
        (currentCollison, targetBaseController) = (0, targetBase);
        this.dmgSkill = dmgSkill / maxCollisionNumber;
        Node.Rotation = Angles.Of(direction);
        PSystem.CollidesWith = layer;
        PSystem.Play();
    }

    protected override void Awake()
    {
        PSystem = Node.Get<ParticleSystem>()!;
        PSystem.Collided += OnParticleCollision;
    }

    protected override void LateUpdate()
    {
        // A system can stop emitting while its particles still fly, so the view stops first and
        // the node stays active for late contacts.
        if (!PSystem.IsEmitting)
            Node.Get<Art.Effects.EffectView>()?.Stop();
        if (!PSystem.IsPlaying)
            Node.Active = false;
    }

    private void OnParticleCollision(Collider other)
    {
        if (other.Node.Tag is not (ObjTag.Enemy or ObjTag.Player))
            return;
        currentCollison++;
        bool push = EndsWithPush && currentCollison >= maxCollisionNumber;
        // With 90 damage and a maximum of 3, the first three contacts deal 30 each, and later ones
        // deal 0.
        float damage = currentCollison <= maxCollisionNumber ? dmgSkill : 0;
        targetBaseController.GetHit(damage, isKnockBack: false, push, push ? PushHold : 0, isHitByCombo: !push);
    }
}

/// <summary>A stream that starts afresh at each shot, and never pushes.</summary>
public sealed class SkillParVantil : SkillParticle
{
    protected override bool EndsWithPush => false;

    public override void Shoot(Vector2 direction, float dmgSkill, LayerMask layer, BaseController targetBase)
    {
        // Particles left from the last shot would otherwise count as contacts of the new one.
        PSystem.Clear();
        base.Shoot(direction, dmgSkill, layer, targetBase);
    }
}
