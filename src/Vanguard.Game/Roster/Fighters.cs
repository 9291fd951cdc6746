namespace Vanguard.Game.Roster;

/// <summary>Which class plays each fighter id, and which effects it needs.</summary>
public static partial class Fighters
{
    /// <summary>The ids that have classes of their own, in order.</summary>
    public static IEnumerable<CharacterName> Ids => Classes.Keys.Order();

    /// <exception cref="ArgumentException">No class plays that id on that side.</exception>
    public static BaseController CreateController(CharacterName id, bool isPlayer) =>
        (isPlayer ? SidesOf(id).Player : SidesOf(id).Npc)?.Invoke()
        ?? throw new ArgumentException($"No class plays {id} on the {(isPlayer ? "player" : "computer")}'s side.", nameof(id));

    /// <summary>The fighter's <c>listTagEffect</c>: what its classes and their shots ask for, less the shared ones.</summary>
    public static IReadOnlyList<EffectEnum> EffectsOf(CharacterName fighter)
    {
        var (player, npc) = SidesOf(fighter);
        var own = new[] { player?.Invoke(), npc?.Invoke() }.OfType<IKitFighter>().SelectMany(side => side.Kit.Effects).ToList();
        var ofHits = own.Select(effect => EffectSpec.Of(effect).HitEffect).OfType<EffectEnum>();
        return [.. own.Union(ofHits).Except(ObjectPooling.listEffectForAll)];
    }

    private static Sides SidesOf(CharacterName id)
    {
        if ((int)id > DataCharacter.LastRosterId)
            return new Sides(Player: null, () => StoryOpponents.Create(id));
        return Classes.TryGetValue(id, out var sides) || Classes.TryGetValue(id - 1, out sides) ? sides : default;
    }

    private static Sides Pair<TPlayer, TNpc>()
        where TPlayer : KitPlayer, new()
        where TNpc : KitNpc, new() => new(() => new TPlayer(), () => new TNpc());

    private readonly record struct Sides(Func<BaseController>? Player, Func<BaseController>? Npc);
}
