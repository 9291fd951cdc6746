/*
 * Sets how many story levels count as won, then reports the resulting progress. With --window it
 * also shows the UnlockAllCharacter panel and runs the game until the window is closed, so the
 * report includes changes made there.
 */
namespace Vanguard.Tools.Dev;

internal sealed class StoryCommand : DevCommand
{
    private readonly Argument<int?> levels =
        new("LEVELS") { Description = "How many are won; all by default", Arity = ArgumentArity.ZeroOrOne };
    private readonly Option<bool> window =
        new("--window") { Description = "Play the game with the story-progress panel over it" };

    public StoryCommand()
        : base("story", "Sets how far the story has been won in a data folder")
    {
        Add(levels);
        Add(window);
    }

    protected override bool WantsWindow(ParseResult parsed) => parsed.GetValue(window);

    protected override bool Run(ParseResult parsed, Driver game)
    {
        // A count of 0 is still a count and goes to WinLevels. With a window and no count, nothing
        // is changed in advance and the panel starts from the stored progress.
        if (parsed.GetValue(levels) is { } count)
            UnlockAllCharacter.WinLevels(count);
        else if (game.Window is null)
            UnlockAllCharacter.SetStoryIndex();

        if (game.Window is not null)
        {
            game.World.Persistent.Child(nameof(UnlockAllCharacter)).Add(new UnlockAllCharacter()).cgThis.Show();
            HandOver(game);
        }

        Report($"levels_won={ObjectPooling.THIS.storyData.maxIndexOpen}");
        return true;
    }
}
