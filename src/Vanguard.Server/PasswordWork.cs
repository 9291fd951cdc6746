using Microsoft.AspNetCore.Http;

namespace Vanguard.Server;

/// <summary>
/// Runs the costly hashing of passwords a few at a time, so that the other paths always find a processor. When a turn comes
/// free it goes to the waiting address that was served longest ago, one that has not been served lately first: an address
/// with many logins in flight gets one turn in its round, and another address's single login waits for one turn at most.
/// Each address may have only a few running or waiting; one more is refused at once, and costs nothing.
/// </summary>
internal sealed class PasswordWork(int atOnce, int perAddress, TimeProvider calendar)
{
    // How long an address's last turn is remembered once it has nothing under way.
    private static readonly TimeSpan Memory = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly Dictionary<string, Address> addresses = [];
    private readonly PriorityQueue<Address, (long LastTurn, long Arrival)> waiting = new();
    private int running;
    private long turns, arrivals;
    private DateTimeOffset nextSweep;

    public Task<string> Hash(string client, string password) => Run(client, () => Passwords.Hash(password));

    public Task<bool> Matches(string client, string hash, string password) =>
        Run(client, () => Passwords.Matches(hash, password));

    private async Task<T> Run<T>(string client, Func<T> work)
    {
        var address = await Turn(client).ConfigureAwait(false);
        try
        {
            return work();
        }
        finally
        {
            End(address);
        }
    }

    private async Task<Address> Turn(string client)
    {
        TaskCompletionSource turn;
        Address address;
        lock (gate)
        {
            Sweep();
            if (!addresses.TryGetValue(client, out address!))
                addresses[client] = address = new Address();
            if (address.Running + address.Waiting.Count >= perAddress)
                throw new Refusal(StatusCodes.Status429TooManyRequests, "Too many tries. Wait a few minutes.");
            if (running < atOnce && waiting.Count == 0)
            {
                Start(address);
                return address;
            }

            turn = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            address.Waiting.Enqueue(turn);
            if (address.Waiting.Count == 1)
                waiting.Enqueue(address, (address.LastTurn, ++arrivals));
        }

        await turn.Task.ConfigureAwait(false);
        return address;
    }

    private void End(Address ended)
    {
        TaskCompletionSource? next = null;
        lock (gate)
        {
            (running, ended.Running, ended.Idle) = (running - 1, ended.Running - 1, calendar.GetUtcNow());
            if (waiting.TryDequeue(out var address, out _))
            {
                next = address.Waiting.Dequeue();
                Start(address);
                if (address.Waiting.Count > 0)
                    waiting.Enqueue(address, (address.LastTurn, ++arrivals));
            }
        }

        next?.SetResult();
    }

    private void Start(Address address) =>
        (running, address.Running, address.LastTurn) = (running + 1, address.Running + 1, ++turns);

    private void Sweep()
    {
        var now = calendar.GetUtcNow();
        if (now < nextSweep)
            return;
        foreach (var (key, _) in addresses.Where(entry => entry.Value.IsIdle && now - entry.Value.Idle >= Memory))
            addresses.Remove(key);
        nextSweep = now + Memory;
    }

    private sealed class Address
    {
        public int Running { get; set; }

        public Queue<TaskCompletionSource> Waiting { get; } = new();

        /// <summary>When it last got a turn, counted in turns; 0 when it has had none lately.</summary>
        public long LastTurn { get; set; }

        public DateTimeOffset Idle { get; set; }

        public bool IsIdle => Running == 0 && Waiting.Count == 0;
    }
}
