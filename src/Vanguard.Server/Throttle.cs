using Microsoft.AspNetCore.Http;

namespace Vanguard.Server;

/// <summary>Allows a few tries at something, and then none until it has been left alone for a while.</summary>
internal sealed class Throttle(Allowance allowance, TimeProvider calendar)
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, Tries> tried = [];
    private DateTimeOffset nextSweep;

    /// <summary>Counts a try whatever comes of it, before the work is done.</summary>
    public void Count(string key)
    {
        lock (gate)
        {
            var tries = Of(key);
            if (tries.Counted + tries.Pending >= allowance.Tries)
                throw TooMany();
            tries.Count(calendar.GetUtcNow());
        }
    }

    /// <summary>Whether the allowance is used up, counting nothing: what is refused then costs no work.</summary>
    public bool IsSpent(string key)
    {
        lock (gate)
            return Of(key).Counted >= allowance.Tries;
    }

    /// <summary>
    /// Starts a try that counts only if it is told so, holding its place while it is under way; one that could pass the limit
    /// is refused at once.
    /// </summary>
    public Try Hold(string key)
    {
        lock (gate)
        {
            var tries = Of(key);
            if (tries.Counted + tries.Pending >= allowance.Tries)
                throw TooMany();
            tries.Pending++;
            return new Try(this, key);
        }
    }

    /// <summary>
    /// Starts a try that counts only if it is told so. Tries under way hold their places, so that many at once cannot all slip
    /// through; one that would pass the limit waits until they have ended.
    /// </summary>
    public async Task<Try> Begin(string key)
    {
        while (true)
        {
            Task ended;
            lock (gate)
            {
                var tries = Of(key);
                if (tries.Counted >= allowance.Tries)
                    throw TooMany();
                if (tries.Counted + tries.Pending < allowance.Tries)
                {
                    tries.Pending++;
                    return new Try(this, key);
                }

                ended = (tries.Ended ??= new(TaskCreationOptions.RunContinuationsAsynchronously)).Task;
            }

            await ended.ConfigureAwait(false);
        }
    }

    private static Refusal TooMany() => new(StatusCodes.Status429TooManyRequests, "Too many tries. Wait a few minutes.");

    private Tries Of(string key)
    {
        var now = calendar.GetUtcNow();
        if (now >= nextSweep)
        {
            foreach (var (old, _) in tried.Where(entry => entry.Value.IsIdle(now, allowance.Window)))
                tried.Remove(old);
            nextSweep = now + allowance.Window;
        }

        if (!tried.TryGetValue(key, out var tries))
            tried[key] = tries = new Tries();
        else if (now - tries.Last >= allowance.Window)
            tries.Counted = 0;
        return tries;
    }

    private void End(string key, bool counts, bool forgives)
    {
        TaskCompletionSource? ended;
        lock (gate)
        {
            var tries = tried[key];
            tries.Pending--;
            if (forgives)
                tries.Counted = 0;
            else if (counts)
                tries.Count(calendar.GetUtcNow());
            (ended, tries.Ended) = (tries.Ended, null);
        }

        ended?.SetResult();
    }

    /// <summary>One try under way. It ends when disposed.</summary>
    internal sealed class Try(Throttle throttle, string key) : IDisposable
    {
        private bool counts, forgives, isEnded;

        /// <summary>This one counts: it went wrong, or it was done.</summary>
        public void Count() => counts = true;

        /// <summary>This one went right, and clears those that went wrong before it.</summary>
        public void Forgive() => forgives = true;

        public void Dispose()
        {
            if (isEnded)
                return;
            isEnded = true;
            throttle.End(key, counts, forgives);
        }
    }

    private sealed class Tries
    {
        public int Counted { get; set; }

        public int Pending { get; set; }

        public DateTimeOffset Last { get; private set; }

        /// <summary>Completed when a try under way ends, for those waiting for its place.</summary>
        public TaskCompletionSource? Ended { get; set; }

        public void Count(DateTimeOffset now) => (Counted, Last) = (Counted + 1, now);

        public bool IsIdle(DateTimeOffset now, TimeSpan window) => Pending == 0 && (Counted == 0 || now - Last >= window);
    }
}
