/*
 * Runs the timed pick before a PVP fight. Opening resets the choices held in Registry and starts
 * the countdown; a click on an owned fighter writes idPlayerChoose and redraws both sides. When
 * the time runs out or Ready is pressed, IeFaceOff draws the opponent, supplies an owned fighter
 * if none was chosen, and loads the fight. Registry.idNpcChoose doubles as the state of the pick:
 * while it is zero the pick is open, and once it is set, going back and pressing Ready again are
 * both refused.
 */
namespace Vanguard.Game.Menus.Pickers.ScrollPVP;

/// <summary>The PVP picker: ten seconds to choose an owned fighter, before the opponent's is drawn.</summary>
public sealed class ScrollController : PanelBase<PvpPickLayout>
{
    public static ScrollController THIS = null!;

    private const int SecondsToPick = 10, WarningSecond = 5;
    private const float FaceOffTime = 2;

    public override string strTitle => "PVP";

    /// <summary>Leaving cancels the match, until the opponent's fighter has been drawn.</summary>
    public override bool CanGoBack => Registry.idNpcChoose == 0;

    public override void FirstOpenPanel()
    {
        // Both ids are cleared before Reload, which draws the two sides from them.
        Registry.ResetVersusIdChar();
        Registry.idNpcChoose = 0;
        Sounds.PlaySoundFX(Sounds.pvpStart);
        Layout.ShowProfiles(Registry.dataPVP, Registry.dataPVPNpc);
        Layout.ShowFaceOff(false);
        Reload();
        StopAllRoutines();
        StartRoutine(IeCountDown());
    }

    public void Reload()
    {
        // Unlocks.RefreshPickers calls this after an unlock whether or not the picker has been
        // built, and without a layout there is no grid to fill.
        if (!IsBuilt)
            return;
        Layout.Grid.Reload(Registry.listElementDataCharacter.Select(entry => entry.name));
        SetupInforChar();
    }

    public CellMarks MarksOf(int id) =>
        new(id == Registry.idPlayerChoose ? CellFrame.Player : CellFrame.None, !Registry.IsOwned(id));

    public void OnSelectChar(int id)
    {
        if (!Registry.IsOwned(id))
            return;
        Sound_Button_Click();
        Registry.idPlayerChoose = id;
        SetupInforChar();
    }

    /// <summary>Ends the clock now, with the fighter chosen so far: none is drawn as when the time runs out.</summary>
    public void Ready()
    {
        // A second press during the face-off would restart it and draw another opponent.
        if (Registry.idNpcChoose != 0)
            return;
        Sound_Button_Click();
        // Without this the countdown would run on beside the face-off and could start a second
        // one.
        StopAllRoutines();
        StartRoutine(IeFaceOff());
    }

    protected internal override void OnClosed() => StopAllRoutines();

    protected override void OnAwake() => THIS = this;

    protected override PvpPickLayout CreateLayout() => new(cgThis, this);

    private static int DrawOpponent()
    {
        Registry.dataPVP.GetAI();
        // Integer division lets two neighbouring AI values share a group: 4 and 5 both use group
        // 2.
        var group = Registry.listNpcDifficults[Registry.dataPVP.currentAI / 2].listCharacterNames;
        int index = Rng.Game.Range(0, group.Count);
        Log.Debug($"PVP AI:{Registry.dataPVP.currentAI} Index Choose:{index} Number Character Choose:{group.Count}");
        Log.Debug($"Element Data Character:{group[index]}");
        return (int)group[index];
    }

    private void SetupInforChar()
    {
        Layout.Grid.Refresh();
        Layout.Player.Show(Registry.idPlayerChoose);
        Layout.Opponent.Show(Registry.idNpcChoose);
    }

    private IEnumerator<Wait> IeCountDown()
    {
        for (int intTimeCountDown = SecondsToPick; intTimeCountDown > 0; intTimeCountDown--)
        {
            // The count runs from 10 to 1, so the sound plays once, at 5, while the urgent look
            // lasts from 5 down to 1.
            if (intTimeCountDown == WarningSecond)
                Sounds.PlaySoundFX(Sounds.pvp5Second);
            Layout.ShowSeconds(intTimeCountDown, isUrgent: intTimeCountDown <= WarningSecond);
            yield return Wait.Seconds(1);
        }

        StartRoutine(IeFaceOff());
    }

    private IEnumerator<Wait> IeFaceOff()
    {
        Sounds.PlaySoundFX(Sounds.pvpVS);
        Registry.idNpcChoose = DrawOpponent();
        if (Registry.idPlayerChoose == 0)
            Registry.idPlayerChoose = Registry.DrawOwnedFighter();
        SetupInforChar();
        Layout.ShowFaceOff(true);
        Menu.objBackClick.Active = false;
        yield return Wait.Seconds(FaceOffTime);
        ObjectPooling.LoadingScene.LoadNewScene(SceneNames.GamePlay);
    }
}
