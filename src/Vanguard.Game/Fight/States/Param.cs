namespace Vanguard.Game.Fight.States;

/// <summary>The parameters of a fighter's animator: where the controllers and <see cref="FighterGraph"/> meet.</summary>
public static class Param
{
    // The size of the move input on each axis, and what kind of movement it makes.
    public const string Horizontal = "Horizontal", Verticle = "Verticle", MoveForward = "MoveForward", IdleGround = "IdleGround";

    /// <summary>The next combo hit is asked for.</summary>
    public const string CanCombo = "CanCombo";
    public const string PowerUp = "PowerUp";

    /// <summary>A first shot is asked for. <see cref="IndexShoot"/> is 0 or 3 for those, and 1 or 2 for a chained one.</summary>
    public const string Shoot = "Shoot";
    public const string IndexShoot = "IndexShoot";

    // These take the values of SkillStep.
    public const string Ultimate = "Ultimate", AnotherSkill = "AnotherSkill", TranformMode = "TranformMode", Skill2 = "Skill2";

    // Each of these has steps of its own, below.
    public const string Defense = "Defense", Dash = "Dash", Hit = "Hit", Dead = "Dead", Win = "Win";
}

public static class SkillStep
{
    public const int Charging = 0, Requested = 1, Charged = 2;
}

public static class DefenseStep
{
    public const int Requested = 0, Blocking = 1, Released = 2;
}

public static class DashStep
{
    public const int Requested = 1, Dashing = 2, Done = 3;
}

public static class HitStep
{
    public const int None = 0, FirstReaction = 1, LastReaction = 4, Holding = 5;
}

public static class DeadStep
{
    public const int Alive = 0, KnockedOut = 1, Flying = 10, Landed = 2;
}

public static class WinStep
{
    public const int None = 0, Requested = 1, Posing = 2;
}
