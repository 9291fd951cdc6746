/*
 * Lets the player browse fighters and stores the owned one that is clicked in the record of the
 * current mode. FirstOpenPanel takes the stored choice, OnSelectChar changes it, and
 * SetupInforChar redraws everything that depends on shownId. A click on a locked fighter is
 * remembered in wanted, and UnlockNewCharacter turns it into the choice once it is owned. ButtonGo
 * then leads on to the story map, the bracket or the fight scene.
 */
namespace Vanguard.Game.Menus.Pickers.ChooseFighter;

/// <summary>Chooses the fighter for the story, a tournament or training. A locked one is shown but never stored.</summary>
public sealed class ScrollController : PanelBase<ChooseFighterLayout>, IRosterPicker
{
    private const CharacterName SparringPartner = CharacterName.VelkorAwakening;

    /// <summary>
    /// What the screen shows. It differs from Selected while a locked fighter is looked at.
    /// </summary>
    private int shownId;

    /// <summary>The locked fighter last clicked, which is chosen for that mode as soon as it is owned.</summary>
    private (int Id, FightMode Mode)? wanted;

    public override string strTitle => "CHOOSE_FIGHTER";

    private static FightMode Mode => ObjectPooling.ManagerFightMode.fightMode;

    /// <summary>
    /// A reference into the record of the current mode, so assigning to it changes that record. The
    /// story and the tournament each keep their own fighter; all other modes share the one in
    /// UserEmpty.
    /// </summary>
    private static ref CharacterName Selected
    {
        get
        {
            if (Mode == FightMode.StoryMode)
                return ref Registry.storyData.characterSelect;
            if (Mode == FightMode.Tourament)
                return ref Registry.touramentData.characterSelect;
            return ref Registry.UserEmpty.characterSelect;
        }
    }

    /// <summary>
    /// The lookup must succeed for every value of shownId. That includes None, which FirstOpenPanel
    /// sets when the stored fighter is not owned.
    /// </summary>
    private ElementDataCharacter cacheElement => Registry.GetDataCollectElementById(shownId)!;

    public override void FirstOpenPanel()
    {
        // This runs before shownId is taken from Selected, so a fighter that is not owned is
        // neither shown nor kept as the choice.
        if (!Registry.IsOwned((int)Selected))
            Selected = CharacterName.None;
        (shownId, wanted) = ((int)Selected, null);
        Layout.ShowPurpose(Mode);
        Reload();
        Layout.Grid.JumpTo(shownId);
    }

    public void UnlockNewCharacter()
    {
        // The pattern fails when wanted is null. The modes are compared because Selected depends
        // on the current one: a fighter wanted for the story must not be stored for a tournament.
        if (wanted is var (id, mode) && mode == Mode && Registry.IsOwned(id))
            CLickWhenBuy(id);
        else if (IsBuilt)
            Reload();
    }

    public CellMarks MarksOf(int id) => CellMarks.Of(Registry.GetDataCollectElementById(id)!, id == shownId);

    public void OnSelectChar(int id)
    {
        Sound_Button_Click();
        if (Mode == FightMode.Training)
            Registry.idNpcChoose = (int)SparringPartner;
        // A locked fighter leaves Selected as it was, and is only noted together with its mode.
        if (Registry.IsOwned(id))
            (Selected, wanted) = ((CharacterName)id, null);
        else
            wanted = (id, Mode);
        shownId = id;
        SetupInforChar();
    }

    public void ButtonPrice()
    {
        if (cacheElement.unlockType == UnlockType.UnlockBySpin)
            Menu.BackClick();
        Unlocks.ButtonPrice(cacheElement);
    }

    public void ClickWatchAdsOpen() => Unlocks.WatchAd(cacheElement, this, SetupInforChar);

    public void ClickNotFight()
    {
        var notice = Layout.txtNotUnlock;
        // Another click stops the fade under way, so that two tweens do not work on the same
        // colour.
        Tween.StopAll(notice);
        notice.ColorTo(Color.White, 1).Then(() => notice.Color = Color.Clear);
    }

    public void ButtonGo()
    {
        switch (Mode)
        {
            case FightMode.StoryMode:
                Menu.BackClick();
                Menu.selectModeController.storyMapPanel.OpenPanel();
                Registry.SaveStoryData();
                break;
            case FightMode.Tourament:
                StartTournament();
                break;
            default:
                if (Mode == FightMode.Training)
                    ObjectPooling.AnalyticsLogEvent.LogEventWithString("TRAINING_PLAY");
                ObjectPooling.LoadingScene.LoadNewScene(SceneNames.GamePlay);
                break;
        }
    }

    protected override ChooseFighterLayout CreateLayout() => new(cgThis, this);

    private static void StartTournament()
    {
        var bracket = Registry.touramentData;
        ObjectPooling.AnalyticsLogEvent.LogDifficulty("TOURNAMENT", bracket.currentDifficult, "PLAY");
        // The waves are drawn up only on the first start. A bracket already begun keeps its state
        // and is just opened.
        if (!bracket.isFirtClickGoTourament)
        {
            bracket.isFirtClickGoTourament = true;
            bracket.SetWave1_16();
        }

        Menu.BackClick();
        Menu.touramentController.OpenPanel();
    }

    private void CLickWhenBuy(int id)
    {
        (Selected, shownId, wanted) = ((CharacterName)id, id, null);
        Reload();
        // JumpTo looks the id up in the grid's list, so it has to follow the reload that fills it.
        Layout.Grid.JumpTo(id);
    }

    private void Reload()
    {
        Layout.ShowCount(Registry.listElementDataCharacter);
        Layout.Grid.Reload(Registry.listElementDataCharacter.Select(entry => entry.name));
        SetupInforChar();
    }

    private void SetupInforChar()
    {
        // Refresh asks MarksOf for each cell in sight, and that compares with shownId, so callers
        // must set shownId first.
        Layout.Grid.Refresh();
        Layout.Showcase.Show(shownId);
        Layout.Price.Load_Button(cacheElement);
        Layout.btnFight.Interactable = cacheElement.IsUnlocked;
        // The exact opposite of Go's state, so one of the two buttons answers at any time.
        Layout.objBtnNotFight.Active = !cacheElement.IsUnlocked;
    }
}
