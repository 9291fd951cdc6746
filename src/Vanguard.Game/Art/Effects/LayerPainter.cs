namespace Vanguard.Game.Art.Effects;

/// <summary>Works out where each copy of a layer's shape is at a moment, and draws it.</summary>
internal static class LayerPainter
{
    public static void Draw(DrawList list, PlacedLayer layer, in EffectMoment moment)
    {
        var motion = layer.Motion;
        float time = (moment.Age - layer.Delay) * layer.Pace;
        if (time < 0 || moment.Age >= layer.End)
            return;
        float lastBirth = Math.Min(motion.Until, (moment.StoppedAt - layer.Delay) * layer.Pace);

        // A stream of small copies dries up when it is stopped; anything else fades.
        float presence = motion is { Loop: true, Count: > 1 } && float.IsFinite(moment.StoppedAt) ? 1 : moment.Presence;
        if (presence <= 0)
            return;

        var palette = layer.Palette ?? moment.Palette;
        bool runsDownBeam = motion.Along.X != motion.Along.Y || motion.Roam > 0;
        int count = runsDownBeam ? (int)(motion.Count * moment.Room) : motion.Count;
        for (int index = 0; index < count; index++)
        {
            float age = time - BirthOf(index, motion);
            int round = motion is { Loop: true, Life: > 0 } ? (int)(age / motion.Life) : 0;
            age -= round * motion.Life;
            if (age < 0 || time - age > lastBirth || (motion.Life > 0 && age >= motion.Life))
                continue;

            // Layers alike in count and life draw the same chances, which keeps the two halves of a ring together.
            var dice = new Dice(moment.Seed + motion.Count + BitConverter.SingleToInt32Bits(motion.Life), index, round);
            var copy = new Copy(index, age, motion.Life > 0 ? age / motion.Life : 0, motion.Count == 1 ? time : age);
            int frame = (int)(time * motion.Fps) + dice.Below(byte.MaxValue);
            float alpha = motion.Alpha * Sample(motion.Fade, copy.Progress) * presence;
            layer.Shape.Draw(list, palette, frame, Transform(layer, copy, ref dice, moment), layer.TintAt(alpha, palette));
        }
    }

    /// <summary>A curve's value at that share of a life; 1 without a curve.</summary>
    internal static float Sample(float[]? curve, float progress)
    {
        if (curve is null)
            return 1;
        float place = progress * (curve.Length - 1);
        int before = (int)place;
        return float.Lerp(curve[before], curve[Math.Min(before + 1, curve.Length - 1)], place - before);
    }

    private static float BirthOf(int index, EffectLayer motion) =>
        motion.Loop ? motion.Life * index / motion.Count : motion.Stagger * index / Math.Max(motion.Count - 1, 1);

    private static Matrix3x2 Transform(PlacedLayer layer, Copy copy, ref Dice dice, in EffectMoment moment)
    {
        var motion = layer.Motion;
        float progress = copy.Progress;
        float heading = HeadingOf(copy, motion, ref dice);
        float reach = float.Lerp(motion.Travel.X, motion.Travel.Y, Eased(progress, motion));
        reach *= 1 + motion.Vary * dice.Signed() / 2;
        var position = Angles.Direction(heading) * reach + motion.Area * new Vector2(dice.Signed(), dice.Signed());

        // The weave drifts against the copies, so that a body of them writhes instead of running down a fixed track.
        position.Y += motion.Wave.X * float.SinPi(2 * motion.Wave.Y * (progress - moment.Age));
        position.Y -= motion.Fall * progress * progress;

        float angle = motion.Angle + (motion.Aim ? heading : 0) + motion.Scatter * dice.Signed()
            + motion.Spin * copy.TimeTurning + motion.Swing * float.SinPi(2 * progress);
        float size = motion.Size * Sample(motion.Grow, progress) * (1 + motion.Vary * dice.Signed()) / EffectShape.UnitsPerSize;
        var scale = motion.Stretch * size * new Vector2(Sample(motion.Narrow, progress), -Sample(motion.Thin, progress));

        var transform = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(angle))
            * Matrix3x2.CreateTranslation(position) * Matrix3x2.CreateScale(motion.Flatten, motion.Squash)
            * layer.Place * Matrix3x2.CreateScale(moment.Swell);
        transform.M31 += moment.Length * (float.Lerp(motion.Along.X, motion.Along.Y, progress) + motion.Roam * dice.Signed());
        if (motion.Left && moment.Trail is { } trail)
            transform.Translation += trail.OffsetAgo(copy.Age / layer.Pace);
        return transform;
    }

    private static float HeadingOf(Copy copy, EffectLayer motion, ref Dice dice)
    {
        // Copies born together share the fan evenly; those born in turn may go anywhere in it.
        bool takesTurns = motion.Vary > 0 && (motion.Loop || motion.Stagger > 0);
        float slot = takesTurns ? dice.Value() : (copy.Index + 0.5f + motion.Vary * dice.Signed()) / motion.Count;
        return motion.Heading + motion.Spread * (slot - 0.5f) + motion.Orbit * copy.TimeTurning;
    }

    private static float Eased(float progress, EffectLayer motion)
    {
        if (motion.Snap > 0)
            return Math.Min(progress * motion.Snap, 1);
        return motion.Loop ? progress : 1 - (1 - progress) * (1 - progress) * (1 - progress);
    }

    /// <param name="TimeTurning">A lone copy that loops is one thing pulsing, so its turning does not start over.</param>
    private readonly record struct Copy(int Index, float Age, float Progress, float TimeTurning);
}
