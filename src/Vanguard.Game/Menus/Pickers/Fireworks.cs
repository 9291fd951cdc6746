/*
 * Draws a looping display with no stored particles: each spark's place, size and colour is worked
 * out afresh from the clock in Paint, and the alpha of the other box gates and fades the whole.
 */
namespace Vanguard.Game.Menus.Pickers;

/// <summary>Shells that burst all over the box while another box is shown. They move by the clock as they are drawn.</summary>
public sealed class Fireworks(Box parent, Box occasion) : Box(parent)
{
    private const int Shells = 6, Sparks = 20;
    private const float BurstTime = 1.5f, Radius = 150, Droop = 46;

    private static readonly Color[] Colors = [Palette.Gold, Palette.Cyan, Palette.Paper, Palette.Ember, Palette.Green];

    protected override void Paint(DrawList list)
    {
        for (int shell = 0; shell < Shells && occasion.Alpha > 0; shell++)
        {
            // The offset of a sixth of a cycle per shell spreads the bursts 0.25 seconds apart.
            float clock = Time.Now / BurstTime + (float)shell / Shells, age = clock % 1;
            // Changes just when age wraps to 0, so a shell takes its new place and colour at a new
            // burst and not in flight; in cycle 7, shell 2 is number 44.
            int number = (int)clock % 100 * Shells + shell;
            var middle = Area.Position + Size * Ornaments.Scatter(number);
            var fallen = Matrix3x2.CreateTranslation(middle + new Vector2(0, Droop * age * age));
            // Full strength until two thirds of the burst, then a linear fade to nothing.
            var color = Colors[number % Colors.Length].Faded(Math.Min(1, 3 * (1 - age)) * occasion.Alpha);
            for (int spark = 0; spark < Sparks; spark++)
            {
                float flown = Radius * (1 - MathF.Pow(1 - age, 4)) * (spark % 2 == 0 ? 1 : 0.62f);
                var place = Matrix3x2.CreateScale(-0.5f * (1 - age * 0.8f), 0.75f) * Matrix3x2.CreateTranslation(flown, 0)
                    * Matrix3x2.CreateRotation(MathF.Tau * spark / Sparks + number) * fallen;
                list.Draw(GatheringLight.Streak, place, color);
            }
        }
    }
}
