/*
 * Fills both sides of a versus fight from one grid, with isChoosePlayer deciding which side a
 * click sets. ClickPick changes sides, and Choose writes the id to Registry or shows why it was
 * refused. A locked fighter opens a card instead and stays in cacheElement, so that
 * UnlockNewCharacter can choose it once it is owned. SetupInforChar redraws the grid, both
 * fighters and the buttons from the ids in Registry.
 */
namespace Vanguard.Game.Menus.Pickers.ScrollVesus;

/// <summary>The versus picker: one grid that chooses the player's fighter, and then the opponent.</summary>
public abstract partial class ScrollController : PanelBase<VersusLayout>
{
    public readonly PopupTrialUnlockVersus popupTrialUnlockVersus;

    /// <summary>The locked fighter last clicked.</summary>
    private ElementDataCharacter? cacheElement;

    protected ScrollController() => popupTrialUnlockVersus = new PopupTrialUnlockVersus(this);

    /// <summary>Set while the grid chooses the player's fighter, clear while it chooses the opponent.</summary>
    public bool isChoosePlayer { get; private set; } = true;

    /// <summary>The opponent's side has been opened, so there is a fight to start.</summary>
    private bool isFirstClickNPC { get; set; }

    public override void FirstOpenPanel()
    {
        (Registry.idNpcChoose, cacheElement) = (0, null);
        // This comes before Reload because it can reset the player's choice, which Reload then
        // draws.
        CheckTimeTrial();
        Reload();
    }

    public void ClickPick()
    {
        Sound_Button_Click();
        Sounds.PlaySoundFX(Sounds.lightEffect);
        (isChoosePlayer, isFirstClickNPC, cacheElement) = (!isChoosePlayer, true, null);
        if (!isChoosePlayer)
        {
            Layout.Player.Fighter.Flourish();
            // If the opponent is 7 and the player goes back and takes 7 as well, confirming that
            // pick returns the opponent to 0, the random one.
            if (Registry.idNpcChoose == Registry.idPlayerChoose)
                Registry.idNpcChoose = 0;
        }

        SetupInforChar();
    }

    public abstract void ButtonFight();

    public CellMarks MarksOf(int id)
    {
        var entry = Registry.GetDataCollectElementById(id)!;
        // Both sides may be random, so while the opponent is chosen, cell 0 is not marked as the
        // player's.
        bool isPlayer = id == Registry.idPlayerChoose && (id != 0 || isChoosePlayer);
        var frame = !isChoosePlayer && id == Registry.idNpcChoose ? CellFrame.Opponent
            : isPlayer ? CellFrame.Player : CellFrame.None;
        // A trial serves the player alone: on the opponent's turn a fighter on trial looks locked
        // unless the player holds it.
        bool isLocked = !entry.IsUnlocked && !(IsOnTrial(entry) && (isPlayer || isChoosePlayer));
        bool isBarred = !isChoosePlayer && !isPlayer && !entry.name.HasAiClass();
        return new CellMarks(frame, isLocked || isBarred, entry.unlockType, IsOnOffer(entry));
    }

    public void OnSelectChar(int id)
    {
        Sound_Button_Click();
        var entry = Registry.GetDataCollectElementById(id)!;
        // On the opponent's turn, the player's own trial fighter still goes to Choose, which
        // answers with the same-fighter warning instead of a lock card.
        if (entry.IsUnlocked || (IsOnTrial(entry) && (isChoosePlayer || id == Registry.idPlayerChoose)))
            Choose(id);
        else
            ShowPanelCharacterLock(entry);
    }

    /// <summary>After any unlock. If the fighter whose card was open is now owned, it takes the side being chosen.</summary>
    public void UnlockNewCharacter()
    {
        if (!IsBuilt)
            return;
        Reload();
        if (cacheElement is { IsUnlocked: true } bought)
        {
            Choose((int)bought.name);
            Layout.Grid.JumpTo((int)bought.name);
        }
    }

    protected override void OnAwake() => Menu.Mount(popupTrialUnlockVersus);

    protected override VersusLayout CreateLayout() => new(cgThis, this);

    private void Choose(int id)
    {
        // An explicit choice drops the fighter whose card was open, so a later unlock of it does
        // not replace this choice.
        cacheElement = null;
        if (isChoosePlayer)
            Registry.idPlayerChoose = id;
        else if (id != 0 && id == Registry.idPlayerChoose)
            Layout.Warn("VERSUS_SAME_FIGHTER");
        else if (!((CharacterName)id).HasAiClass())
            Layout.Warn("VERSUS_NO_PILOT");
        else
            Registry.idNpcChoose = id;
        SetupInforChar();
    }

    private void ShowPanelCharacterLock(ElementDataCharacter e)
    {
        cacheElement = e;
        if (e.unlockType == UnlockType.Gift)
            Menu.panelGift.OpenPanel(AsPopup);
        else
            popupTrialUnlockVersus.OpenPopup(e);
    }

    private void Reload()
    {
        Layout.Grid.Reload(Registry.listElementDataCharacter.Select(entry => entry.name));
        SetupInforChar();
    }

    private void SetupInforChar()
    {
        var (player, opponent) = (Registry.idPlayerChoose, Registry.idNpcChoose);
        Layout.Grid.Refresh();
        Layout.Player.Show(player);
        Layout.Opponent.Show(opponent);
        Layout.ShowSide(isChoosePlayer);
        // Two random sides may fight, but not two equal fighters: 0 and 0 show the button, 7 and 7
        // hide it.
        Layout.objFight.Active = isFirstClickNPC && (player == 0 || player != opponent);
    }
}
