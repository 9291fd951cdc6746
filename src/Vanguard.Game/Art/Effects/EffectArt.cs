using Vanguard.Engine.Particles;

namespace Vanguard.Game.Art.Effects;

/// <summary>How the pooled effects look. What they do is up to their templates.</summary>
public static class EffectArt
{
    /// <summary>Gives the node the effect's look, which plays each time the node is switched on.</summary>
    public static EffectView Attach(Node node, EffectEnum effect)
    {
        var look = LookOf(effect);

        // A tinted look is warmed with each fighter, in that fighter's colours.
        if (!look.Recipe.Tinted)
            look.Warm(look.Palette);
        EffectEchoes.Prepare();
        return node.Add(new EffectView(look) { PlayOnEnable = true });
    }

    /// <summary>Gives the particles of a stream the effect's shape and colours.</summary>
    public static void Dress(ParticleSystem particles, EffectEnum effect)
    {
        var look = LookOf(effect);
        particles.Order = EffectView.FrontOrder;
        if (look.Recipe.Particle is not { } shape)
            return;
        particles.Pictures = () => EffectShape.Named(shape).PicturesIn(look.Palette);
        if (Atlas.Current is not null)
            Array.ForEach([.. particles.Pictures()], picture => Atlas.Warm(picture));
    }

    /// <summary>Seconds for which a hit is seen. It is infinite for a shot, a beam or anything else that loops.</summary>
    public static float Duration(EffectEnum effect) => Math.Max(LookOf(effect).Duration, LookOf(effect).Finish?.Duration ?? 0);

    public static EffectLook LookOf(EffectEnum effect) => EffectLibrary.Get(effect.ToString());
}
