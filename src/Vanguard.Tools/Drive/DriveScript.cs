using System.Globalization;

namespace Vanguard.Tools.Drive;

/// <summary>Plays a script of steps, one a line. The steps are listed in docs/workbench.md.</summary>
public sealed class DriveScript(Driver game, TextWriter output)
{
    /// <summary>Where <c>shot</c> writes. With none, that step does nothing, so a journey can keep its shots in a test.</summary>
    public string? ShotFolder { get; init; }

    public void Play(string path)
    {
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            // A comment's mark starts the line or follows a space, so a colour or a gift code may hold one.
            string step = $" {line}".Split(" #")[0].Trim();
            try
            {
                if (step != "")
                    Do(step.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (Exception exception)
            {
                string cause = exception is DriveException ? exception.Message : exception.ToString();
                throw new DriveException(FormattableString.Invariant($"{path}:{index + 1}: {step}: {cause}"), exception);
            }
        }
    }

    private static void SetInBothVersions(PreferenceStore store, string key, string value)
    {
        for (int version = 0; version < 2; version++)
        {
            store.SetString(key, value);
            store.FlushAndWait();
        }
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static string Words(string[] words) => string.Join(' ', words);

    private static T Named<T>(string name)
        where T : struct, Enum => Enum.Parse<T>(name, ignoreCase: true);

    // A story fight has a level, counted from 1, in place of an opponent.
    private static Bout BoutOf(FightMode mode, CharacterName player, string opponent) => mode == FightMode.StoryMode
        ? new Bout(mode, player, CharacterName.None) { Level = Number(opponent) - 1 }
        : new Bout(mode, player, Named<CharacterName>(opponent));

    // Hours run past 24, which the standard forms would read as days.
    private static TimeSpan Duration(string text) => text.TrimStart('+').Split(':') is [var hours, var minutes, var seconds]
        ? new TimeSpan(Number(hours), Number(minutes), Number(seconds))
        : throw new DriveException("A duration looks like +24:00:00.");

    private void Do(string[] words)
    {
        switch (words)
        {
            case ["set", "plain" or "protected", var key, .. var value]:
                // Later in a script, a record is changed while the game is closed, in both the store and its previous version,
                // as a disk or an editor would leave it.
                game.BeforeStart(() => SetInBothVersions(words[1] == "plain" ? Prefs.Plain : Prefs.Protected, key, Words(value)));
                break;
            case ["truncate", var path]:
                game.BeforeStart(() => DataFiles.Truncate(game.DataDir, path));
                break;
            case ["overwrite", var path]:
                game.BeforeStart(() => DataFiles.Overwrite(game.DataDir, path));
                break;
            case ["set", "cores", var cores]:
                game.Platform.ProcessorCount = Number(cores);
                break;
            case ["wheel", var control, var notches]:
                game.Wheel(control, Number(notches));
                break;
            case ["click", var control]:
                game.Click(control);
                break;
            case ["until", var control]:
                game.UntilClickable(control);
                break;
            case ["expect", "text", .. var text]:
                game.ExpectText(Words(text));
                break;
            case ["type", .. var text]:
                game.Type(Words(text));
                break;
            case ["key", var key, .. var frames]:
                game.Tap(Enum.Parse<Key>(key, ignoreCase: true), frames is [var count] ? Number(count) : 1);
                break;
            case ["wait", var frames]:
                game.Wait(Number(frames));
                break;
            case ["clock", var duration]:
                game.Calendar.Advance(Duration(duration));
                break;
            case ["restart"]:
                game.Restart();
                break;
            case ["shot", var file]:
                if (ShotFolder is not null)
                    game.Shot(Path.Combine(ShotFolder, file));
                break;
            case ["fight", var mode, var player, var opponent, .. var difficulty]:
                game.StartFight(BoutOf(Named<FightMode>(mode), Named<CharacterName>(player), opponent) with
                {
                    Difficulty = difficulty is [var level] ? Named<ModeNpc>(level) : ModeNpc.Medium,
                });
                break;
            case ["autoplay"]:
                game.Autoplay();
                break;
            case ["knockout"]:
                game.KnockOut(playerWins: true);
                break;
            case ["dump"]:
                output.WriteLine(game.Dump());
                break;
            default:
                throw new DriveException("There is no such step.");
        }
    }
}
