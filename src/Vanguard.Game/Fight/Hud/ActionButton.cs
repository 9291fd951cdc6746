/*
 * Draws one fight button from its ControlSpec, in two layers of state. SetReadiness stores
 * availability and recolours the child images when it is called, while Paint draws the glow and
 * discs from that stored flag and from whether the button is held.
 */
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Fight.Hud;

/// <summary>A round fight button with its key and caption. Short of energy it is dim, and its rim shows how near it is.</summary>
public sealed class ActionButton : HoldButton
{
    private readonly ControlSpec spec;
    private readonly Image icon;
    private readonly Image rim;
    private readonly Image progress;

    public ActionButton(Box parent, ControlSpec spec)
        : base(parent, spec.Button.ToString(), spec.Keys)
    {
        this.spec = spec;
        float radius = spec.Radius;
        this.Around(spec.Place.X, spec.Place.Y, radius * 2).Pinned(Pin.BottomRight);
        Swell = 0.09f;
        rim = this.Art("ring");
        progress = this.Art("ring-bold", Palette.Cyan);
        progress.FillFrom = FillFrom.Radial;
        icon = new Image(this, Icons.Get(spec.Icon)).Around(radius, radius - 1, radius * 1.25f);
        this.KeyCap(spec.KeyName, radius * 1.62f, radius * 0.2f);
        new Label(this, Styles.Title(18), TextAlign.Center) { Term = spec.Term }.Around(radius, radius * 2 + 1, 92, 24);
        // Comes last because it colours the icon, rim and progress ring made above.
        SetReadiness(isAvailable: true, 1);
    }

    public bool IsAvailable { get; private set; }

    /// <param name="share">The share of its cost that the player has.</param>
    public void SetReadiness(bool isAvailable, float share)
    {
        IsAvailable = isAvailable;
        // The attack icon stays paper white when available; other buttons take their own colour.
        icon.Color = isAvailable && spec.Button != FightButton.Att ? spec.Color : Palette.Paper.Faded(isAvailable ? 1 : 0.4f);
        rim.Color = isAvailable ? spec.Color.Faded(0.9f) : Palette.Paper.Faded(0.25f);
        // A share of 0.4 fills 40% of the ring; once available the ring is emptied and the share
        // ignored.
        progress.FillAmount = isAvailable ? 0 : share;
    }

    protected override void Paint(DrawList list)
    {
        // The "or" patterns bind tighter than &&, so availability is required for all three
        // buttons. Holding still lights an unavailable one.
        bool isHot = IsAvailable && spec.Button is FightButton.Att or FightButton.Ultimate or FightButton.TranformMode;
        if (isHot || IsHeld)
            list.Draw(HudArt.Get("glow"), Area.Grown(spec.Radius * 0.9f), spec.Color.Faded(IsHeld ? 0.8f : 0.45f).Additive());
        list.Draw(HudArt.Get("disc"), Area, Palette.Ink.Faded(0.62f));
        list.Draw(HudArt.Get("disc"), Area.Grown(-3), spec.Color.Faded(IsHeld ? 0.45f : isHot ? 0.24f : 0.06f));
    }
}
