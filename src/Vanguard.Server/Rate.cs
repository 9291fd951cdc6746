using Microsoft.AspNetCore.Http;

namespace Vanguard.Server;

/// <summary>
/// Lets through as many as the allowance's tries at once, and then the same number again over each window, evenly: a steady
/// flow within that rate is never refused, and a faster one is held to it. A refused request takes nothing.
/// </summary>
/// <param name="tooMany">What a refused client is told.</param>
internal sealed class Rate<TKey>(Allowance allowance, TimeProvider calendar, string tooMany)
    where TKey : notnull
{
    private readonly Lock gate = new();
    private readonly Dictionary<TKey, Bucket> buckets = [];
    private DateTimeOffset nextSweep;

    /// <param name="amount">What the request counts for, such as its bytes where the allowance counts them.</param>
    public void Take(TKey key, double amount = 1)
    {
        lock (gate)
        {
            var now = calendar.GetUtcNow();
            if (now >= nextSweep)
            {
                // A bucket left alone for a window is full again, as good as none.
                foreach (var (old, _) in buckets.Where(entry => now - entry.Value.Last >= allowance.Window))
                    buckets.Remove(old);
                nextSweep = now + allowance.Window;
            }

            if (!buckets.TryGetValue(key, out var bucket))
                buckets[key] = bucket = new Bucket(allowance.Tries, now);
            double refilled = (now - bucket.Last) / allowance.Window * allowance.Tries;
            (bucket.Left, bucket.Last) = (Math.Min(allowance.Tries, bucket.Left + refilled), now);
            if (bucket.Left < amount)
                throw new Refusal(StatusCodes.Status429TooManyRequests, tooMany);
            bucket.Left -= amount;
        }
    }

    private sealed class Bucket(double left, DateTimeOffset last)
    {
        public double Left { get; set; } = left;

        public DateTimeOffset Last { get; set; } = last;
    }
}
