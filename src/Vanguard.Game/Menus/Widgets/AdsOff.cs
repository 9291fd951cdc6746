using Vanguard.Game.Services.Ads;

namespace Vanguard.Game.Menus.Widgets;

/// <summary>
/// The settings can turn paid breaks off, and then no screen offers one. A button that would play an ad stays where it is,
/// greyed, and says "No ads to watch"; an offer to multiply a reward says so in its own place, beside the plain claim
/// (<see cref="AdOffer"/>). An offer that is nothing but an ad is not made: a fall goes straight to the defeat, and a
/// locked fighter's card shows how to own it instead of a trial. While breaks are only spent for now, everything stays as
/// it is, and a request says that no ad is ready.
/// </summary>
public static class AdsOff
{
    public const string Term = "AD_OFF";

    public static bool AreOff => BreakAllowance.IsOff;

    /// <summary>Greys an ad button and has it say that there are no ads, if the settings allow none. Call it after
    /// anything that sets the button's words or state.</summary>
    public static T ShownOffWithoutAds<T>(this T button)
        where T : SlabButton
    {
        if (!AreOff)
            return button;

        // On a narrow button the words take two lines rather than shrinking out of reach of the eye.
        var words = button is PriceButton priced ? priced.Price : button.Caption;
        (button.Interactable, words.Term, words.Wraps) = (false, Term, true);
        return button;
    }
}
