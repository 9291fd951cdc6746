/*
 * Builds the tournament screen and switches it between a running and a finished bracket. The
 * constructor adds the parts from back to front and wires the buttons to TouramentController.
 * ShowCurrentCase sets texts and visibility from the bracket, always starting from the running
 * look that HideEnding restores. The tree and the ring are exposed because the controller animates
 * them afterwards.
 */
using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Modes;

namespace Vanguard.Game.Menus.Tournament;

/// <summary>The bracket's two wings over the stands, the cup on the gate, and the next match on the sand before it.</summary>
public sealed class TournamentLayout
{
    public const float Middle = 800;

    private const float ActionsY = 846, LitHalfWidth = 150, DimFrom = 380;

    /// <summary>
    /// Indexed by the bracket's wave, with the last entry for a bracket that has run through all
    /// its rounds.
    /// </summary>
    private static readonly string[] StageTerms = ["ROUND1_16", "QUARTERFINAL", "SEMIFINAL", "GRANDFINAL", "END"];

    private readonly Box objTxtRound, objWinLoseHeader, objBtnnewTournament, prize;
    private readonly SurfaceBox winLoseSlab;
    private readonly Label lcRound, lcWinLose, difficulty, prizeAmounts;
    private readonly Image imgWinLose;
    private readonly SlabButton btnPlay;

    public TournamentLayout(Box root, TouramentController screen)
    {
        new Drawing(root, DimTheStands);
        // Created before the tree so that the fireworks BracketRing puts in it stay behind the
        // bracket.
        var sky = root.Group();
        effect_Tourament = root.Add(new Effect_Tourament(root, new Vector2(Middle, 172)));
        Tree = new BracketTree(root);
        Ring = new BracketRing(root, sky);

        var heading = new Entrance(root) { FromOffset = new Vector2(0, -60) }.Around(Middle, 52, 480, 68).Pinned(Pin.Top);
        objTxtRound = heading.Slab(Skin.Paper);
        difficulty = objTxtRound.Surface(new FlatSurface(Palette.Panel)).At(0, 0, 150, 68)
            .Label(Styles.Heading(32, Palette.Gold), align: TextAlign.Center).Inset(14, 0);
        lcRound = objTxtRound.Label(Styles.Heading(42, Palette.Ink), align: TextAlign.Center).At(166, 0, 296, 62);
        // Occupies the same place as the round heading, so only one of the two may be active. Both
        // fields hold the same slab: one to switch it, the other to change its surface.
        objWinLoseHeader = winLoseSlab = heading.Slab(Skin.Primary);
        imgWinLose = objWinLoseHeader.Image().Around(62, 30, 84);
        lcWinLose = objWinLoseHeader.Label(Styles.Title(48), align: TextAlign.Center).At(112, 0, 348, 62);

        var actions = new Entrance(root) { FromOffset = new Vector2(0, 60) };
        prize = actions.Row().Around(Middle - 280, ActionsY, 216, 60);
        prize.Text("TOURNAMENT_PRIZE", Styles.Caption(15), TextAlign.Center).At(16, 3, 192, 20);
        prizeAmounts = prize.Text("TOURNAMENT_PRIZE_AMOUNTS", Styles.Number(24), TextAlign.Center).At(10, 22, 194, 30);
        btnPlay = actions.Button("BracketPlayButton", null, screen.ButtonPlay, Skin.Primary)
            .Around(Middle, ActionsY, 312, 80).OnKey(Key.Enter);
        objBtnnewTournament = actions.Button("NewTournamentButton", "TOURNAMENT_NEW", screen.ClickNewTourament)
            .Around(Middle + 280, ActionsY, 216, 60).Audible();
    }

    public Effect_Tourament effect_Tourament { get; }

    public BracketTree Tree { get; }

    public BracketRing Ring { get; }

    /// <summary>The heading and the buttons. The ring is emptied, to be filled when the tree has been revealed.</summary>
    public void ShowCurrentCase(TouramentData bracket)
    {
        // Comes first because it also empties the ring and resets the play button; ShowEnding then
        // overrides the button if the bracket is finished.
        HideEnding();
        var (coins, gems, _) = PopupRewardTourament.PlainPrize();
        prizeAmounts.SetParam("COINS", coins);
        prizeAmounts.SetParam("GEMS", gems);
        difficulty.Term = SelectModeLayout.DifficultyTerms[(int)bracket.currentDifficult];
        // The wave is capped at Rounds to stay within the terms.
        lcRound.Term = StageTerms[Math.Min(bracket.wave, TouramentData.Rounds)];
        // A finished bracket has no round to name, no prize left to advertise and nothing to
        // abandon, so these three give way to the result.
        objTxtRound.Active = objBtnnewTournament.Active = prize.Active = !bracket.IsFinished();
        if (bracket.IsFinished())
            ShowEnding(bracket.isStateTourament == TouramentData.Won);
    }

    /// <summary>
    /// Also called by TouramentController.ChangeDifficult, to take an old result off a screen that
    /// is already built.
    /// </summary>
    public void HideEnding()
    {
        objWinLoseHeader.Active = false;
        btnPlay.WithIcon("swords").Caption.Term = "TOURNAMENT_FIGHT";
        Ring.Clear();
    }

    // The crowd would drown the lines, so only the gate is left in the light.
    private static void DimTheStands(DrawList list, Rect area)
    {
        var dark = Palette.Night.Faded(0.66f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Multiplying x by the side mirrors each band about the area's centre, where x is 0.
            MeshPoint At(float x, float y, Color color) => new(new Vector2(side * x, y), Vector2.Zero, color);

            void Band(float from, Color inner, float to) => list.Quad(
                null, At(from, area.Y, inner), At(to, area.Y, dark), At(to, area.Bottom, dark), At(from, area.Bottom, inner));

            // The middle 300 stays clear, the shade deepens from 150 to 380 on either side, and
            // from there to the edge it is even. Both bands meet at the same colour, so no seam
            // shows.
            Band(LitHalfWidth, dark.Faded(0), DimFrom);
            Band(DimFrom, dark, area.Right);
        }
    }

    private void ShowEnding(bool isWin)
    {
        objWinLoseHeader.Active = true;
        winLoseSlab.Surface = new SlabSurface(isWin ? Skin.Ad : Skin.Red);
        imgWinLose.Picture = Icons.Get(isWin ? "crown" : "skull");
        lcWinLose.Term = isWin ? "YOUWIN" : "YOULOSE";
        // The button keeps its handler: ButtonPlay itself checks for a finished bracket and goes
        // back instead of starting a match.
        btnPlay.WithIcon("replay").Caption.Term = "TOURNAMENT_REPLAY";
    }
}
