using Vanguard.Game.Roster;

namespace Vanguard.Tools.Skills;

/// <summary>One fighter class, by an id and the side on which that id is played by it.</summary>
public sealed record Contender(CharacterName Id, bool IsPlayer)
{
    /// <summary>Every player class and its twin.</summary>
    public static IEnumerable<Contender> Roster =>
        from id in Fighters.Ids
        from isPlayer in new[] { true, false }
        where isPlayer || id.HasAiClass()
        select new Contender(id, isPlayer);

    public static IEnumerable<Contender> Elites => Enum.GetValues<CharacterName>()
        .Where(id => id.ToString().Contains("_Elite", StringComparison.Ordinal))
        .Select(id => new Contender(id, IsPlayer: false))
        .DistinctBy(elite => elite.Class);

    public string Class => Fighters.CreateController(Id, IsPlayer).GetType().Name;

    public FighterKit Kit => ((IKitFighter)Fighters.CreateController(Id, IsPlayer)).Kit;

    public IEnumerable<Skill> Skills => Enum.GetValues<Skill>().Where(skill => Kit.TimelineOf(skill) is not null);
}
