/*
 * Polls for a save failure from a routine that Awake starts, on a node kept across scenes so that
 * the watch outlives each of them. While a failure stands, each check retries both the protected
 * and the plain store and shows the banner; the first check without one hides it.
 */
namespace Vanguard.Game.Core;

/// <summary>Tells the player, over whatever is on screen, for as long as saves are failing, and keeps trying them.</summary>
public sealed class SaveWarning : Component
{
    private const int CanvasOrder = 110;
    private const float CheckSeconds = 2;

    private Box? banner;

    protected override void Awake()
    {
        Node.KeepAcrossScenes();
        StartRoutine(Watch());
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.RealSeconds(CheckSeconds);
            bool isFailing = GameServices.Current.SaveFailure != null;
            if (isFailing)
            {
                // Built at the first failure and reused after that; until then it is null and the
                // line that sets its visibility does nothing.
                banner ??= BuildBanner();
                Prefs.Protected.Retry();
                Prefs.Plain.Retry();
            }

            // Uses the state read before the retries, so a retry that succeeds hides the banner
            // only at the next check, about two seconds later.
            banner?.Active = isFailing;
        }
    }

    private Box BuildBanner()
    {
        var slab = new Canvas(Node, "SaveWarning", CanvasOrder).Slab(Skin.Red).Around(800, 130, 1160, 64).Pinned(Pin.Top);
        slab.Icon("warning").Around(44, 29, 40);
        slab.Text("SAVE_FAILED", Styles.Body(22)).At(80, 4, 1056, 50);
        return slab;
    }
}
