/*
 * Shows the search for an opponent as two states of one popup. ShowSearching fills the player's
 * card and puts the search light in the opponent's place; ShowFound fills the opponent's card,
 * swaps it in and plays its entrance. Both go through ShowState, which switches the light, the
 * card, the rays, the text and the middle icon together. A new search therefore also hides the
 * opponent found in the last one.
 */
using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Accounts;

namespace Vanguard.Game.Menus.Pvp;

/// <summary>Two cards face to face. The opponent's is a sweeping search light until somebody is found.</summary>
public sealed class FindMatchLayout
{
    /// <summary>
    /// The cards are centred at 236 and 844, so with a width of 320 they leave 288 free between
    /// them for the icon and the text.
    /// </summary>
    private const float Width = 1080, Middle = Width / 2, CardWidth = 320, CardHeight = 380, CardY = 286, CardSpread = 304;

    private readonly Label lcFindMatch;
    private readonly Image imgFinding;
    private readonly Card player, opponent;
    private readonly Box objLoading, burst;
    private readonly Entrance objNpcInfor;

    public FindMatchLayout(Box root)
    {
        var frame = root.Popup("FIND_MATCH", Width, 620).Radiant(CardY);
        burst = frame.Rays(Palette.Gold, 40).Around(Middle, CardY - 30, 400);
        player = new Card(frame, Middle - CardSpread, Skin.Blue, facesLeft: false);
        objLoading = Searchlight(frame);
        objNpcInfor = new Entrance(frame) { FromOffset = new Vector2(120, 0) };
        // The card is a child of objNpcInfor, so it is hidden with it and slides in with it from
        // 120 to the right.
        opponent = new Card(objNpcInfor, Middle + CardSpread, Skin.Red, facesLeft: true);

        imgFinding = frame.Image().Around(Middle, CardY - 30, 168);
        lcFindMatch = frame.Paragraph("NULL", Styles.Title(34)).Around(Middle - 16, CardY + 116, 208, 96);
        frame.Button("CancelSearchButton", "CANCEL", ObjectPooling.MainMenu.BackClick)
            .Around(Middle - 32, 544, 260, 68).OnKey(Key.Backspace);
    }

    public void ShowSearching(DataPVPOnline profile)
    {
        player.Show(profile);
        ShowState(isFound: false);
    }

    public void ShowFound(DataPVPOnline profile)
    {
        opponent.Show(profile);
        ShowState(isFound: true);
        // By now the card is filled and active, so the entrance plays with the new opponent on it.
        objNpcInfor.Replay();
        // The versus icon starts at double size and shrinks to its own in 0.3 seconds.
        imgFinding.LocalScale = new Vector2(2);
        imgFinding.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    private static Box Searchlight(Box frame)
    {
        var well = frame.Well().Around(Middle + CardSpread, CardY, CardWidth, CardHeight);
        well.Glow(Palette.Cyan.Faded(0.4f)).Around(CardWidth / 2, CardHeight / 2, CardWidth);
        well.Rays(Palette.Cyan.Faded(0.7f), 90).Around(CardWidth / 2, CardHeight / 2, CardWidth - 24);
        new Drawing(well, static (list, area) =>
        {
            // The icon's place on its circle is worked out from the clock at each paint, so the
            // sweep needs no tween and keeps no state.
            var orbit = Angles.Direction(Time.RealNow * 240) * 32;
            list.Draw(Icons.Get("search"), Rect.Around(orbit, area.Size), Color.White);
        }).Around(CardWidth / 2, CardHeight / 2, 132);
        return well;
    }

    private void ShowState(bool isFound)
    {
        (objLoading.Active, objNpcInfor.Active, burst.Active) = (!isFound, isFound, isFound);
        (lcFindMatch.Term, lcFindMatch.Color) = isFound ? ("FOUNDOPPONENT", Palette.Gold) : ("FINDINGOPPONENT", Palette.Paper);
        imgFinding.Picture = Icons.Get(isFound ? "versus" : "globe");
    }

    private sealed class Card
    {
        private readonly ProfileView profile;
        private readonly Label points;

        public Card(Box parent, float x, Skin skin, bool facesLeft)
        {
            var slab = parent.Slab(skin).Around(x, CardY, CardWidth, CardHeight);
            // Only the opponent's portrait is mirrored, which turns the two toward each other.
            var avatar = slab.Avatar().At(32, 22, 276, 228).With(it => it.FlipX = facesLeft);
            var name = slab.Label(Styles.Body(28).Inked(), align: TextAlign.Center).At(4, 260, 280, 44);
            profile = new ProfileView(avatar, slab.Image().Around(40, 334, 54, 42), name);
            slab.Icon("trophy").Around(244, 334, 44);
            points = slab.Label(Styles.Number(30, Palette.Gold).Inked(), align: TextAlign.Right).At(80, 314, 132, 40);
        }

        public void Show(DataPVPOnline shown)
        {
            profile.Show(shown);
            // The N0 format groups the thousands and drops decimals.
            points.SetNumber(shown.LPoint, "N0");
        }
    }
}
