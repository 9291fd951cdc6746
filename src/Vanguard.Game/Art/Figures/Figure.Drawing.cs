/*
 * Draws the figure and keeps the record of movement that its ghosts and breeze need. Draw settles
 * which baked look to show, solves the rig for it and arranges the brush, and only then paints
 * ghosts, smear and body, in that order from back to front. TrackMovement runs as the figure's
 * time advances; it stores world positions in a ring buffer that DrawGhosts reads back, and passes
 * the velocity to the breeze.
 */
using Vanguard.Game.Art.Figures.Drawing;
using Vanguard.Game.Art.Figures.Posing;

namespace Vanguard.Game.Art.Figures;

public sealed partial class Figure
{
    private const float FlashSeconds = 0.14f;
    private const float FlashGlow = 0.4f;
    private const int Ghosts = 3;
    private const int FramesBetweenGhosts = 3;
    private const float NearestGhost = 0.12f;
    private const float TrembleSpeed = 11;

    /// <summary>A figure goes all at once: half faded, it would show the parts that overlap.</summary>
    private const float VanishesAt = 0.9f;

    private static readonly Vector2 BacklightOffset = new(2.4f, -1.8f);

    /// <summary>
    /// Ten slots: the newest position and the nine before it, just enough for the third ghost, nine
    /// steps back.
    /// </summary>
    private readonly Vector2[] trail = new Vector2[Ghosts * FramesBetweenGhosts + 1];
    private readonly FigureBrush brush = new();
    private readonly Smear smear = new();
    private FigureArt? shown;
    private Breeze breeze;
    private int steps;
    private float flash;

    /// <summary>A thin light behind the outline that lifts a figure off a dark arena; by default its energy, paled.</summary>
    public Color? Backlight { get; set; }

    /// <summary>Draws it as a flat shape of this colour.</summary>
    public Color? Silhouette { get; set; }

    /// <summary>Lights up for a moment, as when it is hit.</summary>
    public void Flash() => flash = 1;

    public override void Draw(DrawList list)
    {
        // The old look stays until the whole of a new one is baked.
        if (Look.Art.IsReady(list))
            shown = Look.Art;
        if (shown is null || (shown != Look.Art && !shown.IsReady(list)))
            return;

        // Solved for the look on show, which may still be the old one, so that the pose fits the
        // parts drawn. It must come before the pose's channels are read.
        Solve(shown.Look);
        if (Alpha <= 0 || rig.Pose[Channel.Unseen] > VanishesAt)
            return;

        brush.Arrange(shown, rig, breeze);
        var tremble = new Vector2(MathF.Sin(breeze.Phase * TrembleSpeed), 0) * rig.Pose[Channel.Shake] / Rig.UnitsPerWorld;
        using var scope = list.Push(Matrix3x2.CreateTranslation(Rise() + tremble), Color.White.WithAlpha(Alpha));
        if (Ghosting)
            DrawGhosts(list);
        if (Silhouette is null && Current is { Clip: FigureClip clip } entry)
            smear.Draw(list, clip, entry.Time, shown.Look, Grounded());
        DrawBody(list, shown.Look);
    }

    private void DrawBody(DrawList list, Look worn)
    {
        using var scope = list.Push(rig.Root);
        var light = Color.Lerp(worn.Energy, Color.White, 0.55f);
        // Drawn first, so the silhouette on top hides all but a thin edge on the side of the
        // offset.
        using (list.Push(Matrix3x2.CreateTranslation(BacklightOffset)))
            brush.DrawSilhouette(list, Backlight ?? light);
        brush.DrawSilhouette(list, Silhouette ?? worn.Palette[Slot.Ink]);
        if (Silhouette is null)
            brush.DrawColors(list, Math.Max(rig.Pose[Channel.Glow], flash * FlashGlow));
    }

    private void DrawGhosts(DrawList list)
    {
        if (!Matrix3x2.Invert(Node.Matrix, out var toLocal))
            return;
        for (int ghost = Ghosts; ghost > 0; ghost--)
        {
            // With 25 steps taken, the newest position is in slot 4 and the third ghost reads step
            // 15 in slot 5, the next to be overwritten. Early on, the first position stands in for
            // missing ones.
            var offset = Vector2.Transform(trail[Math.Max(steps - 1 - ghost * FramesBetweenGhosts, 0) % trail.Length], toLocal);
            if (offset.Length() < NearestGhost)
                continue;
            var tint = Color.Lerp(Look.Energy, Color.White, 0.4f).WithAlpha(0.55f / ghost) with { Glow = 0.4f };
            using (list.Push(rig.Root * Matrix3x2.CreateTranslation(offset), tint))
                brush.DrawColors(list, glow: 0);
        }
    }

    private void TrackMovement(float seconds)
    {
        // Runs before the early return, so a flash fades even while the figure's own time stands
        // still.
        flash = Math.Max(0, flash - Time.FrameLength / FlashSeconds);
        if (seconds <= 0)
            return;

        var matrix = Node.Matrix;
        // The first step has no earlier position to compare with, and so counts as standing still.
        var moved = steps == 0 ? Vector2.Zero : matrix.Translation - trail[(steps - 1) % trail.Length];
        trail[steps++ % trail.Length] = matrix.Translation;
        if (Matrix3x2.Invert(matrix, out var toLocal))
            breeze.Blow(Vector2.TransformNormal(moved / seconds, toLocal), seconds);
    }
}
