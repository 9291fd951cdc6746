/*
 * Adds to the duel the side markers, the pick and fight buttons, the trial clock and a warning
 * strip. The picker drives it: ShowSide moves the markers, captions and Enter key to the side
 * being chosen, and Warn shows a refusal that fades by itself. The fight button is governed twice:
 * the picker sets whether it is visible, and ShowSide whether it can be pressed.
 */
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Pickers.ScrollVesus;

/// <summary>The duel, with a marker over the side being chosen and the pick and fight buttons between the two.</summary>
public sealed class VersusLayout : DuelLayout
{
    private const float WarningTime = 1.6f, WarningFade = 0.3f, PickY = 426, FightY = 514;

    private readonly Box objChoosePlayer, objChooseNpc, warning;
    private readonly Label warningText;
    private readonly SlabButton pick;

    public VersusLayout(Box root, ScrollController picker)
        : base(root, picker.MarksOf, picker.OnSelectChar)
    {
        objChoosePlayer = Marker(Centre, "VERSUS_CHOOSE_PLAYER", "chevron-left", Skin.Blue);
        objChooseNpc = Marker(Centre, "VERSUS_CHOOSE_OPPONENT", "chevron-right", Skin.Red);
        Centre.Glow(Palette.Ember.Faded(0.7f)).Around(Middle, 280, 380);
        Centre.Icon("versus").Around(Middle, 280, 220);
        pick = Centre.Button("PickButton", "VERSUS_PICK", picker.ClickPick).Around(Middle + 8, PickY, 290, 68);
        objFight = Centre.Button("FightButton", "VERSUS_FIGHT", picker.ButtonFight, Skin.Primary)
            .Around(Middle - 8, FightY, 290, 76).OnKey(Key.Enter);

        txtTrialInfor = root.ClockPill("TRIAL_NEXT", new Rect(660, 22, 380, 44));
        // The label's parent is the whole pill, so switching objTrial hides the clock together
        // with its background. The cast needs that parent to be a Box.
        objTrial = ((Box)txtTrialInfor.Parent!).Pinned(Pin.Top);

        warning = root.Slab(Skin.Red).Around(Middle, 610, 760, 56).Hidden();
        warningText = warning.Label(Styles.Body(24).Inked(), align: TextAlign.Center).At(24, 0, 712, 50);
    }

    public Button objFight { get; }

    /// <summary>The wait for the next trial.</summary>
    public Box objTrial { get; }

    public Label txtTrialInfor { get; }

    public void ShowSide(bool isPlayer)
    {
        (objChoosePlayer.Active, objChooseNpc.Active) = (isPlayer, !isPlayer);
        (pick.Skin, pick.Caption.Term) = isPlayer ? (Skin.Primary, "VERSUS_PICK") : (Skin.Secondary, "VERSUS_REPICK");
        // Enter serves one step at a time: it confirms the player's fighter, then is left to the
        // fight button, which becomes pressable on the opponent's turn.
        pick.Keys = isPlayer ? [Key.Enter] : [];
        objFight.Interactable = !isPlayer;
    }

    /// <summary>Says for a moment why a choice was refused.</summary>
    public void Warn(string term)
    {
        // A fade still pending from an earlier warning would otherwise dim the new one too soon.
        Tween.StopAll(warning);
        (warningText.Term, warning.Alpha) = (term, 1);
        warning.FadeTo(0, WarningFade).Delayed(WarningTime);
    }

    private static SurfaceBox Marker(Box parent, string term, string arrow, Skin skin)
    {
        var marker = parent.Slab(skin).Around(Middle + 16, 136, 380, 52);
        // The two markers mirror each other in a width of 380: the arrow sits 36 from its own edge
        // (36 or 344), and the text leaves 56 on the arrow's side and 20 on the other.
        bool isLeft = arrow == "chevron-left";
        marker.Text(term, Styles.Title(28), TextAlign.Center).At(isLeft ? 56 : 20, 0, 304, 48);
        marker.Icon(arrow)
            .Around(isLeft ? 36 : 344, 24, 32).SlideTo(new Vector2(isLeft ? -8 : 8, 0), 0.4f).Looped(Tween.Forever, true);
        return marker;
    }
}
