/*
 * Brings both fighters into the arena, when the scene starts and when a story level is replayed.
 * IeStartTime drives it: ChoosePlayer settles the player's character, SpawnFighters builds and
 * enlists both sides, and once loading is over control passes to the tutorial, the opening
 * conversation or the intro. The two collection entries stored on the way decide the transform
 * button and, in FaceOff, whether the match is a mirror.
 */
using Vanguard.Game.Art.Figures;

namespace Vanguard.Game.Fight.Flow;

public sealed partial class GameManager
{
    private const float PlayerInfluence = 1;
    private const float ComputerInfluence = 0.7f;
    private static readonly Vector2 startTranformPlayer = new(-2.6f, -2.8f);
    private static readonly Vector2 startTranformNpc = new(2.6f, -2.8f);

    private ElementDataCharacter elementDataPlayer = null!;
    private ElementDataCharacter elementDataNpc = null!;

    /// <summary>Makes a fighter, or the new form of one, the fighter of its side.</summary>
    public void Enlist(BaseController fighter)
    {
        (fighter.isPlayer ? ref objPlayer : ref objNPC) = fighter.Node;
        float influence = fighter.isPlayer ? PlayerInfluence : ComputerInfluence;
        CameraRig.Current.AddTarget(fighter.Node, influence, influence);
    }

    /// <summary>Restarts the story level without leaving the scene.</summary>
    public void ReplayStoryMode()
    {
        var story = ObjectPooling.THIS.storyData;
        story.isFirstWins[story.currentMapOpen] = true;
        CameraRig.Current.RemoveAllTargets();
        cinematic.Reset();
        // Ends the old clock along with any start still running. It has to come before IeStartTime
        // is started below, or it would stop that too.
        StopAllRoutines();
        // The manager outlives a replay, so its OnDestroy does not put time back; a cut-in may
        // still be holding it.
        Time.Scale = 1;
        objPlayer.Destroy();
        objNPC.Destroy();
        // IeStartTime only ever disables this button, so it must be enabled again before each
        // restart.
        hud.Player.EnableTranformBtn();
        StartRoutine(IeStartTime());
    }

    private IEnumerator<Wait> IeStartTime()
    {
        Sounds.bgSound.Stop();
        idPlayer = ChoosePlayer();
        SpawnFighters();
        // Needs the targets that Enlist adds during SpawnFighters.
        CameraRig.Current.CenterOnTargets();
        if (Mode != FightMode.Tutorial && elementDataPlayer.tranformState == TranformState.CanNotTranform)
            hud.Player.DisableTranformBtn();
        yield return Wait.Until(static () => !ObjectPooling.LoadingScene.IsLoading);

        if (Mode == FightMode.Tutorial)
        {
            yield return Wait.Until(static () => TutorialController.THIS is not null);
            // The tutorial does not pass through StartGame, which does this for the other modes.
            FaceOff();
            TutorialController.THIS!.StartTutorial();
        }
        else if (Mode == FightMode.StoryMode && StoryConversation.THIS.IsHaveStartConversation())
        {
            StoryConversation.THIS.CheckStartConversation();
        }
        else
        {
            RealStartGame();
        }
    }

    /// <summary>
    /// Call it once per start: besides choosing, it logs versus and PVP plays, counts the
    /// tournament quest and sets the training clock. The tutorial falls to the default.
    /// </summary>
    private CharacterName ChoosePlayer()
    {
        var registry = ObjectPooling.THIS;
        switch (Mode)
        {
            case FightMode.StoryMode:
                return registry.storyData.characterSelect;
            case FightMode.VersusMode:
                ObjectPooling.AnalyticsLogEvent?.LogDifficulty("VERSUS", registry.UserEmpty.versusMode, "PLAY");
                return (CharacterName)registry.idPlayerChoose;
            case FightMode.Tourament:
                DataMissionController.THIS.SetDataMission(TypeMission.Quest, QuestId.PlayTournament, 1);
                return registry.touramentData.characterSelect;
            case FightMode.Training:
                hud.ShowEndlessClock();
                return registry.UserEmpty.characterSelect;
            case FightMode.FakeAIReal:
                ObjectPooling.AnalyticsLogEvent?.LogEventWithString("PVP_PLAY");
                return (CharacterName)registry.idPlayerChoose;
            default:
                return CharacterName.VelkorBeast;
        }
    }

    private void SpawnFighters()
    {
        var registry = ObjectPooling.THIS;
        var idNpc = (CharacterName)registry.idNpcChoose;
        elementDataPlayer = EntryOf(idPlayer);
        elementDataNpc = EntryOf(idNpc);
        bool isStoryOpponent = registry.idNpcChoose > DataCharacter.LastRosterId;
        // In story, and for ids above the roster, the opponent fights in exactly the form chosen.
        // Elsewhere a transformed id is taken back to its base form.
        var opponentForm = Mode == FightMode.StoryMode || isStoryOpponent ? idNpc : elementDataNpc.normalFormName;

        // Each side is named for the form that fights, until it transforms.
        hud.Player.Introduce(elementDataPlayer.normalFormName);
        hud.Npc.Introduce(opponentForm);

        Spawn(FighterTemplate.Instantiate(elementDataPlayer.normalFormName, isPlayer: true), startTranformPlayer);
        var opponent = FighterTemplate.Instantiate(opponentForm, isPlayer: false);
        if (Mode == FightMode.Tutorial)
            opponent.Node.Add(new ControllerPhaseTutorial((NPCController)opponent));
        Spawn(opponent, startTranformNpc);
    }

    // A base form that is in the collection only under its transformed id fights as it is.
    private static ElementDataCharacter EntryOf(CharacterName id) =>
        ObjectPooling.THIS.GetDataCollectElementById((int)id) ?? new ElementDataCharacter { name = id, normalFormName = id };

    /// <summary>
    /// Position and freeze are set before activation, so code that wakes with the node finds them
    /// in place. The player is spawned first, so objPlayer is already set when the opponent wakes.
    /// </summary>
    private void Spawn(BaseController fighter, Vector2 position)
    {
        fighter.Node.Position = position;
        fighter.isFreezeeControll = true;
        fighter.Node.Active = true;
        Enlist(fighter);
    }

    private void FaceOff()
    {
        // Base forms are compared, so a transformed story opponent still mirrors a player who
        // starts as the same character's base form.
        bool isMirrorMatch = elementDataPlayer.normalFormName == elementDataNpc.normalFormName;
        PlayerController.THIS.SetTargetTranform(objNPC, isMirrorMatch);
        NPCController.THIS.SetTargetTranform(objPlayer, isMirrorMatch);
    }
}
