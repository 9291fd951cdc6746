/*
 * Plays the same scripted journeys in four processes, one for each locale, and requires their
 * printed output to be identical. The locales differ in such things as decimal signs and letter
 * casing, so text that is formatted or parsed by the current culture shows up as a difference.
 */
using System.Diagnostics;

namespace Vanguard.Tests;

public class CultureTests
{
    private static readonly string[] Locales = ["en_US", "vi_VN", "de_DE", "tr_TR"];

    // Each run is a process of its own, because content that has been read once stays read.
    [Fact]
    public async Task The_game_plays_and_saves_alike_in_every_culture()
    {
        string script = Path.GetTempFileName();
        try
        {
            string[] journeys = ["versus-tripled.txt", "shop.txt"];
            foreach (string journey in journeys)
            {
                string[] steps = await File.ReadAllLinesAsync(TestGame.SourcePath($"tests/journeys/{journey}"));
                // DeviceId is set to one value first, so that it cannot differ between the
                // processes whose output is compared.
                await File.WriteAllLinesAsync(script, ["set plain DeviceId same", .. steps, "dump"]);
                string[] endings = await Task.WhenAll(Locales.Select(locale => Play(script, locale)));
                Assert.All(endings, ending => Assert.Equal(endings[0], ending));
            }
        }
        finally
        {
            File.Delete(script);
        }
    }

    private static async Task<string> Play(string script, string locale)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Driver).Assembly.Location, "drive", script])
        {
            RedirectStandardOutput = true,
        };
        // LC_ALL outranks the other locale variables, whatever the machine has set.
        start.Environment["LC_ALL"] = $"{locale}.UTF-8";
        using var process = Process.Start(start)!;
        // Reading to the end comes before waiting, or a full pipe could block the child for good.
        string output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        Assert.True(process.ExitCode == 0, $"The journey failed under {locale}.");
        return output;
    }
}
