/*
 * Draws the streak and the closing ring of a blow, worked out afresh from the clip's time on each
 * draw. Draw looks for motion keys marked as smears that are under way or just over, and for each
 * one Trace solves a row of blended poses and lays the ribbon's spine along the striking point.
 * DrawStreak then paints that spine, and DrawRing adds the ring where a limb lands. The rig and
 * the ribbon are overwritten by each Trace, so a key must be drawn before the next is traced.
 */
using SkiaSharp;
using Vanguard.Game.Art.Figures.Posing;

namespace Vanguard.Game.Art.Figures.Drawing;

/// <summary>The streak that a blow leaves: the path of the fist, foot or blade, with its tail catching up.</summary>
internal sealed class Smear
{
    private const float Lingers = 0.15f;
    private const float LimbWidth = 0.9f;
    private const float BladeWidth = 1.4f;
    private const float ShortestPath = 0.12f;
    private const float TurnDip = 44;
    private const int SmoothingPasses = 4;

    /// <summary>How far outside a limb's true path it is drawn, so that the limb does not hide it.</summary>
    private const float Flare = 30;

    private static readonly Color EdgeTint = new(0.62f, 0.3f, 0.55f);
    private static readonly Picture Streak =
        White(new Rect(-32, -2, 64, 204), "M0,0 Q26,100 29,150 Q28,184 0,200 Q-28,184 -29,150 Q-26,100 0,0 Z");

    /// <summary>
    /// The two loops wind in opposite directions, which leaves the inner one as a hole. It sits 3
    /// to the left, so the wall is 3 thick on the left and 9 on the right.
    /// </summary>
    private static readonly Picture Ring = White(
        new Rect(-20, -54, 40, 108),
        "M0,-50 A16,50 0 0 1 0,50 A16,50 0 0 1 0,-50 Z M-3,-43 A10,43 0 0 0 -3,43 A10,43 0 0 0 -3,-43 Z");

    /// <summary>
    /// Not the figure's own rig: Trace leaves this one in a pose of the blow, while the figure
    /// still needs its rig to draw the body.
    /// </summary>
    private readonly Rig rig = new();
    private readonly Ribbon ribbon = new();

    /// <summary>Draws in the space of the figure's node.</summary>
    public void Draw(DrawList list, FigureClip clip, float time, Look look, float grounded)
    {
        var passage = clip.PassageAt(time);
        var keys = Motions.For(passage.Spec, look).Keys;
        float now = passage.RunningTime(time);
        for (int i = 1; i < keys.Length; i++)
        {
            MotionKey from = keys[i - 1], to = keys[i];
            if (!to.Smear || passage.MotionTime(time) <= from.Time || now >= to.Time + Lingers)
                continue;

            float head = Ease.InQuad.At((now - from.Time) / (to.Time - from.Time));
            // Stays 0 until the blow lands, then runs to 1 as the streak lingers. At 0.06 s after
            // landing it is 0.4, which leaves 1 - 0.16 = 0.84 of the width.
            float spent = Math.Max(0, now - to.Time) / Lingers;
            bool isBlade = look.Has(PartKind.Weapon) && to.Pose.WeightOf(Joint.WeaponTip) + to.Pose.WeightOf(Joint.NearHand) > 0;
            Trace(from.Pose, to.Pose, Ease.InQuad.At(spent) * 0.8f, head, isBlade, look, grounded);
            DrawStreak(list, look.Energy, (isBlade ? BladeWidth : LimbWidth) * (1 - spent * spent));
            // Relies on Trace having solved the pose at the head last, so the rig's focus is where
            // the blow has got to.
            if (head > 0.99f && !isBlade)
                DrawRing(list, look.Energy, Vector2.Transform(rig.FocusOf(to.Pose), rig.Root), spent);
        }
    }

    private static PaintedPicture White(Rect bounds, string outline) => new(bounds, canvas =>
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);
    });

    // The puff of air where a blow stops.
    private static void DrawRing(DrawList list, Color energy, Vector2 at, float spent)
    {
        float size = float.Lerp(0.8f, 1.35f, Ease.OutCubic.At(spent)) / Rig.UnitsPerWorld;
        var place = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(MathF.Atan2(at.Y - 0.2f, at.X) * 0.7f)
            * Matrix3x2.CreateTranslation(at);
        list.Draw(Ring, Matrix3x2.CreateScale(1.2f, 1.08f) * place, energy.Faded(1 - spent));
        list.Draw(Ring, place, Color.White.Faded(1 - spent));
    }

    private void Trace(in Pose from, in Pose to, float tail, float head, bool isBlade, Look look, float grounded)
    {
        var spine = ribbon.Spine;
        for (int i = 0; i < spine.Length; i++)
        {
            // The first point is the tail and the last the head, matching the streak's thin top
            // and broad bottom.
            var pose = Pose.Blend(from, to, float.Lerp(tail, head, i / (spine.Length - 1f)));
            rig.Solve(pose, look, grounded);
            var point = isBlade ? Vector2.Lerp(rig[Joint.NearHand], rig[Joint.WeaponTip], 0.85f) : rig.FocusOf(to);
            if (!isBlade)
                point += (point - rig[Joint.Chest]).Unit() * Flare;

            // Half way through a turn the limb is nearest the viewer, and so lowest on the screen.
            point.Y += (1 - pose[Channel.Facing] * pose[Channel.Facing]) * TurnDip;
            // Comes after the dip, which adds the full 44 at a facing of 0 and 33 at 0.5, and
            // could otherwise carry the path below the floor.
            point.Y = Math.Min(point.Y, rig.FloorY - Flare / 2);

            // A turning body is drawn with a jump from one side to the other; its path must not jump.
            point.X *= pose[Channel.Facing] / Rig.WidthAt(pose[Channel.Facing]);
            spine[i] = Vector2.Transform(point, rig.Root);
        }

        for (int pass = 0; pass < SmoothingPasses; pass++)
        {
            // Works in place, so each point sees its smoothed predecessor; heights 0, 8, 0 become
            // 0, 4, 0. The two ends stay put, and the head keeps to the limb or blade.
            for (int i = 1; i < spine.Length - 1; i++)
                spine[i] = (spine[i - 1] + 2 * spine[i] + spine[i + 1]) / 4;
        }
    }

    private void DrawStreak(DrawList list, Color energy, float width)
    {
        // Measured straight from end to end, in the node's units, to which Trace has already
        // brought the spine.
        if (Vector2.Distance(ribbon.Spine[0], ribbon.Spine[^1]) < ShortestPath)
            return;
        width /= Rig.UnitsPerWorld;
        // Widest and darkest first: each narrower layer leaves a border of the one beneath it.
        ribbon.Draw(list, Streak, Streak.Bounds, width * 1.14f, energy * EdgeTint);
        ribbon.Draw(list, Streak, Streak.Bounds, width, energy);
        ribbon.Draw(list, Streak, Streak.Bounds, width * 0.72f, Color.Lerp(energy, Color.White, 0.5f));
        ribbon.Draw(list, Streak, Streak.Bounds, width * 0.45f, Color.White);
    }
}
