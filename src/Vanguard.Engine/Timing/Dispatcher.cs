using System.Collections.Concurrent;

namespace Vanguard.Engine.Timing;

/// <summary>
/// Carries work from any thread to the start of the next frame. Take it from the world before leaving the main thread.
/// </summary>
public sealed class Dispatcher
{
    private readonly ConcurrentQueue<Action> queue = new();
    private int outstanding;

    /// <summary>
    /// Whether a task given to <see cref="When"/> is still running. A headless run waits for it between frames.
    /// </summary>
    public bool IsWaiting => Volatile.Read(ref outstanding) > 0;

    public void Post(Action action) => queue.Enqueue(action);

    /// <summary>Calls <paramref name="then"/> on the main thread once the task has ended, however it ended.</summary>
    public void When<TTask>(TTask task, Action<TTask> then)
        where TTask : Task
    {
        Interlocked.Increment(ref outstanding);
        task.ContinueWith(
            _ =>
            {
                Post(() => then(task));
                Interlocked.Decrement(ref outstanding);
            },
            TaskScheduler.Default);
    }

    internal void Drain()
    {
        // What is posted while draining waits for the next frame.
        for (int left = queue.Count; left > 0 && queue.TryDequeue(out var action); left--)
            action();
    }
}
