using Vanguard.Game.Art.Effects;

namespace Vanguard.Game.Fight.Projectiles;

/// <summary>A shot that stands round its own fighter. It swells to keep in the victim whom its hits knock back.</summary>
public sealed class BarrierDome : SkillShoot
{
    private const float Radius = 2.4f;

    /// <summary>How far the wall stays beyond the victim's centre.</summary>
    private const float Margin = 0.7f;

    public static BarrierDome Attach(Node node, Color energy)
    {
        var dome = node.Add(new BarrierDome
        {
            stringGetEffect = EffectEnum.HitEffectKiBlast,
            numberTakeHit = 4,
            timeLock = 0.8f,
            isPush = true,
            ignoreCollisionWithGround = true,
            vectorLeft = Vector2.One,
        });
        node.Add(new Body());
        node.Add(new CircleCollider { Radius = Radius, IsTrigger = true });
        FighterFx.Dome(node, energy);
        return dome;
    }

    protected override void LateUpdate()
    {
        if (baseBehavior is not { } victim)
            return;
        float reach = Vector2.Distance(Node.Position, victim.Node.Position) + Margin;
        Node.LocalScale = new Vector2(Math.Max(reach / Radius, 1));
    }
}
