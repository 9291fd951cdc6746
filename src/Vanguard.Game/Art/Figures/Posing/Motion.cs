/*
 * Finds a motion's pose at a given time by blending the two keys around it. The keys must be in
 * order of time, and there must be at least one.
 */
namespace Vanguard.Game.Art.Figures.Posing;

internal sealed record MotionKey(float Time, Pose Pose, KeyEase Ease, bool Smear);

/// <summary>Keyed poses, with the eased way between them.</summary>
internal sealed class Motion(MotionSpec spec, MotionKey[] keys)
{
    public MotionKey[] Keys => keys;

    public Pose At(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Pose;
        if (next < keys.Length)
            return Between(keys[next - 1], keys[next], keys[next].Time, time);
        // With keys at 0, 0.4 and 0.8, a Length of 1.2 and a LoopFrom of 0.3, time 1.0 is halfway
        // from the last key back to the one at 0.4.
        return spec.Loops ? Between(keys[^1], LoopKey(), spec.Length!.Value, time) : keys[^1].Pose;
    }

    private static Pose Between(MotionKey from, MotionKey to, float arrival, float time)
    {
        // The key being approached sets the easing, not the one being left.
        var ease = to.Ease switch
        {
            KeyEase.Linear => Ease.Linear,
            KeyEase.In => Ease.InQuad,
            KeyEase.Out => Ease.OutCubic,
            _ => Ease.InOutSine,
        };
        return Pose.Blend(from.Pose, to.Pose, ease.At((time - from.Time) / (arrival - from.Time)));
    }

    private MotionKey LoopKey()
    {
        int i = 0;
        while (i < keys.Length - 1 && keys[i].Time < spec.LoopFrom)
            i++;
        return keys[i];
    }
}
