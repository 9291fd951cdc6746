/*
 * Proves that the figure art can be built, by building it and discarding the result. Problems goes
 * through parts, fighters without a written look, poses and looks, and Each turns a failed build
 * into one line of text. For a look it also tests that the parts fit together and that every
 * played motion, fitted to that look, keeps its keys in order. All of it is lazy, so nothing is
 * built until the caller enumerates the result.
 */
using Vanguard.Game.Art.Figures;
using Vanguard.Game.Art.Figures.Drawing;
using Vanguard.Game.Art.Figures.Posing;

namespace Vanguard.Tools.Checks;

/// <summary>Builds every part, pose and look, and fits every clip and beat to every look.</summary>
internal sealed class FigureCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        return Each("part", Parts.Names, name => _ = new PartArt(name, Looks.Of(Looks.Plain), Vector2.One))
            .Concat(Fighters().Where(id => !Looks.IsWritten(id)).Select(id => $"fighter {id} has no look of its own"))
            .Concat(Each("pose", Poses.Names, name => Poses.Get(name)))
            .Concat(Each("look", Looks.Names, name =>
            {
                var look = Looks.Of(name);
                _ = new FigureArt(look);
                // Thigh and shin must come together or not at all. A throw here becomes the look's
                // one problem, and the tests after it are skipped for that look.
                if (look.Has(PartKind.Thigh) != look.Has(PartKind.Shin))
                    throw new FormatException("It has half a leg.");
                if (look.Style == MeleeStyle.Kicks && !look.Has(PartKind.Thigh))
                    throw new FormatException("It kicks without legs.");
                foreach (string motion in Motions.Played)
                    CheckOrder(Motions.For(Motions.SpecOf(motion), look), motion);
            }));
    }

    /// <summary>
    /// Adds the enum's ids past the roster's last to the known fighters, since those may have no
    /// class, stats or collection entry to make them known.
    /// </summary>
    private static IEnumerable<CharacterName> Fighters() => KnownFighters.Ids.Where(id => id != CharacterName.None)
        .Concat(Enum.GetValues<CharacterName>().Where(id => (int)id > DataCharacter.LastRosterId));

    private static void CheckOrder(Motion motion, string name)
    {
        // Compares each key with the next, and times must strictly rise: 0, 0.2, 0.2 is refused. A
        // motion with one key or none passes.
        if (motion.Keys.Zip(motion.Keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new FormatException($"The keys of {name} are out of order.");
    }

    private static IEnumerable<string> Each(string kind, IEnumerable<string> names, Action<string> load)
    {
        return names.Select(Problem).OfType<string>();

        string? Problem(string name)
        {
            try
            {
                load(name);
                // Null means no problem, and OfType drops it from the sequence.
                return null;
            }
            catch (Exception fault) when (fault is FormatException or InvalidOperationException or KeyNotFoundException)
            {
                // Only the exception types in the filter become a line for this name. Any other
                // leaves the iterator and ends the whole check.
                return $"{kind} {name}: {fault.Message}";
            }
        }
    }
}
