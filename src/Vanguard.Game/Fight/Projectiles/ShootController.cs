using Vanguard.Engine.Particles;

namespace Vanguard.Game.Fight.Projectiles;

/// <summary>The ki blast. It gives way to every skill, and two that meet cancel each other.</summary>
public sealed class ShootController : PooledShot, ITriggerListener, ICollisionListener, IParticleListener
{
    /// <summary>The names by which the computer tells whose blast is near.</summary>
    public const string OfPlayer = "OfPlayer", OfEnemy = "OfEnemy";

    private const float BurstScatter = 0.5f;

    public EffectEnum? stringGetEffect;
    public float speed = 40;

    private float dmg;

    public void Shoot(Vector2 direction, float dmg, string tag)
    {
        ObjectPooling.SoundManager.PlaySoundFX(ObjectPooling.SoundManager.kiblast);
        TakeSide(tag);
        Node.Layer = Layers.Shoot;
        Node.Name = tag == ObjTag.Enemy ? OfPlayer : OfEnemy;
        Node.Rotation = Angles.Of(direction);
        Node.Get<Body>()!.Velocity = direction * speed;
        this.dmg = dmg;
    }

    // A fighter's body is a trigger while it stands and solid once it has fallen, so both kinds of contact count.
    public void OnTriggerEnter(Collider other) => OnCollisionEnter(other);

    public void OnCollisionEnter(Collider other)
    {
        var touched = other.Node;
        if (IsGround(touched))
        {
            SwitchOff();
        }
        else if (IsTarget(touched))
        {
            touched.Get<BaseController>()?.GetShot(dmg);
            Burst(touched.Position + Rng.Cosmetic.InsideUnitCircle() * BurstScatter);
        }
        else if (IsOpposingSkill(touched))
        {
            Burst(Node.Position);
        }
        else if (touched.Layer == Layers.Shoot)
        {
            Burst(Node.Position);
            touched.Active = false;
        }
    }

    public void OnParticleCollision(ParticleSystem source) => Burst(Node.Position);

    private void Burst(Vector2 position)
    {
        Show(stringGetEffect, position);
        SwitchOff();
    }
}
