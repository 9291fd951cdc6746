using Vanguard.Game.Art.Figures.Posing;

namespace Vanguard.Game.Art.Figures;

/// <summary>Strings beats into one clip. Its timing is the same for every look, so a built clip can be shared.</summary>
public sealed class SkillClip(string name)
{
    private readonly List<Passage> passages = [];
    private readonly List<ClipEvent> events = [];

    /// <summary>Seconds so far.</summary>
    public float Length { get; private set; }

    /// <summary>Seconds from the start of a beat to its mark.</summary>
    public static float MarkOf(Beat beat) => Motions.SpecOf(beat.ToString()).Mark ?? 0;

    /// <param name="beat">The movement.</param>
    /// <param name="eventName">Fired at the beat's mark.</param>
    /// <param name="speed">Above 1 is faster.</param>
    /// <param name="hold">Further seconds spent in the marked pose.</param>
    public SkillClip Then(Beat beat, string? eventName = null, float speed = 1, float hold = 0)
    {
        var passage = new Passage(Motions.SpecOf(beat.ToString()), Length, speed, hold);
        passages.Add(passage);
        if (eventName is not null)
            events.Add(new ClipEvent(Length + MarkOf(beat) / speed, eventName));
        Length = passage.End;
        return this;
    }

    /// <summary>Stays as the last beat ended.</summary>
    public SkillClip Wait(float seconds)
    {
        Length += seconds;
        return this;
    }

    /// <summary>Fires an event at the end of what there is so far.</summary>
    public SkillClip Event(string eventName, float value = 0)
    {
        events.Add(new ClipEvent(Length, eventName, value));
        return this;
    }

    /// <summary>Fires a further event at the last beat's mark, or that many seconds after it.</summary>
    public SkillClip AtMark(string eventName, float after = 0)
    {
        float time = passages[^1].Start + (passages[^1].Spec.Mark ?? 0) / passages[^1].Speed + after;
        events.Add(new ClipEvent(time, eventName));
        Length = Math.Max(Length, time);
        return this;
    }

    public Clip Build() =>
        new FigureClip(name, Length, events, passages.Count > 0 ? [.. passages] : [new(Motions.SpecOf(nameof(Beat.Recover)))]);
}
