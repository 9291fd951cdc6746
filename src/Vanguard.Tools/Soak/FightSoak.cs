using System.Diagnostics;

namespace Vanguard.Tools.Soak;

/// <summary>Plays whole fights under a <see cref="FightWatch"/>. A fault is printed at once, and the game starts again.</summary>
internal sealed class FightSoak(Driver game)
{
    /// <summary>Played before the heap is first measured, so that tables read on first use do not count as growth.</summary>
    private const int WarmUpFights = 10;

    private readonly List<Outcome> outcomes = [];

    public int Faults { get; private set; }

    public int Stuck { get; private set; }

    /// <summary>Game seconds for each real one.</summary>
    public double Speed { get; private set; }

    /// <summary>In bytes.</summary>
    public long HeapGrowth { get; private set; }

    public void Run(IReadOnlyList<Pairing> pairings)
    {
        long heap = 0;
        var watch = Stopwatch.StartNew();
        foreach (var (index, pairing) in pairings.Index())
        {
            if (index == Math.Min(WarmUpFights, pairings.Count - 1))
                heap = GC.GetTotalMemory(forceFullCollection: true);
            try
            {
                Play(pairing);
            }
            catch (Exception fault)
            {
                Recover(pairing, fault);
            }
        }

        Speed = game.Frames * Time.FrameLength / watch.Elapsed.TotalSeconds;
        HeapGrowth = GC.GetTotalMemory(forceFullCollection: true) - heap;
    }

    /// <summary>
    /// A line for each player and kind of fight, with its wins, the median length and the span of most lengths, and the share
    /// of the computer's damage that its blows in reach dealt.
    /// </summary>
    public IEnumerable<string> Summary()
    {
        foreach (var kind in outcomes.GroupBy(outcome => $"{outcome.Player} on {outcome.Kind}").OrderBy(kind => kind.First().Player))
        {
            float[] lengths = [.. kind.Select(outcome => outcome.Seconds).Order()];
            float At(int percentile) => lengths[(lengths.Length - 1) * percentile / 100];
            int wins = kind.Count(outcome => outcome.Won);
            var (inReach, fromAfar) = (kind.Sum(outcome => outcome.DamageInReach), kind.Sum(outcome => outcome.DamageFromAfar));
            yield return FormattableString.Invariant($"{kind.Key}: won {wins} of {lengths.Length} ({100.0 * wins / lengths.Length:0}%)")
                + FormattableString.Invariant($" in about {At(50):0} s, most in {At(10):0} to {At(90):0};")
                + FormattableString.Invariant($" the computer dealt {100 * inReach / Math.Max(inReach + fromAfar, 1):0}% in reach");
        }
    }

    private void Play(Pairing pairing)
    {
        // A level that counts as won has no conversation, and a new bracket has room for the result.
        ObjectPooling.THIS.storyData.isFirstWins[pairing.Bout.Level] = true;
        ObjectPooling.THIS.touramentData.wave = 0;
        game.StartFight(pairing.Bout);
        var watch = new FightWatch();
        bool won = game.Autoplay(pairing.Player, watch.Check);
        outcomes.Add(new(pairing.Player.Name, pairing.Kind, won, watch.Seconds, watch.DamageInReach, watch.DamageFromAfar));
    }

    private void Recover(Pairing pairing, Exception fault)
    {
        if (fault is StuckException)
            Stuck++;
        else
            Faults++;
        string cause = fault is StuckException or DriveException ? fault.Message : fault.ToString();
        Console.Error.WriteLine($"{pairing.Bout}, {pairing.Player.Name}: {cause}");
        game.Restart();
    }
}

internal sealed record Outcome(string Player, string Kind, bool Won, float Seconds, float DamageInReach, float DamageFromAfar);
