using Vanguard.Game.Art.Figures;

namespace Vanguard.Game.Fight.Hud;

/// <summary>A fighter's face in a leaning frame, in the colours of its side.</summary>
public sealed class FramedPortrait : Box
{
    private readonly Color backTop;
    private readonly Color backBottom;

    public FramedPortrait(Box parent, bool isLeft)
        : base(parent)
    {
        (Accent, backTop, backBottom) = isLeft
            ? (Palette.Gold, Color.Hex(0x8E1B2E), Color.Hex(0xFF5A26))
            : (Palette.Cyan, Color.Hex(0x163A9A), Color.Hex(0x1F9BFF));
        new Drawing(this, DrawFace).At(12, 11, 136, 110);
        this.Art("portrait-frame");
        this.Art("portrait-rim", Accent);
    }

    /// <summary>The size that it is drawn for; scale it to have another.</summary>
    public static Vector2 FrameSize => new(160, 132);

    public Picture? Face { get; set; }

    public Color Accent { get; }

    // The portrait is cut to the frame's lean; the frame hides the cut.
    private void DrawFace(DrawList list, Rect area)
    {
        const float Lean = 20, Top = 0.06f;
        MeshPoint Corner(float x, float y, Color color) =>
            new(new(x, y), new Vector2((x - area.X) / area.Width, Top + (y - area.Y) / area.Width) * Portraits.Side, color);
        void Fill(Picture? picture, Color top, Color bottom) => list.Quad(
            picture,
            Corner(area.X + Lean, area.Y, top), Corner(area.Right, area.Y, top),
            Corner(area.Right - Lean, area.Bottom, bottom), Corner(area.X, area.Bottom, bottom));

        Fill(null, backTop, backBottom);
        if (Face is not null)
            Fill(Face, Color.White, Color.White);
    }
}
