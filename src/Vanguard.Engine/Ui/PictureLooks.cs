/*
 * Gives a picture's grey or white version by replaying its own painting through a colour matrix.
 * Weak tables keyed by the source keep each version, so later calls get the same one and an entry
 * does not keep its source alive.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Vanguard.Engine.Ui;

/// <summary>A silhouette is white, to be given a colour by whatever draws it.</summary>
public enum PictureLook { Normal, Grey, Silhouette }

/// <summary>Recoloured copies of pictures, each made once.</summary>
public static class PictureLooks
{
    private static readonly ConditionalWeakTable<Picture, Picture> Greys = [], Silhouettes = [];
    /// <summary>
    /// Four rows of five: the weights of red, green, blue and alpha, then an offset, for each
    /// output channel. Blue gets a little extra, so black turns into 0, 0, .04.
    /// </summary>
    private static readonly float[] ToGrey =
        [.3f, .55f, .1f, 0, 0, .3f, .55f, .1f, 0, 0, .3f, .55f, .15f, 0, .04f, 0, 0, 0, 1, 0];
    private static readonly float[] ToWhite = [0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 1, 0];

    public static Picture As(this Picture picture, PictureLook look) => look switch
    {
        PictureLook.Grey => Greys.GetValue(picture, static plain => Filtered(plain, ToGrey)),
        PictureLook.Silhouette => Silhouettes.GetValue(picture, static plain => Filtered(plain, ToWhite)),
        _ => picture,
    };

    private static PaintedPicture Filtered(Picture picture, float[] colorMatrix)
    {
        return new PaintedPicture(picture.Bounds, Paint)
        {
            Density = picture.Density,
            MaxDoublings = picture.MaxDoublings,
            IsSlow = picture.IsSlow,
        };

        void Paint(SKCanvas canvas)
        {
            using var filter = SKColorFilter.CreateColorMatrix(colorMatrix);
            using var paint = new SKPaint { ColorFilter = filter };
            // The layer filters the finished picture as a whole, and RestoreToCount also unwinds
            // any saves that Paint leaves open.
            int depth = canvas.SaveLayer(paint);
            picture.Paint(canvas);
            canvas.RestoreToCount(depth);
        }
    }
}
