namespace Vanguard.Game.Roster;

/// <summary>What a clip event does. <see cref="Moves"/> makes them, and <c>+</c> runs one after another.</summary>
public sealed class Step(Action<Caster> run, params IEnumerable<EffectEnum> effects)
{
    /// <summary>The pooled effects that it asks for.</summary>
    public IEnumerable<EffectEnum> Effects => effects;

    /// <summary>The skill whose damage it deals.</summary>
    public Skill? Skill { get; init; }

    private Action<Caster> Action => run;

    public static Step operator +(Step first, Step second) =>
        new(first.Action + second.Action, first.Effects.Concat(second.Effects)) { Skill = first.Skill ?? second.Skill };

    public void Run(Caster caster) => run(caster);
}
