namespace Vanguard.Game.Fight.Projectiles;

/// <summary>The ki blast.</summary>
public sealed class ShootController : Component
{
    public void Shoot(Vector2 direction, float dmg, string tag) => Node.Active = false;
}
