using Microsoft.AspNetCore.Http;

namespace Vanguard.Server;

/// <summary>Allows a few tries at something, and then none until it has been left alone for a while.</summary>
internal sealed class Throttle(int tries, TimeSpan rest, TimeProvider calendar)
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, (int Count, DateTimeOffset Last)> tried = [];

    /// <summary>Counted before the work is done, so that many tries at once cannot all slip through.</summary>
    public void Count(string key)
    {
        var now = calendar.GetUtcNow();
        lock (gate)
        {
            foreach (var (old, _) in tried.Where(entry => now - entry.Value.Last >= rest))
                tried.Remove(old);
            int count = tried.GetValueOrDefault(key).Count;
            if (count >= tries)
                throw new Refusal(StatusCodes.Status429TooManyRequests, "Too many tries. Wait a few minutes.");
            tried[key] = (count + 1, now);
        }
    }

    public void Forgive(string key)
    {
        lock (gate)
            tried.Remove(key);
    }
}
