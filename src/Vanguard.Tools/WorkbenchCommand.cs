using System.Globalization;

namespace Vanguard.Tools;

/// <summary>A command that runs the real game, with the options that all of them take.</summary>
internal abstract class WorkbenchCommand : Command
{
    private readonly Option<string?> dataDir = new("--data-dir") { Description = "The data folder; a fresh one by default" };
    private readonly Option<int> seed = new("--seed") { Description = "The seed of all chance", DefaultValueFactory = _ => 1 };
    private readonly Option<string?> now = new("--now") { Description = "The calendar, such as 2027-01-31T23:59:00" };

    protected WorkbenchCommand(string name, string description)
        : base(name, description)
    {
        Add(dataDir);
        Add(seed);
        Add(now);
        SetAction(parsed => Run(parsed, SetupOf(parsed)) ? 0 : 1);
    }

    /// <summary>Prints a command's last line, such as <c>$"fights={fights} speed_x={speed:0}"</c>.</summary>
    protected static void Report(params FormattableString[] figures) =>
        Console.WriteLine(string.Join(' ', figures.Select(FormattableString.Invariant)));

    /// <returns>False on a fault.</returns>
    protected abstract bool Run(ParseResult parsed, RunSetup setup);

    private RunSetup SetupOf(ParseResult parsed)
    {
        var setup = new RunSetup { DataDir = parsed.GetValue(dataDir), Seed = parsed.GetValue(seed) };
        return parsed.GetValue(now) is { } date ? setup with { Now = DateTime.Parse(date, CultureInfo.InvariantCulture) } : setup;
    }
}
