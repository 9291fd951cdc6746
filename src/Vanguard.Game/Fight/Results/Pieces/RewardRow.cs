namespace Vanguard.Game.Fight.Results;

/// <summary>The coins and gems of a win, side by side, counting up. A currency of which none was won is left out.</summary>
public sealed class RewardRow : Box
{
    private const float Gap = 16, CountTime = 0.7f, FirstCountDelay = 0.45f;

    private readonly Amount coins, gems;

    /// <summary>It looks right from about 80 to 170 high.</summary>
    public RewardRow(Box parent, Rect place)
        : base(parent, "Rewards")
    {
        Place(place);
        var size = new Vector2((place.Width - Gap) / 2, place.Height);
        coins = new Amount(this, "coins", Palette.Gold, new Rect(0, 0, size.X, size.Y));
        gems = new Amount(this, "gems", Palette.Cyan, new Rect(size.X + Gap, 0, size.X, size.Y));
    }

    /// <summary>Call it again once they are tripled: the heaps grow and the numbers count on.</summary>
    public void Show(Winnings winnings)
    {
        gems.Active = winnings.Prize.Gems > 0;
        coins.Offset = new Vector2(gems.Active ? 0 : (Frame.Width + Gap) / 4, 0);
        coins.CountTo((int)winnings.Prize.Coins, winnings.IsTripled);
        gems.CountTo((int)winnings.Prize.Gems, winnings.IsTripled);
    }

    /// <summary>Whether either number is still on its way to the amount won.</summary>
    public bool IsCounting => coins.IsCounting || gems.IsCounting;

    private sealed class Amount : SurfaceBox
    {
        private static readonly FlatSurface Tray = new(Color.Hex(0x1A1539), Ink: 2) { Foot = Color.Hex(0x48287E) };

        private readonly string heaps;
        private readonly Image heap;
        private readonly Label amount;
        private Tween? count;
        private int shown;

        public Amount(Box parent, string heaps, Color color, Rect place)
            : base(parent, Tray)
        {
            this.heaps = heaps;
            Place(place);
            float side = Math.Min(place.Height, place.Width * 0.44f), x = side / 2 + 12, y = place.Height / 2;
            this.Glow(color.Faded(0.5f)).Around(x, y, side * 1.5f);
            heap = this.Image().Around(x, y, side);
            this.Sparkles(3).Around(x, y, side * 0.9f);
            amount = this.Label(Styles.Number(MathF.Round(Math.Min(56, side * 0.5f)), color).Inked(), align: TextAlign.Center)
                .At(side + 12, 0, place.Width - side - 28, place.Height);
            amount.SetNumber(0, "+0");
        }

        public bool IsCounting => Active && count is { IsRunning: true };

        public void CountTo(int target, bool isTripled)
        {
            heap.Picture = Art.Scenery.Icons.Get(heaps + (isTripled ? "-large" : "-medium"));
            Tween.StopAll(this);
            int from = shown;
            count = Tween.Run(this, CountTime, progress =>
            {
                amount.SetNumber(shown = (int)MathF.Round(float.Lerp(from, target, progress)), "+0");
                heap.LocalScale = amount.LocalScale = new Vector2(1 + 0.16f * float.SinPi(progress));
            }).Delayed(isTripled ? 0 : FirstCountDelay).Unscaled();
        }
    }
}
