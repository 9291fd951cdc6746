/*
 * Paints a head-and-shoulders picture of a look and keeps one for each look name, so later
 * requests share it. The painting is handed over as a callback, which strikes the first moment of
 * the portrait clip on a new rig, has the figure's art list the placed parts, and draws them in
 * two passes around the head.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Vanguard.Game.Art.Figures.Drawing;
using Vanguard.Game.Art.Figures.Posing;

namespace Vanguard.Game.Art.Figures;

/// <summary>Head-and-shoulders pictures, facing right on a clear square, painted from the same parts as the fighter.</summary>
public static class Portraits
{
    /// <summary>The side of the square, whose top left corner is the pivot.</summary>
    public const float Side = 128;

    private static readonly Vector2 FaceAt = new(Side * 0.55f, Side * 0.52f);
    private static readonly ConcurrentDictionary<string, Picture> Made = new();

    public static Picture Of(CharacterName name) => Of(Looks.Of(name));

    public static Picture Of(Look look) => Made.GetOrAdd(look.Name, static (_, look) => Make(look), look);

    private static PaintedPicture Make(Look look) =>
        new(new Rect(0, 0, Side, Side), canvas => Paint(canvas, look)) { IsSlow = true, MaxDoublings = 4 };

    private static void Paint(SKCanvas canvas, Look look)
    {
        // Art of its own, not the look's: a grid of portraits should not keep every fighter's outlines alive.
        var art = new FigureArt(look);
        var rig = new Rig();
        rig.Solve(Motions.FindClip(ClipNames.Portrait)!.PoseAt(0, look), look, grounded: 1);
        List<Placement> placements = [];
        art.Arrange(rig, placements);
        // Chains go in at the front of the list, so the other parts are painted over them.
        // look.Chains and art.Chains are paired by index and must keep the same order.
        placements.InsertRange(0, look.Chains.Select((chain, i) =>
            new Placement(art.Chains[i], Rig.Hang(art.RootOf(chain, rig), chain.Rest), IsFar: false, IsSeam: false)));

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(new SKRect(0, 0, Side, Side));
        canvas.Translate(FaceAt);
        // A head of size 2 is scaled by 2^-0.8, about 0.57, so it shows 1.15 times as large
        // instead of twice.
        canvas.Scale(MathF.Pow(look.Build[Measure.Head], -0.8f));
        canvas.Translate(-rig[Joint.Head]);
        // The silhouettes come before any color; otherwise the ink of one part would cover the
        // color of its neighbor.
        foreach (var placement in placements.Where(placement => !placement.IsSeam))
            PaintAt(canvas, placement, part => part.PaintSilhouette(canvas, look.Palette[Slot.Ink]));
        foreach (var placement in placements)
        {
            if (placement.IsSeam)
                PaintAt(canvas, placement, part => part.PaintSeam(canvas));
            else
                PaintAt(canvas, placement, part => part.PaintColors(canvas, placement.IsFar ? FigureArt.FarTint : Color.White));
        }
    }

    private static void PaintAt(SKCanvas canvas, Placement placement, Action<PartArt> paint)
    {
        var bone = placement.Bone;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(new SKMatrix(bone.M11, bone.M21, bone.M31, bone.M12, bone.M22, bone.M32, 0, 0, 1));
        // The bounds are in the part's own space, so this test has to follow Concat.
        if (!canvas.QuickReject(placement.Part.Silhouette.Bounds))
            paint(placement.Part);
    }
}
