/*
 * Checks what can stop the game from starting or closing properly: a locked data folder, bad
 * settings and a save that cannot be written. Most tests prepare the data folder first and then
 * call Start, because the folder and its settings are read only there. Failures arrive as a
 * ContentException, and the tests hold its message to naming the file or setting at fault. The
 * last tests cover the language choice and the single registry.
 */
namespace Vanguard.Tests.Game.Core;

public sealed class StartUpTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_copy_cannot_open_the_data_folder_until_the_first_has_closed()
    {
        game.Start();
        // The running game holds the folder's lock, so opening the same folder again must be
        // refused even within one process.
        var refusal = Assert.Throws<ContentException>(() => new DataFolder(game.DataDir));
        Assert.Contains("Another copy", refusal.Message, StringComparison.Ordinal);

        game.Close();
        // Opening throws if the lock is still held, so getting through this line is the check.
        // Disposing at once lets go of the folder again.
        new DataFolder(game.DataDir).Dispose();
    }

    [Theory]
    [InlineData("lock")]
    [InlineData("lock.probe")]
    public void A_folder_where_the_lock_should_be_is_named_as_what_is_in_the_way(string name)
    {
        Directory.CreateDirectory(Path.Combine(game.DataDir, name));
        string message = Assert.Throws<ContentException>(game.Start).Message;
        Assert.Contains($"{Path.Combine(game.DataDir, name)} is a folder", message, StringComparison.Ordinal);
        // The general message about a folder that cannot be written would send the player looking
        // in the wrong place.
        Assert.DoesNotContain("cannot be written", message, StringComparison.Ordinal);
    }

    /// <summary>
    /// In turn: JSON cut short, a text for a true or false, a misspelt name, null for a host, and
    /// an address that is not a web address.
    /// </summary>
    [Theory]
    [InlineData("{ \"showFps\": ")]
    [InlineData("""{ "showFps": "yes" }""")]
    [InlineData("""{ "serverHots": "example.org" }""")]
    [InlineData("""{ "serverHost": null }""")]
    [InlineData("""{ "serverHost": "ftp://example.org" }""")]
    public void Bad_settings_stop_the_start_with_the_file_named_and_nothing_written(string json)
    {
        string file = Path.Combine(game.DataDir, "settings.json");
        File.WriteAllText(file, json);

        Assert.StartsWith(file, Assert.Throws<ContentException>(game.Start).Message, StringComparison.Ordinal);
        // The lock is taken before the settings are read, so its file is there, but no save may
        // have been written. The names are sorted because GetFiles promises no order.
        Assert.Equal(["lock", "settings.json"], Directory.GetFiles(game.DataDir).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// The lowest values differ: rewardedBreaks may be 0, while the two times must be at least 1.
    /// The ad unit id has the right length of 16 but ends in g, which is not a hexadecimal digit.
    /// </summary>
    [Theory]
    [InlineData("""{ "adBreakSeconds": 0 }""", "adBreakSeconds must be at least 1, not 0")]
    [InlineData("""{ "rewardedBreaks": -1 }""", "rewardedBreaks must be at least 0, not -1")]
    [InlineData("""{ "rewardedBreakMinutes": 0 }""", "rewardedBreakMinutes must be at least 1, not 0")]
    [InlineData("""{ "timeUrl": "file:///etc/hosts" }""", "timeUrl is \"file:///etc/hosts\"")]
    [InlineData("""{ "storeUrl": "javascript:alert(1)" }""", "storeUrl is")]
    [InlineData("""{ "mailUrl": "makers@example.com" }""", "mailUrl is")]
    [InlineData("""{ "giftCode": "NOSUCHCODE" }""", "giftCode is \"NOSUCHCODE\"")]
    [InlineData("""{ "adSdkKey": "short" }""", "adSdkKey must be empty or 86 letters and digits")]
    [InlineData("""{ "rewardedAdUnitId": "0123456789abcdeg" }""", "rewardedAdUnitId must be empty or 16 hexadecimal digits")]
    public void A_setting_that_cannot_be_used_stops_the_start_with_its_name_and_why(string json, string says)
    {
        string file = Path.Combine(game.DataDir, "settings.json");
        File.WriteAllText(file, json);
        // Compares only the beginning of the message: the path, the two characters of ": " and the
        // expected text. Some cases give just the first words, and the rest of the message is left
        // open.
        Assert.Equal($"{file}: {says}", Assert.Throws<ContentException>(game.Start).Message[..(file.Length + 2 + says.Length)]);
    }

    [Fact]
    public void Settings_that_turn_the_paid_breaks_off_and_name_every_link_are_taken()
    {
        // These values lie on the allowed side of the same rules: 0 breaks, an empty code and key,
        // a mailto address, and an id of 16 hexadecimal digits.
        game.Configure("""
            { "rewardedBreaks": 0, "timeUrl": "https://example.org/", "storeUrl": "https://example.org/store",
              "mailUrl": "mailto:makers@example.org", "giftCode": "", "adSdkKey": "", "rewardedAdUnitId": "0123456789abcdef" }
            """);
        game.Start();
        Assert.Equal(0, Vanguard.Game.Services.Config.Settings.Current.RewardedBreaks);
    }

    [Fact]
    public void Progress_that_could_not_be_saved_is_reported_at_closing()
    {
        // A folder with this name stands where the save's temporary file would be written. The
        // start still succeeds, and the failure must come out at closing instead of being lost.
        Directory.CreateDirectory(Path.Combine(game.DataDir, "save.dat.tmp"));
        game.Start();
        Assert.Contains("save.dat", Assert.Throws<ContentException>(game.Close).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_chosen_language_is_used_from_the_next_start_on()
    {
        game.Start();
        LanguageSetting.Choose(Localization.Vietnamese);
        // The choice must outlive the restart, so it has to be read from storage and not from
        // memory.
        game.Restart();
        Assert.Equal(Localization.Vietnamese, Localization.Language);
    }

    [Fact]
    public void A_second_registry_destroys_itself()
    {
        game.Start();
        var first = ObjectPooling.THIS;
        // Adding the second registry to a node is enough to make it give way; THIS must go on
        // pointing to the first.
        Assert.True(new Node("Copy").Add(new ObjectPooling()).IsDestroyed);
        Assert.Same(first, ObjectPooling.THIS);
    }
}
