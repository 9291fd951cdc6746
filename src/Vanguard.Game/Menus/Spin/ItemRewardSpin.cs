/*
 * Draws one chest of a ten-spin and swaps it for its prize. SetDisable shuts it for a new round,
 * and Reveal opens it with a burst. SetInforItem puts a prize in place without motion: Reveal
 * builds on it, and prizes doubled by an ad are shown through it alone.
 */
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Spin;

/// <summary>One of the ten prizes: a shut chest that bursts open.</summary>
public sealed class ItemRewardSpin : SurfaceBox
{
    private const float BurstTime = 0.4f;

    private static readonly SlabSurface Shut = new(Skin.Row) { Lean = 0 };

    private readonly Box chest, light, burst;
    private readonly PrizeView view;

    public ItemRewardSpin(Box parent, Rect place)
        : base(parent, Shut)
    {
        Place(place);
        var middle = new Vector2(place.Width / 2, 76);
        chest = this.Icon("chest").Around(middle.X, place.Height / 2 - 4, 124);
        light = this.Rays(Palette.Paper.Faded(0.7f), 24).Around(middle.X, middle.Y + 12, place.Width);
        view = new PrizeView(this, middle, 116);
        burst = this.Glow(Palette.Paper).Around(middle.X, middle.Y, place.Width * 2).Hidden();
    }

    public void SetDisable() => (Surface, chest.Active, light.Active, view.Active) = (Shut, true, false, false);

    /// <summary>
    /// The with expression copies the shared Shut surface, so giving one chest its prize's skin
    /// leaves the others as they were.
    /// </summary>
    public void SetInforItem(Prize prize)
    {
        (Surface, chest.Active, light.Active) = (Shut with { Skin = PrizeCards.SkinOf(prize) }, false, true);
        view.Show(prize).Active = true;
    }

    public void Reveal(Prize prize)
    {
        SetInforItem(prize);
        (view.LocalScale, burst.Alpha) = (new Vector2(0.3f), 1);
        view.ScaleTo(1, BurstTime).Eased(Ease.OutBack);
        burst.FadeTo(0, BurstTime);
    }
}
