namespace Vanguard.Game.Fight.Projectiles;

/// <summary>A skill's shot that has a body and flies. Each use starts from the template, whatever the last one did.</summary>
public abstract class SkillBullet : PooledShot, ITriggerListener
{
    /// <summary>Shown at its hits, and where it is cancelled.</summary>
    public EffectEnum? stringGetEffect;
    public AudioClip? audio;
    public float speed = 25;

    /// <summary>How long its hits go on. At 0 it deals one on contact.</summary>
    public float timeLock;
    public float numberTakeHit = 4;
    public float speedMoveAfterCollison = 1.3f;
    public bool notShowExplosionCollisionWithOtherSkill;
    public bool ignoreCollisionWithGround;

    /// <summary>The damage of one hit.</summary>
    protected float dmgSkill;

    /// <summary>The fighter that it has reached.</summary>
    protected BaseController? baseBehavior;
    protected Body rig = null!;

    protected override bool HasLanded => baseBehavior is not null;

    public void OnTriggerEnter(Collider other) => TriggerEnter(other);

    public abstract void TriggerEnter(Collider collision);

    public void PlaySound(AudioClip? audio, bool isLoop) => Node.Get<AudioSource>()?.PlayEffect(audio, isLoop);

    protected override void Awake() => rig = Node.Get<Body>()!;

    protected override void OnEnable()
    {
        base.OnEnable();
        baseBehavior = null;
        rig.Velocity = Vector2.Zero;
        (Node.LocalRotation, Node.LocalScale) = (0, Vector2.One);
    }

    protected void Launch(float damagePerHit, string tag)
    {
        dmgSkill = damagePerHit;
        TakeSide(tag);
        if (audio is not null)
            PlaySound(audio, isLoop: false);
    }

    protected void FlyAlong(Vector2 direction)
    {
        rig.Velocity = direction * speed;
        Node.Rotation = Angles.Of(direction);
    }

    protected void SlowDown() => rig.Velocity = rig.Velocity.Unit() * speedMoveAfterCollison;

    protected void Cancel(Vector2 position)
    {
        if (!notShowExplosionCollisionWithOtherSkill)
            Show(stringGetEffect, position);
        SwitchOff();
    }
}
