/*
 * Lays out the bracket and shows it up to a given point. PlaceOf is the single source of
 * positions: the slots, the name plates and BracketLines all take theirs from it. Reveal passes
 * the progress to the lines, then updates slots and names from the whole stages reached, so the
 * bracket may already hold results that the screen does not show yet.
 */
using Vanguard.Game.Menus.Pickers;
using static Vanguard.Game.Core.Records.TouramentData;
using static Vanguard.Game.Menus.Tournament.TournamentLayout;

namespace Vanguard.Game.Menus.Tournament;

/// <summary>Every slot of the bracket and the lines between them: two mirrored wings that meet at the champion.</summary>
public sealed class BracketTree
{
    private const float FirstRowY = 166, RowPitch = 86, PairPitch = 186, PlateWidth = 176;

    // By stage, for the left wing; the last is the champion's.
    private static readonly float[] Columns = [196, 326, 462, 622, Middle];
    private static readonly float[] Sizes = [72, 78, 86, 100, 140];

    private readonly BracketSlot[][] slots;
    private readonly Label[] names;
    private readonly BracketLines lines;

    public BracketTree(Box root)
    {
        // Earlier children lie behind later ones: lines first, then name plates, then the slots
        // that overlap both.
        lines = new BracketLines(root);
        names = [.. Enumerable.Range(0, Entrants).Select(slot => AddNamePlate(root, slot))];
        slots =
        [
            .. Enumerable.Range(0, Rounds + 1).Select(stage => Enumerable.Range(0, Entrants >> stage)
                .Select(slot => new BracketSlot(root, PlaceOf(stage, slot), facesLeft: IsOnTheRight(stage, slot)))
                .ToArray()),
        ];
    }

    public static Rect PlaceOf(int stage, int slot) => Rect.Around(
        new Vector2(IsOnTheRight(stage, slot) ? 2 * Middle - Columns[stage] : Columns[stage], RowOf(stage, slot)),
        new Vector2(Sizes[stage]));

    /// <param name="stagesShown">How many stages show their results; a fraction is a stage whose lines are still running.</param>
    public void Reveal(TouramentData bracket, float stagesShown)
    {
        lines.Reveal(bracket, stagesShown);
        // At 1.4, reached is 1: stage 0 has its losers greyed, stage 1 shows its fighters with no
        // loser marked, and later stages stay undecided.
        int reached = (int)stagesShown, player = bracket.listCharacterWave1_16[0];
        for (int stage = 0; stage <= Rounds; stage++)
        {
            var fighters = bracket.SlotsOf(stage);
            for (int slot = 0; slot < slots[stage].Length; slot++)
            {
                int id = stage <= reached ? fighters[slot] : 0;
                bool isOut = stage < reached && bracket.LosersOf(stage).Contains(id);
                slots[stage][slot].Show((CharacterName)id, isOut, id == player, isUpNext: stage == reached && slot < 2);
            }
        }

        foreach (var (slot, id) in bracket.listCharacterWave1_16.Index())
        {
            // A name dims once its fighter is missing from the stage reached, though the player's
            // stays cyan even then.
            bool isOut = !bracket.SlotsOf(reached).Contains(id);
            names[slot].Text = Unlocks.NameOf(id);
            names[slot].Color = id == player ? Palette.Cyan : isOut ? Palette.Muted.Faded(0.7f) : Palette.Paper;
        }
    }

    /// <summary>
    /// Shifting goes back to the first entrant that feeds the slot. With 16 entrants, slot 2 of
    /// stage 2 gives 8, the first on the right; the champion gives 0, and its column is the middle
    /// anyway.
    /// </summary>
    private static bool IsOnTheRight(int stage, int slot) => slot << stage >= Entrants / 2;

    // The final is level with the upper semi-finalists, which leaves the sand below it free for the fighters.
    private static float RowOf(int stage, int slot) => stage switch
    {
        0 => FirstRowY + slot % (Entrants / 2) / 2 * PairPitch + slot % 2 * RowPitch,
        >= Rounds - 1 => RowOf(Rounds - 2, 0),
        _ => (RowOf(stage - 1, 2 * slot) + RowOf(stage - 1, 2 * slot + 1)) / 2,
    };

    private static Label AddNamePlate(Box root, int slot)
    {
        var portrait = PlaceOf(0, slot).Center;
        bool isRight = IsOnTheRight(0, slot);
        // The plate runs outward from beneath the portrait, which covers 46 of its 176. The text
        // starts at 54 on the right and ends at 122 on the left, leaving a gap of 8 either way.
        var name = root.Row().At(isRight ? portrait.X - 10 : portrait.X + 10 - PlateWidth, portrait.Y - 29, PlateWidth, 58)
            .Label(Styles.Body(18, Color.White), align: TextAlign.Center).At(isRight ? 54 : 8, 3, PlateWidth - 62, 48);
        name.Wraps = true;
        return name;
    }
}
