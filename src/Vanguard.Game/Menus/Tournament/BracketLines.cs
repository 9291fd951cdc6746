/*
 * Draws the connectors of the bracket and lights them as results are revealed. Each line's route
 * is worked out once from BracketTree.PlaceOf; Reveal then sets only its lit share, colour and
 * pulse, which Paint reads on the next drawing. BracketTree calls Reveal with the same stagesShown
 * it uses for the slots, so lines and portraits keep in step.
 */
using static Vanguard.Game.Core.Records.TouramentData;

namespace Vanguard.Game.Menus.Tournament;

/// <summary>
/// The way from each slot to the next stage, lit for whoever won. The player's side of the draw is green for as long as
/// the player wins, and red from then on.
/// </summary>
internal sealed class BracketLines(Box parent) : Box(parent)
{
    private const float Width = 6, Outline = 3, Core = 2;

    private readonly Line[] lines =
    [
        .. Enumerable.Range(0, Rounds)
            .SelectMany(stage => Enumerable.Range(0, Entrants >> stage).Select(slot => new Line(stage, slot))),
    ];

    public void Reveal(TouramentData bracket, float stagesShown)
    {
        foreach (var line in lines)
        {
            // At stagesShown 1.4, stage 0 gives 1, stage 1 gives 0.4 and stage 2 gives 0.
            float run = Math.Clamp(stagesShown - line.Stage, 0, 1);
            bool advances = run > 0 && !bracket.LosersOf(line.Stage).Contains(bracket.SlotsOf(line.Stage)[line.Slot]);
            line.Lit = advances ? run : 0;
            // The player starts in slot 0 and halving keeps a winner there, so slots 0 and 1 are
            // the player's match at each stage.
            line.Color = line.Slot >= 2 ? Palette.Gold : bracket.CheckIsWin(line.Stage) ? Palette.Green : Palette.Red;
            line.IsAtStake = line.Slot < 2 && line.Stage == bracket.wave && stagesShown >= line.Stage;
        }
    }

    protected override void Paint(DrawList list)
    {
        using var fromCorner = list.Push(Matrix3x2.CreateTranslation(-Frame.Size / 2));
        var pulse = Color.Lerp(Palette.Ember, Palette.Paper, 0.5f + 0.5f * MathF.Sin(Time.RealNow * 5));
        // Each layer is a loop of its own, so that no line's outline cuts across another line's
        // fill.
        foreach (var line in lines)
            line.Stroke(list, 1, Width + 2 * Outline, Palette.Ink);
        foreach (var line in lines)
            line.Stroke(list, 1, Width, line.IsAtStake ? pulse : Palette.Edge);
        foreach (var line in lines)
        {
            line.Stroke(list, line.Lit, Width + 2, line.Color);
            line.Stroke(list, line.Lit, Core, Color.Lerp(line.Color, Color.White, 0.7f));
        }
    }

    private sealed class Line
    {
        private readonly Vector2[] corners;
        private readonly float length;

        public Line(int stage, int slot)
        {
            (Stage, Slot) = (stage, slot);
            Vector2 from = BracketTree.PlaceOf(stage, slot).Center, to = BracketTree.PlaceOf(stage + 1, slot / 2).Center;
            float elbow = float.Lerp(from.X, to.X, 0.48f);
            corners = [from, new(elbow, from.Y), new(elbow, to.Y), to];
            // The elbow's two horizontal legs add up to the whole X distance, so this is the full
            // route.
            length = Math.Abs(to.X - from.X) + Math.Abs(to.Y - from.Y);
        }

        public int Stage { get; }

        public int Slot { get; }

        /// <summary>The share of its length that is lit.</summary>
        public float Lit { get; set; }

        public Color Color { get; set; }

        public bool IsAtStake { get; set; }

        public void Stroke(DrawList list, float share, float width, Color color)
        {
            float left = length * share;
            for (int i = 1; i < corners.Length && left > 0; i++)
            {
                Vector2 from = corners[i - 1], to = corners[i];
                float leg = Vector2.Distance(from, to);
                // The last leg is cut where the light runs out. From slot 0 of stage 0 the legs
                // are 62.4, 43 and 67.6; half of 173 is 86.5, which fills the first and 24.1 of
                // the second.
                if (leg > left)
                    to = Vector2.Lerp(from, to, left / leg);
                list.Fill(Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to)).Grown(width / 2), color);
                left -= leg;
            }
        }
    }
}
