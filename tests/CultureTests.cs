using System.Diagnostics;

namespace Vanguard.Tests;

public class CultureTests
{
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
                await File.WriteAllTextAsync(script, await File.ReadAllTextAsync(TestGame.SourcePath($"tests/journeys/{journey}")) + "\ndump\n");
                string[] endings = await Task.WhenAll(Play(script, "en_US"), Play(script, "vi_VN"), Play(script, "de_DE"), Play(script, "tr_TR"));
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
        var start = new ProcessStartInfo("dotnet", [typeof(Driver).Assembly.Location, "drive", script]) { RedirectStandardOutput = true };
        start.Environment["LC_ALL"] = $"{locale}.UTF-8";
        using var process = Process.Start(start)!;
        string output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        Assert.True(process.ExitCode == 0, $"The journey failed under {locale}.");
        return output;
    }
}
