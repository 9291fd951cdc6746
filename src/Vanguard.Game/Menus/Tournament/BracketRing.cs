/*
 * Stages the fighters in front of the gate. Clear empties the ring, and Introduce then fills it
 * with either the next match or the champion, depending on whether the bracket is finished.
 * Introduce hides nothing itself, so Clear has to come first; TournamentLayout.HideEnding does
 * that, and TouramentController introduces the fighters after the tree has been revealed.
 */
using Vanguard.Game.Menus.Pickers;
using static Vanguard.Game.Menus.Tournament.TournamentLayout;

namespace Vanguard.Game.Menus.Tournament;

/// <summary>The sand before the gate, where the next two fighters square up, and where the champion stands at the end.</summary>
public sealed class BracketRing
{
    private const float FeetY = 738, Apart = 128, PlateY = 768;

    private readonly Box match, crowning, cheering;
    private readonly Entrant player, rival, champion;

    /// <param name="sky">A box behind the bracket, for the fireworks.</param>
    public BracketRing(Box root, Box sky)
    {
        match = root.Group();
        player = new Entrant(match, Middle - Apart, 236, Skin.Blue) { FromOffset = new Vector2(-90, 0) };
        rival = new Entrant(match, Middle + Apart, 236, Skin.Red) { FromOffset = new Vector2(90, 0) };
        new Entrance(match) { FromScale = 2.5f, Delay = 0.15f }.Around(Middle, PlateY - 6, 92).Icon("versus");

        crowning = root.Group();
        // The fireworks hang in the sky box, apart from the rest of the crowning, so they need
        // their own Show and Hide.
        cheering = sky.Group();
        new Fireworks(cheering, cheering).At(300, 60, 1000, 420);
        crowning.Rays(Palette.Gold.Faded(0.8f)).Around(Middle, 600, 640);
        new Entrance(crowning) { FromScale = 2 }.Around(Middle, 392, 230, 46).Slab(Skin.Gold)
            .Text("TOURNAMENT_CHAMPION", Styles.Heading(30, Palette.Ink), TextAlign.Center).At(12, 0, 206, 42);
        champion = new Entrant(crowning, Middle, 244, Skin.Secondary) { FromOffset = new Vector2(0, -120) };
    }

    public void Clear()
    {
        match.Hide();
        crowning.Hide();
        cheering.Hide();
    }

    public void Introduce(TouramentData bracket)
    {
        // Slot 0 and slot 1 of the current stage are the player's match; in a finished bracket
        // slot 0 holds the champion.
        var fighters = bracket.SlotsOf(bracket.wave);
        if (!bracket.IsFinished())
        {
            player.Show(fighters[0]);
            rival.Show(fighters[1]);
            match.Show();
            return;
        }

        champion.Show(fighters[0]).Flourish();
        crowning.Show();
        // A rival who wins is crowned too, but without fireworks. The state must already be Won
        // here, which TouramentController.CountEnding sees to before the announcement.
        if (bracket.isStateTourament == TouramentData.Won)
            cheering.Show();
    }

    private sealed class Entrant : Entrance
    {
        private readonly FighterView figure;
        private readonly Label name;

        public Entrant(Box parent, float x, float height, Skin plate)
            : base(parent)
        {
            figure = this.Fighter(x, FeetY, height, facesLeft: x > Middle);
            // The plates are pushed outward by a tenth of the distance from the middle: centres at
            // 659.2 and 940.8 leave 49.6 between plates 232 wide, instead of 24. The champion, at
            // the middle, is not shifted.
            name = this.Slab(plate).Around(x + (x - Middle) * 0.1f, PlateY, 232, 44)
                .Label(Styles.Title(26), align: TextAlign.Center).At(24, 0, 184, 40);
        }

        public FighterView Show(int id)
        {
            name.Text = Unlocks.NameOf(id);
            return figure.Show((CharacterName)id);
        }
    }
}
