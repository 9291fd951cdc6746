namespace Vanguard.Game.Fight.Effects;

public enum EffectRole
{
    /// <summary>Only seen and heard.</summary>
    Hit,
    KiBlast,
    Projectile,

    /// <summary>A shot that is put on the opponent. The ground does not stop it, and without a speed it stands upright.</summary>
    AtTarget,
    Beam,
    Stream,
}

/// <summary>What one pooled effect does: a line of content/fight/effects.json.</summary>
public sealed record EffectSpec
{
    public required EffectRole Role { get; init; }

    /// <summary>A variant of the role's usual class, or a class that goes with it.</summary>
    public string? Component { get; init; }

    public float Speed { get; init; }

    /// <summary>The hits among which a shot or a stream shares its damage; a closing push is one more.</summary>
    public int NumberTakeHit { get; init; } = 1;

    /// <summary>How long a shot's hits go on, or each hit of a beam holds. A shot without it deals one push.</summary>
    public float TimeLock { get; init; }

    public bool IsPush { get; init; }

    public bool IsShowEffect { get; init; } = true;

    public bool IsShowEffectPush { get; init; } = true;

    public bool WaitTimeDestroy { get; init; }

    public bool IgnoreGround { get; init; }

    public float Radius { get; init; }

    /// <summary>How long a missed shot lasts, a stream pours, or a hit shows (by default, as long as its look).</summary>
    public float? Time { get; init; }

    public EffectEnum? HitEffect { get; init; }

    public string? Sound { get; init; }

    /// <summary>The copies that its pool starts with.</summary>
    public int Pool { get; init; } = 2;

    /// <summary>It is turned along the line of the attack.</summary>
    public bool IsAimed => Role == EffectRole.AtTarget ? Speed > 0 : Role != EffectRole.Hit;

    public static IReadOnlyDictionary<EffectEnum, EffectSpec> All =>
        Content.Load<Dictionary<EffectEnum, EffectSpec>>("fight/effects.json");

    public static EffectSpec Of(EffectEnum effect) => All[effect];
}
