using Vanguard.Game.Art.Effects;

namespace Vanguard.Game.Fight.Projectiles;

/// <summary>What every ranged attack has: a side, and an end. Switching off returns it to its pool.</summary>
public abstract class PooledShot : Component
{
    protected const string HitShake = "SkillShakeLock";
    protected const string PushShake = "SkillShakePush";

    /// <summary>The tag of the fighter to hit.</summary>
    public string tagTarget = "";

    /// <summary>The layer of the other side's skills.</summary>
    public int layerSkillTarget;

    /// <summary>Seconds after which a shot that has reached nobody switches off.</summary>
    public float timeMiss = 3;

    private float age;

    /// <summary>Whether it has found its fighter, and will end by itself.</summary>
    protected virtual bool HasLanded => false;

    protected virtual float Lifetime => timeMiss;

    protected EffectView? View => Node.Get<EffectView>();

    /// <summary>The fighter whose shot it is.</summary>
    protected BaseController? Shooter => tagTarget == ObjTag.Enemy ? PlayerController.THIS : NPCController.THIS;

    protected override void OnEnable() => age = 0;

    protected override void Update()
    {
        age += Time.Delta;
        if (age >= Lifetime && !HasLanded)
            SwitchOff();
    }

    protected void SwitchOff() => Node.Active = false;

    /// <summary>Joins the skills of the side that fights <paramref name="tag"/>.</summary>
    protected void TakeSide(string tag)
    {
        tagTarget = tag;
        (Node.Layer, layerSkillTarget) =
            tag == ObjTag.Enemy ? (Layers.SkillPlayer, Layers.SkillEnemy) : (Layers.SkillEnemy, Layers.SkillPlayer);
    }

    protected bool IsTarget(Node other) => other.Tag == tagTarget;

    protected bool IsOpposingSkill(Node other) => other.Layer == layerSkillTarget;

    protected static bool IsGround(Node other) => other.Tag == Layers.GroundTag;

    protected static void Shake(string preset) => CameraRig.Current.Shake(preset);

    /// <param name="effect">Nothing is shown without one.</param>
    /// <param name="position">Where it appears.</param>
    /// <param name="seconds">How long it lasts this once, in place of its own time.</param>
    /// <param name="finishing">Whether it is the last of a series of hits.</param>
    public void Show(EffectEnum? effect, Vector2 position, float? seconds = null, bool finishing = false)
    {
        if (effect is { } key && Shooter?.ShowEffect(key, position, finishing)?.Get<DisableWithTime>() is { } timer)
            timer.TimeLeft = seconds ?? timer.TimeLeft;
    }
}
