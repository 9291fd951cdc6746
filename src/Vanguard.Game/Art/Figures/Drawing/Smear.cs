using SkiaSharp;
using Vanguard.Game.Art.Figures.Posing;

namespace Vanguard.Game.Art.Figures.Drawing;

/// <summary>The streak that a blow leaves: the true path of the fist, foot or blade, with its tail catching up.</summary>
internal sealed class Smear
{
    private const float Lingers = 0.13f;
    private const float LimbWidth = 0.8f;
    private const float BladeWidth = 1.35f;
    private const float ShortestPath = 0.12f;

    private static readonly Picture Streak = new PaintedPicture(new Rect(-32, -2, 64, 204), canvas =>
    {
        using var path = SKPath.ParseSvgPathData("M0,0 Q30,110 29,165 Q26,196 0,200 Q-26,196 -29,165 Q-30,110 0,0 Z");
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);
    });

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
            float spent = Math.Max(0, now - to.Time) / Lingers;
            DrawPath(list, from.Pose, to.Pose, head * Ease.InQuad.At(spent) * 0.9f, head, 1 - spent * spent, look, grounded);
        }
    }

    private void DrawPath(DrawList list, in Pose from, in Pose to, float tail, float head, float strength, Look look, float grounded)
    {
        bool isBlade = look.Has(PartKind.Weapon) && to[Channel.Focus + (int)Joint.WeaponTip] + to[Channel.Focus + (int)Joint.NearHand] > 0;
        var spine = ribbon.Spine;
        for (int i = 0; i < spine.Length; i++)
        {
            var pose = Pose.Blend(from, to, float.Lerp(tail, head, i / (spine.Length - 1f)));
            rig.Solve(pose, look, grounded);
            var point = isBlade ? Vector2.Lerp(rig[Joint.NearHand], rig[Joint.WeaponTip], 0.85f) : rig.FocusOf(to);

            // A turning body is drawn with a jump from one side to the other; its path must not jump.
            point.X *= pose[Channel.Facing] / Rig.WidthAt(pose[Channel.Facing]);
            spine[i] = Vector2.Transform(point, rig.Root);
        }

        if (Vector2.Distance(spine[0], spine[^1]) < ShortestPath)
            return;
        float width = (isBlade ? BladeWidth : LimbWidth) * strength / Rig.UnitsPerWorld;
        ribbon.Draw(list, Streak, Streak.Bounds, width * 1.7f, look.Energy.Faded(0.35f * strength).Additive());
        ribbon.Draw(list, Streak, Streak.Bounds, width, look.Energy);
        ribbon.Draw(list, Streak, Streak.Bounds, width * 0.7f, Color.Lerp(look.Energy, Color.White, 0.55f));
        ribbon.Draw(list, Streak, Streak.Bounds, width * 0.42f, Color.White);
    }
}
