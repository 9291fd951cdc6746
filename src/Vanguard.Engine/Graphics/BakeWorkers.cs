using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.ExceptionServices;

namespace Vanguard.Engine.Graphics;

/// <summary>Paints bakes off the main thread: those that a frame is missing first, those asked for in advance after.</summary>
internal sealed class BakeWorkers : IDisposable
{
    private readonly BlockingCollection<Bake>[] queues = [[], []];
    private readonly ConcurrentQueue<Bake> painted = new();
    private ExceptionDispatchInfo? failure;

    public BakeWorkers()
    {
        for (int i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, 4); i++)
            new Thread(Work) { Name = "Bake", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    /// <summary>Bakes added and not yet taken back.</summary>
    public int Pending { get; private set; }

    public void Add(Bake bake, bool isUrgent)
    {
        Pending++;
        queues[isUrgent ? 0 : 1].Add(bake);
    }

    public bool TryTake([NotNullWhen(true)] out Bake? bake)
    {
        failure?.Throw();
        if (!painted.TryDequeue(out bake))
            return false;
        Pending--;
        return true;
    }

    public void Dispose()
    {
        foreach (var queue in queues)
            queue.CompleteAdding();
    }

    private void Work()
    {
        try
        {
            while (BlockingCollection<Bake>.TryTakeFromAny(queues, out var bake, Timeout.Infinite) >= 0
                && !queues[0].IsAddingCompleted)
            {
                bake!.Paint();
                painted.Enqueue(bake);
            }
        }
        catch (Exception exception)
        {
            // A broken picture is reported on the main thread, like any other fault.
            failure = ExceptionDispatchInfo.Capture(exception);
        }
    }
}
