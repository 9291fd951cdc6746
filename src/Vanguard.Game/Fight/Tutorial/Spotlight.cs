/*
 * Highlights the control last given to Aim. Paint reads the control's position and scale each
 * time, so the marks follow it without another call, and the ripples and arrow run on real time.
 * The energy marker is a separate child box, which Aim only switches on or off.
 */
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Fight.Tutorial;

/// <summary>Marks the control that a step asks for, with ripples and a bobbing arrow. It moves as it is drawn.</summary>
internal sealed class Spotlight : Box
{
    private const float ArrowSize = 76;

    private readonly Box energy;
    private Control? target;

    public Spotlight(Box parent)
        : base(parent, "Spotlight")
    {
        energy = this.Group("Energy").At(136, 84, 342, 18).Pinned(Pin.TopLeft);
        energy.Glow(Palette.Cyan.Faded(0.45f)).Around(171, 9, 520, 90);
        energy.Icon("arrow").Around(270, 60, 56).Turned(180)
            .SlideTo(new Vector2(0, 10), 0.4f).Looped(Tween.Forever, backAndForth: true).Unscaled();
    }

    public void Aim(Control control, bool alsoAtEnergy) => (target, energy.Active) = (control, alsoAtEnergy);

    protected override void Paint(DrawList list)
    {
        if (target is null)
            return;
        var area = Rect.Around(target.Position - Position, target.Size * target.LocalScale);
        list.Draw(HudArt.Get("glow"), area.Grown(150), Palette.Night.Faded(0.9f));
        list.Draw(HudArt.Get("glow"), area.Grown(60), Palette.Gold.Faded(0.8f).Additive());
        list.Draw(HudArt.Get("ring-bold"), area.Grown(7), Palette.Gold);
        for (int ring = 0; ring < 2; ring++)
        {
            // The two ripples are half a cycle apart; at spread 0.5 one has grown by 30 and is
            // half faded.
            float spread = (Time.RealNow * 0.9f + ring / 2f) % 1;
            list.Draw(HudArt.Get("ring"), area.Grown(7 + spread * 46), Palette.Gold.Faded(1 - spread));
        }
        // The lift swings between 58.4 and 78.4 every 0.8 seconds. Half the arrow is 38, so it
        // never touches the control's top edge.
        float lift = ArrowSize * 0.9f + 10 * float.SinPi(Time.RealNow * 2.5f);
        var arrow = Rect.Around(new Vector2(area.Center.X, area.Y - lift), new Vector2(ArrowSize));
        list.Draw(Icons.Get("arrow"), arrow, Color.White);
    }
}
