namespace Vanguard.Game.Art.Figures;

/// <summary>A proportion of a body. All are factors but the last three, which are in part units.</summary>
public enum Measure
{
    Size, Chest, Arms, Forearms, Hands, Legs, ArmLength, LegLength, Head, Pads, Back, Weapon, Shoulders, Neck, NeckX,
}

/// <summary>A body's proportions. Parts are scaled by them before they are inked, so lines keep their weight.</summary>
public sealed class Build
{
    private readonly float[] measures;

    private Build(float[] measures) => this.measures = measures;

    public static Build Average { get; } = new Build([.. Enum.GetValues<Measure>().Select(_ => 1f)]).With(new()
    {
        [Measure.Forearms] = 1.1f,
        [Measure.Hands] = 1.1f,
        [Measure.Head] = 1.08f,
        [Measure.Shoulders] = 28,
        [Measure.Neck] = 84,
        [Measure.NeckX] = 4,
    });

    public float this[Measure measure] => measures[(int)measure];

    internal Build With(Dictionary<Measure, float> changes) =>
        new([.. measures.Select((value, i) => changes.GetValueOrDefault((Measure)i, value))]);

    /// <summary>Taller and heavier, as a transformed form is at <paramref name="steps"/> = 1.</summary>
    internal Build Grown(float steps) => new([.. measures.Select((value, i) => value * (1 + steps * GrowthOf((Measure)i)))]);

    private static float GrowthOf(Measure measure) => measure switch
    {
        Measure.Size or Measure.Chest => 0.14f,
        Measure.Arms or Measure.Pads => 0.2f,
        Measure.Forearms or Measure.Hands => 0.16f,
        Measure.Legs or Measure.Weapon => 0.06f,
        _ => 0,
    };
}
