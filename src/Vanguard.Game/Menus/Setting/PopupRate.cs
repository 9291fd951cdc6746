/*
 * Lets the player give one to five stars, then sends them on by the number given. A click on a
 * star goes to StarClick, which sets starsGiven through ShowStars, and RateUs later reads that
 * count to choose between the store and a mail. ShowStars is the one place that changes the count,
 * so stars, text and button stay in step with it.
 */
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Setting;

/// <summary>Asks for a rating. Five stars lead to the store's page, fewer to a feedback mail.</summary>
public sealed class PopupRate : OverlayPopup
{
    private const int Stars = 5;

    /// <summary>
    /// Filled by Build, which runs when cgThis is first read. ShowStars takes the last star, so
    /// cgThis has to be read before it, as OpenPanel does.
    /// </summary>
    private readonly List<Image> imgStar = [];
    private Label txtInfor = null!;
    private SlabButton btnRate = null!;
    private int starsGiven;

    private bool isGreateUser => starsGiven == Stars;

    public void OpenPanel()
    {
        cgThis.Show();
        ShowStars(0);
        // Started after ShowStars, which would stop the pulse again.
        imgStar[^1].ScaleTo(1.18f, 0.5f).Eased(Ease.InOutSine).Looped(Tween.Forever, backAndForth: true).Unscaled();
    }

    public void StarClick(int idStar)
    {
        // The first click stands: later ones are ignored until opening or closing sets the count
        // back to zero.
        if (starsGiven > 0)
            return;
        // Star indexes start at zero, so the fourth star comes as 3 and gives 4, which is still a
        // feedback case.
        ShowStars(idStar + 1);
        if (!isGreateUser)
            Feedback.MarkRated();
    }

    public void RateUs()
    {
        if (isGreateUser)
            Feedback.OpenStorePage();
        else
            Feedback.OpenMail("Feedback Linewick Vanguard-Version ", "Please send us your feedback to make game better!");
        // Closing resets the count, so it must come after the choice above.
        ClosePanel();
    }

    public void ClosePanel()
    {
        cgThis.Hide();
        ShowStars(0);
    }

    protected override void Build(Box root)
    {
        var frame = root.Popup("RATE_US", 680, 440).Radiant(150).Closing(ClosePanel, "RateCloseButton");
        foreach (int index in Enumerable.Range(0, Stars))
        {
            var star = new Button(frame, $"Star{index + 1}", () => StarClick(index)) { Swell = 0.12f }.Audible();
            imgStar.Add(star.Around(116 + index * 112, 150, 104).Image());
        }

        txtInfor = frame.Paragraph("RATEGOOD").At(48, 222, 584, 80);
        btnRate = frame.Button("RateSendButton", "RATE_US", RateUs, Skin.Primary).At(170, 328, 340, 72).Audible();
    }

    private void ShowStars(int count)
    {
        starsGiven = count;
        Tween.StopAll(imgStar[^1]);
        imgStar[^1].LocalScale = Vector2.One;
        foreach (var (index, star) in imgStar.Index())
            star.Picture = Icons.Get(index < count ? "star" : "star-off");

        // Zero stars is not unhappy: the text stays at RATEGOOD, and the button is disabled until
        // a star is given.
        bool isUnhappy = count is > 0 and < Stars;
        txtInfor.Term = isUnhappy ? "RATEBAD" : "RATEGOOD";
        btnRate.Interactable = count > 0;

        // With no address to go to, the button only closes the popup, and says so.
        bool leadsSomewhere = Links.CanOpen(isUnhappy ? Settings.Current.MailUrl : Settings.Current.StoreUrl);
        btnRate.Caption.Term = !leadsSomewhere ? "OK" : isUnhappy ? "FEEDBACK" : "RATE_US";
    }
}
