/*
 * Resolves every effect look by name and asks its layers and particle for their pictures in the
 * look's palette, so that a broken reference shows up here. Problems first reports names with
 * several looks, then passes each name once to ProblemWith.
 */
using Vanguard.Game.Art.Effects;

namespace Vanguard.Tools.Checks;

/// <summary>Every pooled effect has one look, and every look's presets, palettes and shapes exist and can be read.</summary>
internal sealed class EffectCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        string[] names = [.. EffectLibrary.Names];
        foreach (var (name, count) in names.CountBy(name => name).Where(pair => pair.Value > 1))
            yield return $"effect {name}: has {count} looks";
        // The union catches both sides: looks that no enum member names, and enum members without
        // a look.
        foreach (string name in names.Union(Enum.GetNames<EffectEnum>()))
        {
            if (ProblemWith(name) is { } problem)
                yield return $"effect {name}: {problem}";
        }
    }

    private static string? ProblemWith(string name)
    {
        try
        {
            var look = EffectLibrary.Get(name);
            // The pictures are thrown away; the call is made for the faults it raises.
            foreach (var layer in look.Layers)
                layer.Shape.PicturesIn(look.Palette);
            if (look.Recipe.Particle is { } particle)
                EffectShape.Named(particle).PicturesIn(look.Palette);
            return null;
        }
        catch (ContentException fault)
        {
            // Only the first fault of an effect is reported, as it ends the look-up.
            return fault.Message;
        }
    }
}
