namespace Vanguard.Tests.Game.Core;

public sealed class StartUpTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_copy_cannot_open_the_data_folder_until_the_first_has_closed()
    {
        game.Start();
        var refusal = Assert.Throws<ContentException>(() => new DataFolder(game.DataDir));
        Assert.Contains("Another copy", refusal.Message, StringComparison.Ordinal);

        game.Close();
        new DataFolder(game.DataDir).Dispose();
    }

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
        Assert.Equal(["lock", "settings.json"], Directory.GetFiles(game.DataDir).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Progress_that_could_not_be_saved_is_reported_at_closing()
    {
        Directory.CreateDirectory(Path.Combine(game.DataDir, "save.dat.tmp"));
        game.Start();
        Assert.Contains("save.dat", Assert.Throws<ContentException>(game.Close).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_chosen_language_is_used_from_the_next_start_on()
    {
        game.Start();
        LanguageSetting.Choose(Localization.Vietnamese);
        game.Restart();
        Assert.Equal(Localization.Vietnamese, Localization.Language);
    }

    [Fact]
    public void A_second_registry_destroys_itself()
    {
        game.Start();
        var first = ObjectPooling.THIS;
        Assert.True(new Node("Copy").Add(new ObjectPooling()).IsDestroyed);
        Assert.Same(first, ObjectPooling.THIS);
    }
}
