namespace Vanguard.Engine.Animation;

/// <summary>Plays one clip at a time and reports its events. A subclass gives the clips a body to move.</summary>
public abstract class Skeleton : Visual
{
    // Sums of frame lengths fall a hair short of the round numbers that clips are written in.
    private const float Slack = 1e-4f;

    private readonly Dictionary<string, Clip> ownClips = [];
    private readonly Queue<(Clip Clip, bool Loop, float Delay)> queue = [];
    private readonly TrackEntry entry = new();
    private int plays;

    public event Action<TrackEntry>? Started;

    /// <summary>At the clip's end, and again at the end of each loop.</summary>
    public event Action<TrackEntry>? Completed;

    /// <summary>Every event that the clip passes, in order, however long the frame.</summary>
    public event Action<ClipEvent>? EventFired;

    public TrackEntry? Current => plays > 0 ? entry : null;

    public bool IgnoreTimeScale { get; set; }

    public float Alpha { get; set; } = 1;

    /// <summary>Whether it leaves after-images as it moves.</summary>
    public bool Ghosting { get; set; }

    public virtual string Skin { get; set; } = "";

    internal bool IsStepped { get; set; }

    /// <summary>Adds a clip that only this skeleton has, or hides a shared one of the same name.</summary>
    public void AddClip(Clip clip) => ownClips[clip.Name] = clip;

    public Clip? FindClip(string name) => ownClips.GetValueOrDefault(name) ?? FindSharedClip(name);

    public TrackEntry Play(string name, bool loop = false) => Play(Require(name), loop);

    /// <summary>Replaces the current clip and anything queued after it.</summary>
    public TrackEntry Play(Clip clip, bool loop = false)
    {
        queue.Clear();
        Begin(clip, loop);
        return entry;
    }

    /// <summary>Plays a clip <paramref name="delay"/> seconds after the one before it first ends.</summary>
    public void Queue(string name, bool loop = false, float delay = 0)
    {
        if (Current is null)
            Play(name, loop);
        else
            queue.Enqueue((Require(name), loop, delay));
    }

    /// <summary>Moves on by that many seconds. The world does this each frame for a running skeleton.</summary>
    public void Advance(float seconds)
    {
        if (Current is not null)
        {
            int play = plays;
            entry.Elapsed += seconds * entry.TimeScale;
            PassEvents(seconds * entry.TimeScale);
            if (play == plays && queue.TryPeek(out var next) && entry.Elapsed + Slack >= entry.Clip.Duration + next.Delay)
                Begin(queue.Dequeue().Clip, next.Loop);
        }

        OnAdvanced(seconds);
    }

    protected override void OnEnable() => World.Current.System<SkeletonSystem>().Add(this);

    protected virtual Clip? FindSharedClip(string name) => null;

    /// <summary>Called while <see cref="Current"/> still shows the clip that is about to be replaced.</summary>
    protected virtual void OnClipEnding() { }

    protected virtual void OnBeforeEvent() { }

    protected virtual void OnAdvanced(float seconds) { }

    private Clip Require(string name) =>
        FindClip(name) ?? throw new ArgumentException($"There is no clip \"{name}\".", nameof(name));

    private void Begin(Clip clip, bool loop)
    {
        OnClipEnding();
        plays++;
        entry.Begin(clip, loop);
        Started?.Invoke(entry);
    }

    // A listener may start another clip; what is left of this one is then dropped.
    private void PassEvents(float seconds)
    {
        int play = plays;
        var clip = entry.Clip;
        bool repeats = entry.Loop && clip.LoopStart < clip.Duration;
        if (entry.IsComplete && !repeats)
            return;

        for (float time = entry.Time + seconds; ; time -= clip.Duration - clip.LoopStart)
        {
            entry.Time = Math.Clamp(time, 0, clip.Duration);
            while (entry.NextEvent < clip.Events.Length && clip.Events[entry.NextEvent].Time <= time + Slack)
            {
                OnBeforeEvent();
                var passed = clip.Events[entry.NextEvent++];
                EventFired?.Invoke(passed);
                if (play != plays)
                    return;
            }

            if (time + Slack < clip.Duration)
                return;
            entry.IsComplete = true;
            Completed?.Invoke(entry);
            if (play != plays || !repeats)
                return;
            while (entry.NextEvent > 0 && clip.Events[entry.NextEvent - 1].Time >= clip.LoopStart)
                entry.NextEvent--;
        }
    }
}
