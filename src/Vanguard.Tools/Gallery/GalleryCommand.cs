/*
 * Runs the gallery from the command line. It finds every sheet class, keeps those that --only
 * names, and lets each write into the folder through a GalleryFolder that carries the --match
 * filters.
 */
namespace Vanguard.Tools.Gallery;

internal sealed class GalleryCommand : WorkbenchCommand
{
    private readonly Argument<string> folder = new("DIR");
    private readonly Option<string> only =
        new("--only") { Description = "Sheets whose names start with one of these, with commas between" };
    private readonly Option<string> match =
        new("--match") { Description = "Things whose names hold one of these, with commas between" };

    public GalleryCommand()
        : base("gallery", "Writes labelled contact sheets: every fighter, clip, effect, arena and screen")
    {
        Add(folder);
        Add(only);
        Add(match);
    }

    protected override bool Run(ParseResult parsed, RunSetup setup)
    {
        string[] sheets = parsed.GetValue(only)?.Split(',') ?? [""];
        int pictures = 0;
        foreach (var sheet in Discover.All<IGallerySheet>())
        {
            // The start of a name is enough, in any case: "effect" picks the effects, the strips
            // and the shapes.
            if (!sheets.Any(name => sheet.GetType().Name.StartsWith(name, StringComparison.OrdinalIgnoreCase)))
                continue;
            // Each sheet gets a new game, so it never starts from where another sheet left its
            // own.
            using var game = new Driver(setup with { Size = View.DesignSize });
            game.BeforeStart(FirstRun.FinishTutorial);
            game.Start();
            var gallery = new GalleryFolder(parsed.GetRequiredValue(folder), parsed.GetValue(match)?.Split(',') ?? [], game);
            sheet.Write(gallery);
            pictures += gallery.Count;
        }

        Report($"pictures={pictures}");
        // A run that wrote no picture, say because the filters match nothing, counts as failed.
        return pictures > 0;
    }
}
