/*
 * Runs iterators as coroutines on the world's clock. RoutineRunner.Start runs a routine up to its
 * first yield at once; from then on Step resumes those that are due and drops those that have
 * ended. A routine resumes at most once a frame, and counts as over once its owner's epoch differs
 * from the one it began with.
 */
namespace Vanguard.Engine.Timing;

/// <summary>A sequence of steps and waits that belongs to a component, and ends with it.</summary>
public sealed class Routine
{
    // Keeps a wait of a whole number of frames from lasting one more through rounding.
    private const double Slack = 1e-4;

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private Wait wait;
    private double wakeAt;
    private long sleptOnFrame;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
        ended = !owner.Node.ActiveInHierarchy;
    }

    public bool IsRunning => !ended && epoch == owner.RoutineEpoch;

    public void Stop() => ended = true;

    internal bool IsDue(Clock clock) =>
        IsRunning && clock.Frame > sleptOnFrame && (wait.Condition?.Invoke() ?? Reading(clock) >= wakeAt - Slack);

    internal void Advance(Clock clock)
    {
        if (!steps.MoveNext())
        {
            ended = true;
            return;
        }

        // Must be set before wakeAt, since Reading picks the game or the real clock by this wait.
        wait = steps.Current;
        wakeAt = Reading(clock) + wait.Duration;
        sleptOnFrame = clock.Frame;
    }

    private double Reading(Clock clock) => wait.IsReal ? clock.RealNow : clock.Now;
}

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            routine.Advance(World.Current.Clock);
            routines.Add(routine);
        }

        return routine;
    }

    public void Step()
    {
        var clock = World.Current.Clock;
        // A routine started by one of these steps joins the list and is visited in this same pass,
        // but sleptOnFrame holds it until a later frame.
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDue(clock))
                routines[i].Advance(clock);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
