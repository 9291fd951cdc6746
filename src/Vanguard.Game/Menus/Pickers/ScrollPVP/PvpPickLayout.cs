/*
 * Adds the online parts to the shared duel screen: a clock and ready button while both sides
 * choose, a VS mark when they face off, and a profile slab for each player. The picker drives it
 * from outside through ShowProfiles, ShowSeconds and ShowFaceOff, and the layout neither counts
 * time nor knows the state of the match.
 */
using Vanguard.Game.Menus.Accounts;

namespace Vanguard.Game.Menus.Pickers.ScrollPVP;

/// <summary>The duel, with the two players' profiles and a clock between them that gives way to the VS mark.</summary>
public sealed class PvpPickLayout : DuelLayout
{
    private const float ClockY = 250;

    private readonly Profile user, npc;
    private readonly Box picking, skeletonGraphicsVS, objLockStart;
    private readonly Label txtCountDownTime;

    public PvpPickLayout(Box root, ScrollController picker)
        : base(root, picker.MarksOf, picker.OnSelectChar, unknownOpponent: "WAITING")
    {
        // Everything that belongs to choosing is put in this one group, so that ShowFaceOff can
        // hide title, clock, spinner and button with a single switch.
        picking = Centre.Group();
        picking.Text("CHOOSE_FIGHTER", Styles.Title(44), TextAlign.Center).Around(Middle + 16, 140, 420, 56);
        txtCountDownTime = picking.Slab(Skin.Row).Around(Middle + 8, ClockY, 280, 130)
            .Label(Styles.Number(84).Inked(), align: TextAlign.Center).At(0, 0, 280, 122);
        // One full turn a second; the linear ease keeps the speed even, so the loop shows no hitch
        // where it starts again.
        picking.Icon("spinner").Around(OpponentX, 140, 56).RotateTo(360, 1).Eased(Ease.Linear).Looped(Tween.Forever);
        picking.Button("ReadyButton", "PVP_READY", picker.Ready, Skin.Primary).WithIcon("swords")
            .Around(Middle + 4, 348, 264, 56).OnKey(Key.Enter);

        // Takes the clock's place in the middle, so the two must not be shown together. The
        // constructor leaves both as built, and a call to ShowFaceOff settles which one is seen.
        skeletonGraphicsVS = Centre.Group().Around(Middle, ClockY - 20, 300);
        skeletonGraphicsVS.Rays(Palette.Gold, 40).Around(150, 150, 640);
        skeletonGraphicsVS.Icon("versus");

        user = new Profile(Centre.Slab(Skin.Blue).Around(Middle - 40, 424, 312, 76));
        npc = new Profile(Centre.Slab(Skin.Red).Around(Middle + 40, 514, 312, 76));
        // Darkens the grid during the face-off, when the choice is over. As a child of the grid it
        // shares the grid's place.
        objLockStart = new Plate(Grid, Palette.Ink.Faded(0.5f)).Solid();
    }

    public void ShowProfiles(DataPVPOnline player, DataPVPOnline opponent)
    {
        user.Show(player);
        npc.Show(opponent);
    }

    /// <summary>
    /// Meant to be called once for each new second, since every call restarts the beat of the
    /// number.
    /// </summary>
    public void ShowSeconds(int seconds, bool isUrgent)
    {
        // The "0:" is fixed text before two digits, so 7 reads 0:07; it suits counts below a
        // minute, as 75 would read 0:75.
        txtCountDownTime.SetNumber(seconds, "'0:'00");
        txtCountDownTime.Color = isUrgent ? Palette.Ember : Palette.Paper;
        // The number jumps to a larger size and shrinks back to 1 in 0.3 seconds, with a stronger
        // beat when time is short.
        txtCountDownTime.LocalScale = new Vector2(isUrgent ? 1.25f : 1.08f);
        txtCountDownTime.ScaleTo(1, 0.3f);
    }

    /// <summary>
    /// Switches between choosing and the VS mark; passing false restores the choosing view and
    /// plays nothing.
    /// </summary>
    public void ShowFaceOff(bool isShown)
    {
        picking.Active = !isShown;
        skeletonGraphicsVS.Active = objLockStart.Active = isShown;
        if (!isShown)
            return;

        // The mark falls from three times its size to 1 in 0.3 seconds. The endless pulse between
        // 1 and 1.08 starts in the callback, so that two tweens do not fight over the scale.
        skeletonGraphicsVS.LocalScale = new Vector2(3);
        skeletonGraphicsVS.ScaleTo(1, 0.3f).Eased(Ease.OutBack)
            .Then(() => skeletonGraphicsVS.ScaleTo(1.08f, 0.4f).Looped(Tween.Forever, backAndForth: true));
        Player.Fighter.Flourish();
        Opponent.Fighter.Flourish();
    }

    /// <summary>
    /// One slab's flag, name and points; both players share it, so their slabs must keep the same
    /// size for these fixed offsets.
    /// </summary>
    private sealed class Profile
    {
        private readonly Image flag;
        private readonly Label name, score;

        public Profile(Box slab)
        {
            flag = slab.Image().Around(48, 35, 52, 39);
            name = slab.Label(Styles.Body(21).Inked()).At(88, 8, 204, 28).With(label => label.IsLiteral = true);
            slab.Text("POINT", Styles.Body(16).Inked()).At(86, 38, 70, 24);
            score = slab.Label(Styles.Number(22, Color.Hex(0xFFD2AB)).Inked(), align: TextAlign.Right).At(156, 38, 130, 24);
        }

        /// <summary>
        /// A profile without a user name gets an empty label, and each call overwrites all three
        /// fields, so nothing of an earlier opponent remains.
        /// </summary>
        public void Show(DataPVPOnline profile)
        {
            (flag.Picture, name.Text) = (Flags.Of(profile.locationCountry), profile.userName ?? "");
            score.SetNumber(profile.LPoint);
        }
    }
}
