namespace Vanguard.Game.Fight;

/// <summary>Builds the pooled effects.</summary>
public static class EffectTemplates
{
    public static Node Create(EffectEnum effect) => new(effect.ToString(), active: false);
}
