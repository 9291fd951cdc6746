/*
 * Checks what loading a scene settles: which fighters enter a fight, which effect pools exist, and
 * how one pool hands out its copies. The constructor runs the game until its first load is done,
 * because the tests work on the live registry. That registry and the fight mode are static, so
 * each test sets the mode it depends on before it settles fighters or loads a fight.
 */
namespace Vanguard.Tests.Game.Core;

public sealed class LoadingTests : IDisposable
{
    private const CharacterName Locked = CharacterName.VelkorBeast;

    private readonly TestGame game = new();

    public LoadingTests()
    {
        game.UntilLoaded();
    }

    private static ObjectPooling Registry => ObjectPooling.THIS;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(FightMode.StoryMode, false)]
    [InlineData(FightMode.Tourament, false)]
    [InlineData(FightMode.Training, false)]
    [InlineData(FightMode.FakeAIReal, false)]
    [InlineData(FightMode.VersusMode, true)]
    public void A_locked_fighter_only_gets_into_a_versus_fight(FightMode mode, bool plays)
    {
        ObjectPooling.ManagerFightMode.fightMode = mode;
        // The locked fighter goes into each saved choice and into idPlayerChoose, so whichever of
        // them a mode reads, it meets the locked one.
        Registry.storyData.characterSelect = Registry.touramentData.characterSelect = Registry.UserEmpty.characterSelect = Locked;
        Registry.idPlayerChoose = (int)Locked;
        Registry.SettleFighters();

        Assert.Equal(plays, Registry.idPlayerChoose == (int)Locked);
        // Being replaced is not enough: the fighter that takes the place must be an owned one.
        Assert.Equal(!plays, Registry.IsOwned(Registry.idPlayerChoose));
    }

    [Fact]
    public void Random_draws_reach_every_owned_fighter_but_give_the_computer_only_those_it_can_play()
    {
        CharacterName[] owned = [CharacterName.CorbaneAegrim, CharacterName.Golmech21Awakening];
        // The first entry keeps the state it has; each later one is unlocked only if it is in the
        // owned list.
        foreach (var entry in Registry.listElementDataCharacter.Skip(1))
            entry.unlockType = owned.Contains(entry.name) ? UnlockType.None : UnlockType.UnlockCoin;
        ObjectPooling.ManagerFightMode.fightMode = FightMode.VersusMode;

        // The query is lazy, so the 30 draws run when the assertion enumerates it, and only once.
        // Both ids go back to 0 each round, as otherwise the fighters settled in the round before
        // would stand.
        var pairs = Enumerable.Range(0, 30).Select(_ =>
        {
            Registry.idPlayerChoose = Registry.idNpcChoose = 0;
            Registry.SettleFighters();
            return ((CharacterName)Registry.idPlayerChoose, (CharacterName)Registry.idNpcChoose);
        });
        // The player gets both owned fighters over the rounds, while the computer gets the first
        // in every pair.
        Assert.Equal([(owned[0], owned[0]), (owned[1], owned[0])], pairs.Distinct().Order());
    }

    [Fact]
    public void A_fight_starts_with_its_pools_and_home_drops_all_but_the_shared_ones()
    {
        ObjectPooling.ManagerFightMode.fightMode = FightMode.VersusMode;
        Registry.idPlayerChoose = (int)CharacterName.CorvathAwakening;
        ObjectPooling.PowerBoost.isBoostHp = true;
        ObjectPooling.LoadingScene.LoadNewScene(SceneNames.GamePlay);
        // The fight is still loading when Home is asked for. That request is dropped, and the wait
        // inside Load finishes the first one, which is why the current scene is GamePlay.
        Load(SceneNames.Home);
        Assert.Equal(SceneNames.GamePlay, game.World.Scenes.CurrentName);
        Assert.NotNull(Registry.GetPooledObject("HitAtkFx"));

        Registry.AddMoreObjectPooling([EffectEnum.HitAtkFx, EffectEnum.CorvathSkill2], EffectType.ForCharacter);
        // Taken before going home, so that the reference can show the copy was destroyed and not
        // merely forgotten by the registry.
        var orb = Registry.GetPooledObject(EffectEnum.CorvathSkill2)!;
        Load(SceneNames.Home);
        Assert.True(orb.IsDestroyed);
        Assert.Equal(ObjectPooling.listEffectForAll, Registry.objPools.Keys.Order());
        Assert.False(ObjectPooling.PowerBoost.isBoostHp);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void A_busy_pool_cuts_its_oldest_copy_short_and_may_grow(bool shouldExpand, int copies)
    {
        var parent = new Node("Pool");
        var entry = new ObjectPool { tag = EffectEnum.HitAtkFx, amountToPool = 2, shouldExpand = shouldExpand };
        var pool = new EffectPool(entry, EffectType.ForCharacter, parent);
        var first = pool.Take();
        first.Active = true;
        Assert.NotSame(first, pool.Take());
        // The third call comes back to the first copy although that one is active. With
        // shouldExpand the pool also gains a copy here, going from 2 to 3.
        Assert.Same(first, pool.Take());

        // Only inactive copies are counted, so the totals of 3 and 2 also prove that the first
        // copy was switched off when it was taken again.
        Assert.Equal(copies, parent.Children.Count(copy => !copy.Active));
        pool.Destroy();
        Assert.Empty(parent.Children);
    }

    /// <summary>
    /// LoadNewScene only begins a load; UntilLoaded carries it through. A test that needs a load
    /// still under way calls LoadNewScene directly.
    /// </summary>
    private void Load(string scene)
    {
        ObjectPooling.LoadingScene.LoadNewScene(scene);
        game.UntilLoaded();
    }
}
