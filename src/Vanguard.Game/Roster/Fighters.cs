namespace Vanguard.Game.Roster;

/// <summary>What each fighter id stands for.</summary>
public static class Fighters
{
    public static IReadOnlyList<EffectEnum> EffectsOf(CharacterName fighter) => [];

    public static BaseController CreateController(CharacterName id, bool isPlayer) => isPlayer ? new PlayerController() : new CreepNPC();
}
