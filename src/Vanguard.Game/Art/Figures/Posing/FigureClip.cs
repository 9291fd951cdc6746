namespace Vanguard.Game.Art.Figures.Posing;

/// <summary>A motion's place in a clip. It pauses at its mark for <paramref name="Hold"/> seconds.</summary>
internal readonly record struct Passage(MotionSpec Spec, float Start = 0, float Speed = 1, float Hold = 0)
{
    public float End => Start + Spec.Length!.Value / Speed + Hold;

    public float FadeIn => (Spec.Fade ?? 0) / Speed;

    /// <summary>The motion's own time, were it not held.</summary>
    public float RunningTime(float clipTime) => (clipTime - Start) * Speed;

    public float MotionTime(float clipTime)
    {
        float time = RunningTime(clipTime), mark = Spec.Mark ?? 0;
        return Math.Min(time < mark ? time : Math.Max(mark, time - Hold * Speed), Spec.Length!.Value);
    }
}

/// <summary>One motion, or several in a row, each fading in from where the last one ended.</summary>
internal sealed class FigureClip : Clip
{
    private readonly Passage[] passages;

    public FigureClip(string name, float duration, IEnumerable<ClipEvent> events, Passage[] passages)
        : base(name, duration, events)
    {
        this.passages = passages;
        FadeIn = passages[0].FadeIn;
    }

    public Passage PassageAt(float time) => passages[IndexAt(time)];

    public Pose PoseAt(float time, Look look)
    {
        int index = IndexAt(time);
        var passage = passages[index];
        var pose = Motions.For(passage.Spec, look).At(passage.MotionTime(time));
        if (index == 0 || time - passage.Start >= passage.FadeIn)
            return pose;

        var before = passages[index - 1];
        var left = Motions.For(before.Spec, look).At(before.MotionTime(time));
        return Pose.CrossFade(left, pose, (time - passage.Start) / passage.FadeIn);
    }

    private int IndexAt(float time)
    {
        int index = passages.Length - 1;
        while (index > 0 && passages[index].Start > time)
            index--;
        return index;
    }
}
