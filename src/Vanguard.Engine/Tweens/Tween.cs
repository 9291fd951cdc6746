/*
 * Animates values by calling back with eased progress. Run registers a tween with the world's
 * TweenSystem at once, and the chained setters then change that same live object. Each system step
 * advances the running tweens and afterwards removes those that ended, were stopped or lost their
 * node. Stopping only sets a flag, so the list keeps its shape while callbacks run.
 */
namespace Vanguard.Engine.Tweens;

/// <summary>A value that changes over time. It ends early if its node is destroyed.</summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly float duration;
    private readonly Action<float> apply;
    private Ease ease = Ease.OutQuad;
    private Action? completed;
    private float elapsed;
    private int loops = 1;
    private bool backAndForth;
    private bool unscaled;
    private bool ended;

    private Tween(Node owner, float duration, Action<float> apply) =>
        (Owner, this.duration, this.apply) = (owner, duration, apply);

    public bool IsRunning => !ended && !Owner.IsDestroyed;

    internal Node Owner { get; }

    internal object? Id { get; private set; }

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, from 0 to 1.</summary>
    public static Tween Run(Node owner, float duration, Action<float> apply) =>
        World.Current.System<TweenSystem>().Add(new Tween(owner, duration, apply));

    /// <summary>
    /// Lerp does not clamp, so a curve that overshoots carries the value past its end: OutBack from
    /// 0 to 100 reaches about 110.
    /// </summary>
    public static Tween Value(Node owner, float from, float to, float duration, Action<float> apply) =>
        Run(owner, duration, t => apply(float.Lerp(from, to, t)));

    /// <summary>Stops every tween with that id, or of that node, where it stands.</summary>
    public static void StopAll(object idOrNode) => World.Current.System<TweenSystem>().Stop(idOrNode);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times in all, or <see cref="Forever"/>.</summary>
    public Tween Looped(int count, bool backAndForth = false)
    {
        loops = count;
        this.backAndForth = backAndForth;
        return this;
    }

    public Tween Unscaled(bool isUnscaled = true)
    {
        unscaled = isUnscaled;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        // The delay is negative elapsed time, so it runs on the tween's own clock, comes before
        // the first lap only, and leaves the value untouched meanwhile.
        elapsed = -seconds;
        return this;
    }

    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Runs when the tween reaches its end, but not when it is stopped.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Stop() => ended = true;

    internal void Step()
    {
        float delta = Time.DeltaOf(unscaled);
        elapsed += delta;
        if (elapsed < 0 || delta == 0)
            return;

        // Without a duration all laps count as done, so a finite tween ends on its first step
        // after the delay.
        float laps = duration > 0 ? elapsed / duration : Math.Max(loops, 1);
        ended = loops != Forever && laps >= loops - 1e-4f;
        // With a duration of 0.5 and 3 loops, 0.6 elapsed is 1.2 laps: lap 1, progress 0.2, or 0.8
        // when going back and forth. The last step lands exactly on the end of the final lap,
        // which for two loops back and forth is the starting value.
        int lap = ended ? loops - 1 : (int)laps;
        float progress = ended ? 1 : laps - lap;
        apply(ease.At(backAndForth && lap % 2 == 1 ? 1 - progress : progress));
        if (ended)
            completed?.Invoke();
    }
}

internal sealed class TweenSystem : IWorldSystem
{
    private readonly List<Tween> tweens = [];

    public Phase Phase => Phase.Tweens;

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public void Stop(object idOrNode)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == idOrNode || idOrNode.Equals(tween.Id))
                tween.Stop();
        }
    }

    public void Step()
    {
        // The count is taken once, so a tween added by a callback first steps in the next pass.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].IsRunning)
                tweens[i].Step();
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
