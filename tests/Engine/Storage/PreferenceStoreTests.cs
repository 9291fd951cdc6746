/*
 * Checks that saved preferences survive failed writes, damaged files and slow disks. Each test
 * works in a temporary folder of its own, writes through Save or a store from Open, and reads back
 * through Saved, which opens a new store so that the values come from disk. A hook run after each
 * write step lets a test fail or stall the writing at a chosen point. Two saves come before most
 * damage, so that a previous copy exists to fall back on.
 */
namespace Vanguard.Tests.Engine.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vanguard-").FullName;

    public static TheoryData<bool, string> Damages
    {
        get
        {
            // The flipped bit is tried on the scrambled format alone, the other damages on both,
            // which makes seven cases.
            var cases = new TheoryData<bool, string> { { true, "one bit flipped" } };
            foreach (string damage in new[] { "empty", "truncated", "zero-filled" })
            {
                cases.Add(true, damage);
                cases.Add(false, damage);
            }

            return cases;
        }
    }

    private string StorePath => Path.Combine(folder, "store");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(WriteStep.Created)]
    [InlineData(WriteStep.Written)]
    [InlineData(WriteStep.Flushed)]
    [InlineData(WriteStep.PreviousKept)]
    public void A_write_that_dies_at_any_step_is_reported_and_loses_only_itself(WriteStep fatal)
    {
        Save(1);
        Save(2);
        var dying = Open(afterStep: step =>
        {
            if (step == fatal)
                throw new IOException("power cut");
        });
        Set(dying, 3);
        // The hook's exception does not come out of this call; it is found in Failure afterwards.
        dying.FlushAndWait();

        Assert.Contains("power cut", dying.Failure, StringComparison.Ordinal);
        Assert.Equal((2, 2), Saved());
        Save(4);
        Assert.Equal((4, 4), Saved());
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_store_falls_back_on_the_previous_save_and_is_kept_aside(bool scrambled, string damage)
    {
        var format = scrambled ? StoreFormat.Scrambled : StoreFormat.Plain;
        Save(1, format);
        Save(2, format);
        byte[] whole = File.ReadAllBytes(StorePath);
        // The default case flips the lowest bit of the third byte from the end and keeps the
        // length, so the length alone cannot give the damage away.
        byte[] damaged = damage switch
        {
            "empty" => [],
            "truncated" => whole[..^3],
            "zero-filled" => new byte[whole.Length],
            _ => [.. whole[..^3], (byte)(whole[^3] ^ 1), .. whole[^2..]],
        };
        File.WriteAllBytes(StorePath, damaged);

        Assert.Equal((1, 1), Saved(format));
        Assert.Equal(damaged, File.ReadAllBytes(StorePath + ".damaged"));

        // The next save must not push the damaged file over the good copy.
        Save(3, format);
        // The newest save, 3, is lost with this overwrite, so 1 can only come from the previous
        // copy.
        File.WriteAllBytes(StorePath, damaged);
        Assert.Equal((1, 1), Saved(format));
    }

    [Fact]
    public void A_store_too_long_to_read_falls_back_on_the_previous_save_and_is_kept_aside()
    {
        Save(1);
        Save(2);

        // Sparse, so that it takes no room on the disk.
        const long TwoGigabytes = 2L << 30;
        using (var file = File.Open(StorePath, FileMode.Open))
            file.SetLength(TwoGigabytes);

        Assert.Equal((1, 1), Saved());
        Assert.Equal(TwoGigabytes, new FileInfo(StorePath + ".damaged").Length);
    }

    [Fact]
    public void A_flush_does_not_wait_for_the_disk_but_closing_does()
    {
        using var disk = new ManualResetEventSlim();
        // The writer stalls after its first step until the event is set. A Flush that waited for
        // it would hang the test here, and so would Dispose if it came before disk.Set().
        var store = Open(afterStep: _ => disk.Wait());
        for (int value = 1; value <= 3; value++)
        {
            Set(store, value);
            store.Flush();
        }

        Assert.False(File.Exists(StorePath));
        disk.Set();
        store.Dispose();
        Assert.Equal((3, 3), Saved());
    }

    [Fact]
    public void A_failed_write_is_made_good_at_closing()
    {
        bool diskIsFull = true;
        // The lambda reads diskIsFull anew at each step, so clearing it later mends the disk for
        // the store already open. No value is set after that: Dispose itself must write what the
        // failed attempt left.
        var store = Open(afterStep: _ =>
        {
            if (diskIsFull)
                throw new IOException("disk full");
        });
        Set(store, 1);
        store.FlushAndWait();

        diskIsFull = false;
        store.Dispose();
        Assert.Null(store.Failure);
        Assert.Equal((1, 1), Saved());
    }

    private static void Set(PreferenceStore store, int value)
    {
        // Both keys get the same value, so a half-made save would show as an unequal pair.
        store.SetInt("coins", value);
        store.SetInt("fighters", value);
    }

    private PreferenceStore Open(StoreFormat? format = null, Action<WriteStep>? afterStep = null) =>
        new(new SafeFile(StorePath) { AfterStep = afterStep }, format ?? StoreFormat.Scrambled);

    private void Save(int value, StoreFormat? format = null)
    {
        // There is no flush here; leaving the method disposes the store, and that puts the values
        // on disk.
        using var store = Open(format);
        Set(store, value);
    }

    private (int, int) Saved(StoreFormat? format = null)
    {
        using var store = Open(format);
        return (store.GetInt("coins"), store.GetInt("fighters"));
    }
}
