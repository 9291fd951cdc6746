using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Core;

// Settling who fights whom, and where.
public sealed partial class ObjectPooling
{
    public const int ArenaCount = 5;

    private const CharacterName TutorialFighter = CharacterName.VelkorBeast;
    private const CharacterName TutorialOpponent = CharacterName.QuorinAwakening;

    /// <summary>Picks the arena; the tutorial always has the first.</summary>
    public void LoadBgInGame()
    {
        indexMap = FirstRun.IsTutorialDone ? Rng.Cosmetic.Range(0, ArenaCount) : 0;
        Arena.Warm(indexMap);
    }

    public void LoadTutorial()
    {
        // Velkor is in the collection under his awakened form.
        UserEmpty.characterSelect = CharacterName.VelkorAwakening;
        ManagerFightMode.fightMode = FightMode.Tutorial;
        LoadingScene.LoadNewScene(SceneNames.GamePlay);
    }

    /// <summary>Turns the mode's choices into two real fighters, and returns every form that either can take.</summary>
    public List<CharacterName> SettleFighters()
    {
        var mode = ManagerFightMode.fightMode;
        idPlayerChoose = ChosenPlayer(mode) is > 0 and var chosen ? chosen : DrawOwnedFighter();
        RememberPlayer(mode, (CharacterName)idPlayerChoose);

        if (mode == FightMode.Tutorial)
            idNpcChoose = (int)TutorialOpponent;
        else if (idNpcChoose == 0 || !((CharacterName)idNpcChoose).HasAiClass())
            idNpcChoose = DrawOwnedFighter(forComputer: true);

        return [.. FormsOf(idPlayerChoose).Union(FormsOf(idNpcChoose))];
    }

    /// <summary>The fighter chosen for a mode, or 0 when there is none that the player may use.</summary>
    private int ChosenPlayer(FightMode mode)
    {
        return mode switch
        {
            FightMode.StoryMode => IfOwned((int)storyData.characterSelect),
            FightMode.Tourament => IfOwned((int)touramentData.characterSelect),
            FightMode.Training => IfOwned((int)UserEmpty.characterSelect),
            FightMode.FakeAIReal => IfOwned(idPlayerChoose),

            // A locked fighter may be on trial here.
            FightMode.VersusMode => GetIndexDataCollectionById(idPlayerChoose) < 0 ? 0 : idPlayerChoose,
            FightMode.Tutorial => (int)TutorialFighter,
            _ => 0,
        };

        int IfOwned(int id) => IsOwned(id) ? id : 0;
    }

    private void RememberPlayer(FightMode mode, CharacterName fighter)
    {
        switch (mode)
        {
            case FightMode.StoryMode:
                storyData.characterSelect = fighter;
                SaveStoryData();
                break;
            case FightMode.Tourament:
                touramentData.characterSelect = fighter;
                SaveTouramentData();
                break;
            case FightMode.Training:
                UserEmpty.characterSelect = fighter;
                break;
        }
    }

    private CharacterName[] FormsOf(int id) => GetDataCollectElementById(id) is { } entry && entry.normalFormName != entry.name
        ? [(CharacterName)id, entry.normalFormName]
        : [(CharacterName)id];
}
