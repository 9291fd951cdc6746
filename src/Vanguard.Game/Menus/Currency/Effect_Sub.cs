/*
 * Shows one amount with a coin or gem sprite and destroys itself after a second, so each change
 * needs a new instance.
 */
namespace Vanguard.Game.Menus.Currency;

/// <summary>An amount that floats up and is gone.</summary>
public sealed class Effect_Sub(Box parent) : Label(parent, Styles.Number(30).Inked(), TextAlign.Center)
{
    private const float Rise = 44, Duration = 1;

    public void SetText(Vector2 position, float value, bool checkCoin)
    {
        Text = FormattableString.Invariant(
            $"<color = {(checkCoin ? "yellow" : "#00fff6")}>{value}</color> <sprite={(checkCoin ? 0 : 1)}>");
        this.Around(position.X, position.Y, 240, 40).SlideTo(new Vector2(0, -Rise), Duration).Eased(Ease.Linear).Then(Destroy);
        // The cubic start keeps the number readable: halfway through, only an eighth of the fade
        // is done.
        this.FadeTo(0, Duration).Eased(Ease.InCubic);
    }
}
