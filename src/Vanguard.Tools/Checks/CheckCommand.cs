/*
 * Runs each content check that Discover finds in a newly started game of its own, prints its
 * problems and succeeds only if there are none.
 */
namespace Vanguard.Tools.Checks;

internal sealed class CheckCommand() : WorkbenchCommand("check", "Loads all content and resolves every reference in it")
{
    protected override bool Run(ParseResult parsed, RunSetup setup)
    {
        int problems = 0;
        foreach (var check in Discover.All<IContentCheck>())
        {
            foreach (string problem in ProblemsOf(check, setup))
            {
                Console.WriteLine($"{check.GetType().Name}: {problem}");
                problems++;
            }
        }

        Report($"problems={problems}");
        return problems == 0;
    }

    private static List<string> ProblemsOf(IContentCheck check, RunSetup setup)
    {
        try
        {
            using var game = new Driver(setup);
            game.Start();
            // Many checks are lazy iterators, so the list must be filled here, while the game is
            // alive and the catch can still see what they throw.
            return [.. check.Problems()];
        }
        catch (Exception exception)
        {
            // An exception replaces whatever the check had found so far. Content faults show only
            // their message, others their stack trace too.
            return [exception is ContentException ? exception.Message : exception.ToString()];
        }
    }
}
