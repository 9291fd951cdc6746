using Vanguard.Game.Art.Figures.Posing;

namespace Vanguard.Game.Art.Figures.Drawing;

/// <summary>Draws a posed figure from its baked parts, in body space.</summary>
internal sealed class FigureBrush
{
    /// <summary>How many times its own colours are added to a figure at full glow.</summary>
    private const int BrightestGlow = 3;

    private readonly List<Placement> placements = [];
    private readonly List<Ribbon> ribbons = [];
    private FigureArt art = null!;

    public void Arrange(FigureArt newArt, Rig rig, in Breeze breeze)
    {
        art = newArt;
        art.Arrange(rig, placements);
        for (int i = 0; i < art.Chains.Length; i++)
        {
            if (i == ribbons.Count)
                ribbons.Add(new Ribbon());

            var chain = art.Look.Chains[i];
            var bounds = art.Chains[i].Silhouette.Bounds;
            var spine = ribbons[i].Spine;
            float link = bounds.Height / (spine.Length - 1);
            spine[0] = art.RootOf(chain, rig) + Rig.Along(breeze.AngleOf(chain, i, 0, rig.Pose), bounds.Y);
            for (int k = 1; k < spine.Length; k++)
            {
                var next = spine[k - 1] + Rig.Along(breeze.AngleOf(chain, i, (k - 1f) / spine.Length, rig.Pose), link);

                // What reaches the floor lies along it.
                float floor = rig.FloorY - bounds.Width / 5;
                var alongFloor = new Vector2(next.X - link / 4, floor) - spine[k - 1];
                spine[k] = next.Y <= floor ? next : spine[k - 1] + alongFloor.Unit() * link;
            }
        }
    }

    /// <summary>The whole outline in one colour: the outer ink line, or a backlight.</summary>
    public void DrawSilhouette(DrawList list, Color color)
    {
        for (int i = 0; i < art.Chains.Length; i++)
            DrawChain(list, i, art.Chains[i].Silhouette, color);
        foreach (var (part, bone, _, isSeam) in placements)
        {
            if (!isSeam)
                list.Draw(part.Silhouette, bone, color);
        }
    }

    /// <summary>Each part is lit before the next covers it, so nothing hidden shines through and the ink stays dark.</summary>
    public void DrawColors(DrawList list, float glow)
    {
        for (int i = 0; i < art.Chains.Length; i++)
        {
            DrawChain(list, i, art.Chains[i].Colors, Color.White);
            for (float left = glow * BrightestGlow; left > 0; left--)
                DrawChain(list, i, art.Chains[i].Colors, Color.White.WithAlpha(left).Additive());
        }

        foreach (var (part, bone, isFar, isSeam) in placements)
        {
            list.Draw(isSeam ? part.Seam! : part.Colors, bone, isFar ? FigureArt.FarTint : Color.White);
            for (float left = isSeam ? 0 : glow * BrightestGlow; left > 0; left--)
                list.Draw(part.Colors, bone, Color.White.WithAlpha(left).Additive());
        }
    }

    private void DrawChain(DrawList list, int index, Picture picture, Color color) =>
        ribbons[index].Draw(list, picture, art.Chains[index].Silhouette.Bounds, 1, color);
}
