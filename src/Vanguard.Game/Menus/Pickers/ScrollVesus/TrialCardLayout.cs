/*
 * Builds the trial card's picture and exposes the parts that PopupTrialUnlockVersus fills for each
 * fighter. The price button and the trial button are laid over the same place, so the card has to
 * keep just one of them active.
 */
namespace Vanguard.Game.Menus.Pickers.ScrollVesus;

/// <summary>A fighter in a spotlight, beside its numbers and one button.</summary>
public sealed class TrialCardLayout
{
    public TrialCardLayout(Box root, PopupTrialUnlockVersus card, Action close)
    {
        var frame = root.Popup("LOCKED_FIGHTER", 1040, 560).Closing(close);
        var light = new Vector2(260, 290);
        frame.Decorate(isSlow: true, paint: canvas =>
        {
            canvas.Glow(light, 420, Color.Hex(0x3E8FE0, 0.8f));
            canvas.Rays(light, 420, 16, Palette.Cyan.Faded(0.4f));
            canvas.Glow(light, 220, Color.Hex(0xC9F8FF, 0.6f));
        });
        var fighter = frame.Fighter(light.X, 504, 360);
        var stats = new StatPlate(frame, new Rect(528, 148, 468, 104));
        // The Showcase hands CritUnit on to the stat plate, so the empty text makes the crit
        // number stand here without its percent sign.
        Showcase = new Showcase(fighter, new Tag(frame, 48).At(552, 94, 400, 64), stats) { CritUnit = "" };
        lcInfor = frame.Paragraph("TRIAL", Styles.Body(25)).At(528, 280, 460, 124);

        var place = new Rect(516, 432, 468, 80);
        Price = new UnlockButton(frame, place, card.ButtonPrice, card.ClickWatchAdsOpen);
        btnTrial = frame.AdButton("TrialButton", "TRIAL_BUTTON", card.ClickTrialBtn);
        btnTrial.Place(place);
    }

    public Showcase Showcase { get; }

    public Label lcInfor { get; }

    public UnlockButton Price { get; }

    public Button btnTrial { get; }
}
