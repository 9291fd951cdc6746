namespace Vanguard.Game.Menus.Widgets;

/// <summary>A paper label as wide as its words, growing rightward from the left of its box.</summary>
public sealed class Tag(Box parent, float size = 24) : Label(parent, Styles.Heading(size, Palette.Ink))
{
    private const float Padding = 16;
    private static readonly FlatSurface Paper = new(Palette.Paper, Ink: 3) { Chamfer = 0 };

    protected override void Paint(DrawList list)
    {
        var size = new Vector2(TextSize.X + 2 * Padding + 4, Size.Y);
        list.Draw(Paper.At(size), Matrix3x2.CreateTranslation(MathF.Round(Area.X + size.X / 2), 0), Color.White);
        using (list.Push(Matrix3x2.CreateTranslation(Padding, 1)))
            base.Paint(list);
    }
}
