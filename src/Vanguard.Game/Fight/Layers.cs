using Vanguard.Engine.Physics;

namespace Vanguard.Game.Fight;

/// <summary>The physics layers of a fight, and which of them touch.</summary>
public static class Layers
{
    public const int Player = 1;
    public const int Enemy = 2;

    /// <summary>The ki blasts of both sides.</summary>
    public const int Shoot = 3;

    public const int SkillPlayer = 4;
    public const int SkillEnemy = 5;
    public const int AttBox_Player = 6;
    public const int AttBox_Enemy = 7;

    /// <summary>The player's two skill range boxes.</summary>
    public const int RangePlayer = 8;

    public const int RangeEnemy = 9;
    public const int Ground = 10;

    public const string GroundTag = "Ground";

    // Just low enough for a knocked-out fighter, on its shrunken collider, to sink to the floor height that lands it.
    private const float GroundTop = -3.86f;
    private static readonly Vector2 GroundSize = new(200, 10);

    /// <summary>Sets the collision matrix and makes the floor that stops shots and falling fighters.</summary>
    public static Node CreateGround()
    {
        var physics = PhysicsWorld.Current;
        physics.LetTouch(Player, Shoot, SkillEnemy, AttBox_Enemy, RangeEnemy, Ground);
        physics.LetTouch(Enemy, Shoot, SkillPlayer, AttBox_Player, RangePlayer, Ground);
        physics.LetTouch(Shoot, Shoot, SkillPlayer, SkillEnemy, Ground);
        physics.LetTouch(SkillPlayer, SkillEnemy, Ground);
        physics.LetTouch(SkillEnemy, Ground);

        var ground = new Node(GroundTag) { Tag = GroundTag, Layer = Ground };
        ground.Position = new Vector2(0, GroundTop - GroundSize.Y / 2);
        ground.Add(new BoxCollider { Size = GroundSize });
        return ground;
    }
}
