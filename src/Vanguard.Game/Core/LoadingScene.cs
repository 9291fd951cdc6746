using Vanguard.Game.Fight.Controllers;
using Vanguard.Game.Menus.Loading;

namespace Vanguard.Game.Core;

/// <summary>The loading screen. It starts the game, and every change of scene is prepared and made behind it.</summary>
public sealed class LoadingScene : Component
{
    private const float StartDelay = 0.5f;

    private bool isFirstStartLoadingGame = true;
    private bool isChangingScene;
    private Routine? loading;
    private LoadingLayout screen = null!;

    /// <summary>The screen is up. A new scene is already running behind it while its last pictures are baked.</summary>
    public bool IsLoading { get; private set; } = true;

    public float Progress { get; private set; }

    /// <summary>Changes scene. A request made while another change is being prepared is ignored.</summary>
    public void LoadNewScene(string sceneName)
    {
        if (isChangingScene)
            return;

        if (!IsLoading)
            screen.Show(Tips.DrawTerm());
        isChangingScene = true;
        IsLoading = true;
        Progress = 0;
        loading?.Stop();
        loading = StartRoutine(LoadScene(sceneName));
    }

    protected override void Awake()
    {
        if (!this.TakeSlot(ref ObjectPooling.LoadingScene))
            return;

        LanguageSetting.ApplyStored();
        screen = new LoadingLayout(Node);
        screen.Show(Tips.DrawTerm());
        loading = After(Wait.Seconds(StartDelay), () => LoadNewScene(SceneNames.Home));
    }

    protected override void LateUpdate()
    {
        if (IsLoading)
            screen.ShowProgress(Progress);
    }

    private IEnumerator<Wait> LoadScene(string sceneName)
    {
        yield return Wait.Frame;

        var registry = ObjectPooling.THIS;
        if (sceneName == SceneNames.GamePlay)
        {
            registry.LoadBgInGame();
            foreach (var fighter in registry.SettleFighters())
            {
                registry.CreatePoolingWithId((int)fighter);
                FighterTemplate.Warm(fighter);
                Progress += 0.15f;
                yield return Wait.Frame;
            }
        }

        var load = World.Current.Scenes.LoadAsync(sceneName);
        load.AllowActivation = false;
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready && !Atlas.IsBusy);

        Progress = load.Progress;
        registry.DeactiveChild();
        if (sceneName == SceneNames.Home)
            ObjectPooling.PowerBoost.ResetBoost();
        Time.Scale = 1;
        load.AllowActivation = true;
        yield return Wait.Until(() => load.IsDone);

        // Only now is the old scene gone, and with it whoever might still have asked for an effect.
        registry.DeactiveChild();
        if (sceneName == SceneNames.Home)
            registry.ReleaseInstancePool();
        isChangingScene = false;

        if (isFirstStartLoadingGame)
        {
            isFirstStartLoadingGame = false;
            if (!FirstRun.IsTutorialDone)
            {
                registry.LoadTutorial();
                yield break;
            }
        }

        // Drawing the new scene once asks for its pictures.
        yield return Wait.Until(() => !Atlas.IsBusy);
        Progress = 1;
        IsLoading = false;
        screen.Hide();
    }
}
