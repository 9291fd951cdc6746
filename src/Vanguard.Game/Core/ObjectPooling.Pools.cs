using Vanguard.Game.Roster;

namespace Vanguard.Game.Core;

// The effect pools, which let a fight run without creating anything.
public sealed partial class ObjectPooling
{
    public static readonly IReadOnlyList<EffectEnum> listEffectForAll =
    [
        EffectEnum.HitAtkFx, EffectEnum.BlinkEffect, EffectEnum.ShootKiBlast, EffectEnum.HitEffectKiBlast, EffectEnum.DeadFx,
    ];

    private readonly Dictionary<EffectEnum, EffectPool> pools = [];

    public IReadOnlyDictionary<EffectEnum, EffectPool> objPools => pools;

    /// <summary>
    /// An inactive copy for the caller to place and switch on, or null when the effect is not pooled for this fight.
    /// </summary>
    public Node? GetPooledObject(EffectEnum key) => pools.GetValueOrDefault(key)?.Take();

    public Node? GetPooledObject(string key) => Enum.TryParse(key, out EffectEnum effect) ? GetPooledObject(effect) : null;

    /// <summary>Pools the effects that every fight needs, for the rest of the run.</summary>
    public void CreateEffectForAll() => AddMoreObjectPooling(listEffectForAll, EffectType.ForAll);

    /// <summary>Pools a fighter's own effects until the player is home again.</summary>
    public void CreatePoolingWithId(int id)
    {
        CreateEffectForAll();
        if (GetPrivateData(id) is { } fighter)
            AddMoreObjectPooling(Fighters.EffectsOf(fighter.name), EffectType.ForCharacter);
    }

    /// <summary>Pools those of the effects that have no pool yet.</summary>
    public void AddMoreObjectPooling(IEnumerable<EffectEnum> effects, EffectType type)
    {
        foreach (var effect in effects.Where(effect => !pools.ContainsKey(effect)))
        {
            var entry = new ObjectPool { tag = effect, amountToPool = EffectSpec.Of(effect).Pool };
            pools[effect] = new EffectPool(entry, type, Node);
        }
    }

    public void DeactiveChild()
    {
        foreach (var pool in pools.Values)
            pool.DeactivateAll();
    }

    /// <summary>Drops every fighter's pools.</summary>
    public void ReleaseInstancePool() => RemoveEffectNPC([.. pools.Keys], listEffectPlayer: []);

    /// <summary>Drops some fighters' pools, except those that the player still needs. Shared pools are never dropped.</summary>
    public void RemoveEffectNPC(IEnumerable<EffectEnum> listEffectRemove, IEnumerable<EffectEnum> listEffectPlayer)
    {
        foreach (var effect in listEffectRemove.Except(listEffectPlayer))
        {
            if (pools.GetValueOrDefault(effect) is { Type: EffectType.ForCharacter } pool)
            {
                pools.Remove(effect);
                pool.Destroy();
            }
        }
    }
}
