/*
 * Tries skills one at a time and prints a line of JSON for each. Run picks the contenders, has
 * SparringHall place a fresh pair before each skill, and takes the fault, if any, from the report.
 * Results go to standard output and faults to standard error.
 */
namespace Vanguard.Tools.Skills;

internal sealed class MovesCommand : WorkbenchCommand
{
    private readonly Argument<string?> only =
        new("CLASS") { Description = "One class, such as NpcThorak", Arity = ArgumentArity.ZeroOrOne };
    private readonly Option<bool> elites = new("--elites") { Description = "The story's elites in place of the roster" };

    public MovesCommand()
        : base("moves", "Has each fighter class use each skill on a still opponent")
    {
        Add(only);
        Add(elites);
    }

    protected override bool Run(ParseResult parsed, RunSetup setup)
    {
        using var game = new Driver(setup);
        var hall = new SparringHall(game);
        // A named class is looked for among the roster and the elites alike, so the elites option
        // then changes nothing.
        var contenders = parsed.GetValue(only) is { } name
            ? Contender.Roster.Concat(Contender.Elites).Where(one => one.Class == name)
            : parsed.GetValue(elites) ? Contender.Elites : Contender.Roster;

        int classes = 0, skills = 0, failed = 0;
        foreach (var contender in contenders)
        {
            classes++;
            foreach (var skill in contender.Skills)
            {
                hall.Place(contender);
                var report = hall.Use(skill);
                skills++;
                Console.WriteLine(report.ToJson());
                if (report.Fault is null)
                    continue;
                failed++;
                Console.Error.WriteLine($"{report.Class}, {skill}: {report.Fault}");
            }
        }

        if (classes == 0)
            Console.Error.WriteLine($"There is no fighter class {parsed.GetValue(only)}.");
        Report($"classes={classes} skills={skills} failed={failed}");
        // A run that found no class fails too, or a mistyped name would pass with nothing tried.
        return classes > 0 && failed == 0;
    }
}
