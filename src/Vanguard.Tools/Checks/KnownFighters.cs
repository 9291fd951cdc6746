using Vanguard.Game.Roster;

namespace Vanguard.Tools.Checks;

/// <summary>The roster as the checks see it: an id that has a class, stats or a collection entry needs all the rest.</summary>
internal static class KnownFighters
{
    public static IEnumerable<CharacterName> Ids => Fighters.Ids
        .Union(ObjectPooling.THIS.dataCharacter.listDataPrivate.Select(stats => stats.name))
        .Union(ObjectPooling.THIS.listCharacterCommingSoon.SelectMany(entry => new[] { entry.name, entry.normalFormName }));
}
