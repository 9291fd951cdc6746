/*
 * Paints one moment of an effect as layers: background, the effect's rear part, the fighter, then
 * its front part. The fighter joins the current world, so a game must be running before a stage is
 * made.
 */
using Vanguard.Game.Art.Effects;
using Vanguard.Game.Art.Figures;

namespace Vanguard.Tools.Gallery.Art;

/// <summary>Draws an effect in a cell, with a fighter for size, always to the same scale.</summary>
internal sealed class EffectStage
{
    private const float Height = 5.6f;
    private const float BeamLength = 5.4f;
    private const float LoopShown = 1.6f;

    private readonly Figure fighter = World.Current.Persistent.Child("Fighter").Add(new Figure(CharacterName.Velkor));

    /// <param name="share">How far through its life, from 0 to 1.</param>
    public void Draw(DrawList list, EffectLook look, float share)
    {
        list.Gradient(list.Clip, Color.Hex(0x232A6E), Color.Hex(0x7C74B4));
        // Shots and beams are drawn without the fighter.
        bool isShot = look is { IsEndless: true, IsBeam: false, Recipe: { Upright: false, Tinted: false } };
        // A beam starts half its length to the left, so it spans -2.7 to 2.7.
        var origin = new Vector2(look.IsBeam ? -BeamLength / 2 : isShot ? 1.5f : 0, -0.4f);
        list.Matrix = Matrix3x2.CreateTranslation(origin) * DrawList.Upright(list.ScreenSize.Y / Height)
            * Matrix3x2.CreateTranslation(list.ScreenSize / 2);

        // An endless effect has no life to divide, so share 0.3 means 0.48 s of its first 1.6 s.
        float age = share * (look.IsEndless ? LoopShown : look.Duration);
        var moment = new EffectMoment(look, look.Palette, age, Seed: look.Layers.Count) { Length = BeamLength };
        moment.Draw(list, behind: true);
        if (!isShot && !look.IsBeam)
        {
            using var scope = list.Push(Matrix3x2.Identity);
            fighter.Draw(list);
        }

        moment.Draw(list, behind: false);
    }
}
