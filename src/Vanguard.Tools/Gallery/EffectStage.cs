/*
 * Paints one moment of an effect over a gradient, with a plain block standing in for the fighter.
 * It keeps no state, so cells can be drawn in any order.
 */
using Vanguard.Game.Art.Effects;

namespace Vanguard.Tools.Gallery;

/// <summary>Draws an effect by itself in a cell, always to the same scale.</summary>
internal static class EffectStage
{
    private const float Height = 5.6f;
    private const float BeamLength = 5.4f;
    private const float LoopShown = 1.6f;
    /// <summary>
    /// In world units around the effect's origin, so the block scales with the effect.
    /// </summary>
    private static readonly Rect Fighter = Rect.Around(Vector2.Zero, new Vector2(0.55f, 1.7f));

    /// <param name="share">How far through its life, from 0 to 1.</param>
    public static void Draw(DrawList list, EffectLook look, float share)
    {
        list.Gradient(list.Clip, Color.Hex(0x232A6E), Color.Hex(0x7C74B4));
        bool isShot = look is { IsEndless: true, IsBeam: false, Recipe: { Upright: false, Tinted: false } };
        var origin = new Vector2(look.IsBeam ? -BeamLength / 2 : isShot ? 1.5f : 0, -0.4f);
        // Offsets in world units come before the scale, and the move to the cell's middle after
        // it. A cell 200 high gets about 36 pixels a unit.
        list.Matrix = Matrix3x2.CreateTranslation(origin) * DrawList.Upright(list.ScreenSize.Y / Height)
            * Matrix3x2.CreateTranslation(list.ScreenSize / 2);

        float age = share * (look.IsEndless ? LoopShown : look.Duration);
        var moment = new EffectMoment(look, look.Palette, age, Seed: look.Layers.Count) { Length = BeamLength };
        // The block goes between the two passes, so the effect seems to surround it.
        moment.Draw(list, behind: true);
        if (!isShot && !look.IsBeam)
            list.Fill(Fighter, Color.Hex(0x14102B));
        moment.Draw(list, behind: false);
    }
}
