/*
 * Draws the wheel and turns it to a segment chosen beforehand. TurnTo simulates the spin in fixed
 * steps, and each frame Show turns the position into the face's rotation, the blur and the
 * pointer's tilt. The speed field, in segments per step, is shared by TurnTo, Show and DrawBulbs,
 * so it must be zero again once the wheel rests.
 */
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Spin;

/// <summary>The wheel on its stand. It turns by segments: at 2.5 the pointer is in the middle of the third.</summary>
public sealed class Wheel : Box
{
    private const float StepTime = 0.02f, Push = 0.02f, Brake = 0.01f, Crawl = 0.02f;
    private const int Travel = 120, RunUp = 40, BrakingDistance = 79;

    private readonly Box rectRotate, pointer, blur, winner;
    private readonly PrizeView[] prizes;
    private float speed;

    public Wheel(Box parent, Vector2 middle)
        : base(parent, "Wheel")
    {
        const float Radius = WheelArt.Radius;
        this.Around(middle.X, middle.Y, 2 * Radius);
        this.Rays(Palette.Gold.Faded(0.7f), 8).Around(Radius, Radius, Radius * 3.4f);
        this.Image(WheelArt.Stand, ImageFit.Natural);
        rectRotate = this.Image(WheelArt.Face, ImageFit.Natural);
        winner = rectRotate.Image(WheelArt.Wedge, ImageFit.Natural).Inactive();
        prizes = [.. Enumerable.Range(0, SpinTable.Segments).Select(Prize)];
        prizes[SpinTable.FighterSegment].Icon("star").Around(50, 168, 44);
        blur = this.Image(WheelArt.Blur, ImageFit.Natural).Hidden();
        this.Image(WheelArt.Rim, ImageFit.Natural);
        _ = new Drawing(this, DrawBulbs);
        this.Icon("flame").Around(Radius, Radius - 2, 76);
        pointer = this.Image(WheelArt.Pointer, ImageFit.Natural).Around(Radius, -34, 10);
        Show(SpinTable.FighterSegment + 0.5f);

        PrizeView Prize(int segment) =>
            new PrizeView(rectRotate.Group().Turned(WheelArt.AngleOf(segment)), new Vector2(Radius, 76), 100)
                .Show(SpinTable.Shipped.PrizeOf(segment, CharacterName.None));
    }

    /// <summary>The segment under the pointer.</summary>
    public int currentSpin => (int)Turn % SpinTable.Segments;

    private float Turn { get; set; }

    public void ShowPrize(int segment, Prize prize) => prizes[segment].Show(prize, isNamed: false);

    /// <summary>Fifteen turns, coming to rest well inside a segment.</summary>
    public IEnumerator<Wait> TurnTo(int segment)
    {
        // Travel is 15 * 8 segments, so the wheel ends on the segment it was given. The 0.2 to 0.8
        // keeps it off the pegs, and from 0.2 on the pointer hangs straight at rest.
        float position = segment, next = segment + Travel + Rng.Game.Range(0.2f, 0.8f);

        // The run is reckoned from the prize. The gap to where the wheel stands is made up while it gathers speed.
        float behind = (segment - Turn % SpinTable.Segments + SpinTable.Segments) % SpinTable.Segments;
        winner.Active = false;
        for (float due = 0; position < next;)
        {
            yield return Wait.Frame;
            for (due += Time.DeltaOf(unscaled: false); due > 0 && position < next; due -= StepTime)
            {
                // Pushing for 40 segments takes 63 steps and reaches about 1.26 a step. Braking by
                // 0.01 a step down to 0.02 then uses about 78.7 segments, just under
                // BrakingDistance, so these constants must change together.
                if (position <= segment + RunUp)
                    speed += Push;
                else if (position >= next - BrakingDistance && speed > Crawl)
                    speed -= Brake;
                position = Math.Min(next, position + speed);
            }

            // A negative due means the last step ran past the frame's time. At -0.005 a quarter of
            // a step is taken back, so the motion stays smooth at uneven frame rates.
            float between = position + speed * Math.Min(0, due) / StepTime;
            // Going from 7.5 to segment 2, behind is 2.5, so the first value is 2 + 8 - 2.5 = 7.5
            // and the wheel does not jump. After RunUp segments the gap is gone.
            Show(between + SpinTable.Segments - behind * Math.Max(0, 1 - (between - segment) / RunUp));
        }

        speed = 0;
        Show(next);
        winner.Turned(WheelArt.AngleOf(segment)).Active = true;
    }

    private void Show(float turn)
    {
        Turn = turn;
        rectRotate.LocalRotation = turn * WheelArt.SegmentAngle;
        blur.Alpha = Math.Clamp(speed * 1.5f - 0.3f, 0, 0.7f);

        // Each peg flicks the pointer aside as it passes.
        pointer.LocalRotation = -24 * Math.Max(Math.Min(1, speed * 2), Math.Max(0, 1 - turn % 1 * 5));
    }

    private void DrawBulbs(DrawList list, Rect area)
    {
        // Odd and even bulbs light by turns, with 14 changes a second while the wheel turns and
        // 2.5 at rest.
        int phase = (int)(Time.RealNow * (speed > 0 ? 14 : 2.5f));
        for (int i = phase % 2; i < WheelArt.Bulbs; i += 2)
            list.Draw(WheelArt.Bulb, Matrix3x2.CreateTranslation(WheelArt.BulbAt(i)), Color.White);
    }
}
