/*
 * Turns the command line into a game setup and plays one script against it. Run parses the size,
 * starts a Driver with the chosen options and passes it to a DriveScript, which carries out the
 * steps. A DriveException becomes a message on the error stream and a false result.
 */
using System.Globalization;

namespace Vanguard.Tools.Drive;

internal sealed class DriveCommand : WorkbenchCommand
{
    private readonly Argument<FileInfo> script = new Argument<FileInfo>("SCRIPT").AcceptExistingOnly();
    private readonly Option<bool> window = new("--window") { Description = "Play in a real window" };
    private readonly Option<bool> realTime =
        new("--real-time") { Description = "With --window, play at sixty frames a second rather than as fast as it can" };
    private readonly Option<string> size =
        new("--size") { Description = "The screen's size", DefaultValueFactory = _ => "1280x720" };
    private readonly Option<string?> shots =
        new("--shots") { Description = "The folder for shots; with --window, the current one" };

    public DriveCommand()
        : base("drive", "Plays the game from its start through input alone")
    {
        Add(script);
        Add(window);
        Add(realTime);
        Add(size);
        Add(shots);
    }

    protected override bool Run(ParseResult parsed, RunSetup setup)
    {
        // "1280x720" becomes 1280 and 720, split at a lowercase x. The vector below takes the
        // first two numbers and needs at least that many.
        float[] sides = Array.ConvertAll(
            parsed.GetRequiredValue(size).Split('x'), side => float.Parse(side, CultureInfo.InvariantCulture));
        using var game = new Driver(setup with
        {
            InWindow = parsed.GetValue(window),
            RealTime = parsed.GetValue(realTime),
            Size = new Vector2(sides),
        });
        try
        {
            // Stays null when no folder is given and there is no window, and shot steps then write
            // nothing.
            string? shotFolder = parsed.GetValue(shots) ?? (game.Window is null ? null : ".");
            new DriveScript(game, Console.Out) { ShotFolder = shotFolder }.Play(parsed.GetRequiredValue(script).FullName);
            return true;
        }
        catch (DriveException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return false;
        }
        finally
        {
            // Reports the frame count after success and failure alike. The driver is disposed only
            // after this block, so it can still be read.
            Report($"frames={game.Frames}");
        }
    }
}
