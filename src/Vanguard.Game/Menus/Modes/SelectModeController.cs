/*
 * Holds the chosen fight mode and its difficulty, and decides which panel opens next. Card clicks
 * arrive in ToggleModeClick and dropdown changes in ChangeDifficulty; both store the choice and
 * then call RewardMode, which redraws the sheet from the stored values. A running tournament is
 * the exception, since its new difficulty waits for the answer to a popup. ButtonGo reads the same
 * stored state to pick the next panel.
 */
using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Story;
using Vanguard.Game.Menus.Tournament;

namespace Vanguard.Game.Menus.Modes;

/// <summary>The choice of a mode and its difficulty, with its rules and what it pays.</summary>
public sealed class SelectModeController : PanelBase<SelectModeLayout>
{
    public readonly VersusModeController versusModeController = new();
    public readonly Pickers.ChooseFighter.ScrollController chooseFightCharacterPanel = new();
    public readonly StoryController storyMapPanel = new();

    private const int LastWave = 3;
    private const string Unknown = "???";

    /// <summary>
    /// Indexed by the number of the FightMode, so the order must match the enum.
    /// </summary>
    private static readonly string[] RuleTerms =
        ["INFORMODESTORY", "INFORMODEVERSUS", "INFORMODETOURNAMENT", "INFORMODETRAINING"];

    private readonly PopupWarningChangeDifficult popupChangeDifficult = new();

    public override string strTitle => "SELECT_MODE";

    public override BackdropKind? bgAsset => BackdropKind.Dusk;

    /// <summary>
    /// A reference, so that assigning to Mode writes straight into the manager that the other menus
    /// read.
    /// </summary>
    private static ref FightMode Mode => ref ObjectPooling.ManagerFightMode.fightMode;

    private static TouramentData Bracket => Registry.touramentData;

    public static string NameTermOf(FightMode mode) => $"MODE{(int)mode}";

    /// <summary>
    /// A mode beyond Training has no card and no rule text here, so the screen falls back to the
    /// story.
    /// </summary>
    public override void FirstOpenPanel() => ToggleModeClick((int)(Mode > FightMode.Training ? FightMode.StoryMode : Mode));

    public void ToggleModeClick(int mode)
    {
        // The mode is stored even before the layout exists; only the redraw has to wait for it.
        Mode = (FightMode)mode;
        if (IsBuilt)
            RewardMode();
    }

    public void SetToggleState(int mode)
    {
        if (IsBuilt)
            Layout.toggleModeGames[mode].IsOn = true;
    }

    /// <summary>Shows the current mode, with its stored difficulty and what that pays.</summary>
    public void RewardMode()
    {
        var difficulty = Layout.dropDownDifficult;
        SetToggleState((int)Mode);
        (Layout.lcModeName.Term, Layout.lcInforMode.Term) = (NameTermOf(Mode), RuleTerms[(int)Mode]);
        Layout.ShowDifficulty(Mode is FightMode.VersusMode or FightMode.Tourament);
        Layout.objReward.Active = Mode != FightMode.Training;
        Layout.Moves.Active = Mode == FightMode.Training;
        Layout.objRewardCharacter.Active = Mode == FightMode.StoryMode;
        switch (Mode)
        {
            case FightMode.StoryMode:
                Layout.ShowReward(Unknown, Unknown);
                break;
            case FightMode.VersusMode:
                // Set silently, because a raised change would run ChangeDifficulty, which stores
                // the value again and calls back into this method. The reward below reads the
                // dropdown, so the value has to be set first.
                difficulty.SetValueSilently((int)Registry.UserEmpty.versusMode);
                Layout.ShowReward(Duel.WinOf((ModeNpc)difficulty.Value));
                break;
            case FightMode.Tourament:
                difficulty.SetValueSilently((int)Bracket.currentDifficult);
                Layout.ShowReward(PopupRewardTourament.PlainPrize());
                break;
        }
    }

    public void ChangeDifficulty(int value)
    {
        Sound_Button_Click();
        var chosen = (ModeNpc)value;
        if (Mode != FightMode.Tourament)
        {
            Registry.UserEmpty.versusMode = chosen;
            Registry.SaveUserEmpty();
        }
        else if (Bracket is { isFirtClickGoTourament: true, wave: <= LastWave })
        {
            // The popup stores the difficulty only on yes. However it closes, it calls RewardMode,
            // which puts the dropdown back on the stored value, so a refused choice does not stay
            // on show.
            popupChangeDifficult.Ask(chosen);
            return;
        }
        else
        {
            // A cup won just before the game was closed is paid at the difficulty it was won on.
            Menu.touramentController.SettleFinished();
            Bracket.currentDifficult = chosen;
        }

        RewardMode();
    }

    public void ButtonGo()
    {
        Sound_Button_Click();
        // The last arm catches what still needs a fighter: a story without one, a tournament not
        // yet begun, and training. Versus goes to its own picker, which chooses both sides.
        PanelBase next = Mode switch
        {
            FightMode.StoryMode when Registry.storyData.characterSelect != CharacterName.None => storyMapPanel,
            FightMode.Tourament when Bracket.isFirtClickGoTourament => Menu.touramentController,
            FightMode.VersusMode => versusModeController,
            _ => chooseFightCharacterPanel,
        };
        next.OpenPanel();
    }

    protected override void OnAwake()
    {
        // These panels are mounted on awakening, ahead of the OpenPanel calls in ButtonGo and in
        // the popup's Ask.
        PanelBase[] panels = [versusModeController, chooseFightCharacterPanel, storyMapPanel, popupChangeDifficult];
        foreach (var panel in panels)
            Menu.Mount(panel);
    }

    protected override SelectModeLayout CreateLayout() => new(cgThis, this);
}
