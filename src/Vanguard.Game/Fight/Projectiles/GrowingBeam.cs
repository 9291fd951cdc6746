namespace Vanguard.Game.Fight.Projectiles;

/// <summary>A ranged attack that stays where it was fired and grows toward the opponent.</summary>
public abstract class GrowingBeam : PooledShot
{
    public EffectEnum? stringEffectHit;

    /// <summary>The collider's length for each unit of the beam's.</summary>
    public float startSizePar = 1;

    /// <summary>The full length, which spans the arena.</summary>
    public float lenghtSkill = 32;
    public float speed = 150;

    protected float dmgSkill;
    protected float lengh;
    protected Vector2 dir;
    protected bool takeDmgToTarget;
    protected BoxCollider boxCollider2D = null!;

    /// <summary>What has stopped the beam. It is drawn up to that, and no further.</summary>
    protected Node? obstacle;

    protected override bool HasLanded => obstacle is not null;

    protected override void Awake() => boxCollider2D = Node.Get<BoxCollider>()!;

    protected override void LateUpdate()
    {
        if (obstacle is null)
            View?.Length = lengh * startSizePar;
        else if (obstacle.ActiveInHierarchy)
            View?.Length = Math.Max(Vector2.Dot(obstacle.Position - Node.Position, dir), 0);
    }

    protected void Aim(Vector2 direction, float damage, string tag)
    {
        StopAllRoutines();
        (dir, dmgSkill, takeDmgToTarget, obstacle) = (direction, damage, false, null);
        TakeSide(tag);
        Node.Rotation = Angles.Of(direction);
        boxCollider2D.Enabled = true;
    }

    protected void FitBox(float width)
    {
        boxCollider2D.Size = new Vector2(lengh * startSizePar, width);
        boxCollider2D.Offset = new Vector2(boxCollider2D.Size.X / 2, 0);
    }

    /// <summary>The point of the beam that is as far out as the node is.</summary>
    protected Vector2 PointAt(Node other) => Node.Position + dir * Vector2.Distance(Node.Position, other.Position);
}
