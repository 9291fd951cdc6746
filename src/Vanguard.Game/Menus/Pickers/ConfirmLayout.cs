/*
 * Lays out the confirm popup and exposes the parts that its owner fills in for each fighter; the
 * two actions passed in handle confirming and closing.
 */
namespace Vanguard.Game.Menus.Pickers;

/// <summary>The fighter's portrait, a question and a button.</summary>
public sealed class ConfirmLayout
{
    public ConfirmLayout(Box root, Action confirm, Action close)
    {
        var frame = root.Popup("UNLOCK", 640, 500).Radiant(160).Closing(close);
        Portrait = frame.Avatar().Around(320, 164, 144, 176);
        // Centred near the portrait's lower right corner, at 392 and 252, so it overlaps the
        // picture.
        Badge = frame.Image().Around(388, 232, 68);
        txtInfor = frame.Paragraph("CONFIRMUNLOCKCOIN").At(48, 280, 544, 88);
        txtButton_Confirm = frame.Button("ConfirmButton", "CONFIRM", confirm, Skin.Primary).At(170, 388, 300, 72).Caption;
    }

    public Avatar Portrait { get; }

    public Image Badge { get; }

    public Label txtInfor { get; }

    public Label txtButton_Confirm { get; }
}
