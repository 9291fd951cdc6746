/*
 * Builds the test bench as a scene, then either presses its buttons in order or, when there is a
 * window, hands the game over to the user. The bench has to be built first, since its list of
 * buttons is empty until then.
 */
namespace Vanguard.Tools.Dev.TestScene;

internal sealed class TestSceneCommand : DevCommand
{
    /// <summary>
    /// Longer than the 3 seconds a ContactRange lasts and the 2 that ParticleTrigger waits.
    /// </summary>
    private const float SecondsPerButton = 3.5f;

    private readonly Option<bool> window = new("--window") { Description = "Press the buttons yourself" };

    public TestSceneCommand()
        : base("testscene", "Opens the scene of small test components, and presses each of its buttons") => Add(window);

    internal static void PressAll(Driver game, TestBench bench)
    {
        game.Wait();
        foreach (string button in bench.Buttons)
        {
            game.Click(button);
            game.WaitSeconds(SecondsPerButton);
        }
    }

    protected override bool WantsWindow(ParseResult parsed) => parsed.GetValue(window);

    protected override bool Run(ParseResult parsed, Driver game)
    {
        var bench = new TestBench();
        OpenScene(bench.Build);
        if (game.Window is null)
            PressAll(game, bench);
        else
            HandOver(game);
        Report($"buttons={bench.Buttons.Count}");
        return true;
    }
}
