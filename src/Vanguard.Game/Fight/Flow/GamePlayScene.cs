/*
 * Assembles the scene in one pass: assets, camera and arena, then the HUD with the manager and
 * pause popup that depend on it, and last the screens of the current mode. The mode is read once
 * here, so it must be set before Build.
 */
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Fight.Flow;

/// <summary>Builds the fight scene. <see cref="GameManager"/> adds the fighters once it is awake.</summary>
public static class GamePlayScene
{
    public static void Build(Node scene)
    {
        FighterTemplate.RegisterAssets();
        CameraRig.Current.Begin(scene, Content.Load<CameraSettings>("fight/camera.json"));
        Layers.CreateGround();
        Arena.Create(ObjectPooling.THIS.indexMap, scene);

        // Made first because the manager takes the whole HUD and the pause popup subscribes to its
        // button.
        var hud = new FightHud(scene);
        scene.Child("CinematicCamera").Add(new CutInOverlay());
        scene.Child("GameManager").Add(new GameManager(hud));
        scene.Child("Pause").Add(new PopupPauseController(hud.PauseButton));

        var screens = scene.Child("Screens");
        // Training has no case, which agrees with GameWin and GameLose opening nothing there.
        switch (ObjectPooling.ManagerFightMode.fightMode)
        {
            case FightMode.StoryMode:
                screens.Add(new StoryConversation());
                screens.Add(new WinLoseStory());
                break;
            case FightMode.VersusMode:
                screens.Add(new WinLoseVersusController());
                break;
            case FightMode.Tourament:
                screens.Add(new WinLoseTourament());
                break;
            case FightMode.FakeAIReal:
                screens.Add(new WinLosePVP());
                break;
            case FightMode.Tutorial:
                screens.Child("Tutorial").Add(new TutorialController());
                screens.Add(new WinLoseTutorial());
                break;
        }
    }
}
