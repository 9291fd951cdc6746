/*
 * Wanders through the menus at random and gathers what goes wrong. Run repeats Step, which waits
 * in AwaitControls for something to click, draws an act and carries it out; before every 120th
 * step, WalkHome checks that the home screen can still be reached. An exception ends up in Faults
 * together with the latest acts from the trail, and the game restarts. The counts in Clicked steer
 * Choose towards controls that have had fewer clicks.
 */
using Vanguard.Game.Menus.Currency;
using Vanguard.Game.Services.Config;

namespace Vanguard.Tools.Soak;

/// <summary>
/// Clicks at random through the menus, with restarts and calendar jumps, and decides any fight it starts with one blow. It
/// reports exceptions, raw terms, negative balances and screens that do not lead back to the home screen.
/// </summary>
public sealed class MenuMonkey(Driver game, Rng dice)
{
    /// <summary>
    /// The units differ: the walk home is counted in clicks, the trail in acts, and the lull below
    /// in frames.
    /// </summary>
    private const int StepsBetweenWalksHome = 120, LongestWalkHome = 400, MostFaults = 20, TrailLength = 12;
    private const int LongestLull = 60 * Time.FramesPerSecond, LongestEntry = 64;

    private static readonly string[] Phrases = ["vanguard", "WINTER", "monkey@example.com", "<color=red>{X}", " ", "Đặng"];
    private static readonly string[] Lists = ["Cell", "Country", "Map", "Level", "Star"];
    private static readonly string[] WaysOut = ["Back", "Close", "Home", "No", "Ok", "Skip", "Claim", "Quit", "Stay"];
    private static readonly string[] WaysOn = ["Play", "Go", "Fight", "Level", "Match", "Next"];

    private readonly Queue<string> trail = [];

    public List<string> Faults { get; } = [];

    /// <summary>How many of the faults are screens without a way out.</summary>
    public int DeadEnds { get; private set; }

    /// <summary>How often each control has been clicked.</summary>
    public Dictionary<string, int> Clicked { get; } = [];

    private static UserEmpty User => ObjectPooling.THIS.UserEmpty;

    public void Run(int steps)
    {
        for (int step = 1; step <= steps && Faults.Count < MostFaults; step++)
        {
            try
            {
                if (step % StepsBetweenWalksHome == 0)
                    WalkHome();
                Step();
                // The pattern also fails when there is no user at all.
                if (User is not { golds: >= 0, gems: >= 0 })
                    throw new DriveException("A balance is negative.");
            }
            catch (Exception fault)
            {
                // A DriveException carries a message written for the report; any other exception
                // keeps its stack trace.
                string cause = fault is DriveException ? fault.Message : fault.ToString();
                Faults.Add(FormattableString.Invariant($"Step {step}, after {string.Join(", ", trail)}: {cause}"));
                game.Restart();
            }
        }
    }

    private void Step()
    {
        // The cases are tried in order, and some need a certain control. A draw of 100 fills a
        // form if there is a submit button; a draw of 300 sits out an ad if its skip button stands
        // alone, else clicks a way on, else any control.
        var controls = AwaitControls();
        (string Name, Action Do) act = dice.Range(0, 1000) switch
        {
            < 2 => ("a restart", game.Restart),
            < 8 => ("a calendar jump", () => game.Calendar.AdjustTime(game.Calendar.GetUtcNow().AddHours(dice.Range(-6f, 40f)))),
            < 12 => ("a change of network", () => game.Platform.HasNetwork = dice.Value() < 0.8f),
            < 15 => ("a windfall", Windfall),
            < 25 => ("Backspace", () => game.Tap(Key.Backspace)),
            < 28 => ("Escape", () => game.Tap(Key.Escape)),
            < 40 => ("a drag", () => game.Drag(dice.Pick(controls), dice.InsideUnitCircle() * 600, frames: 3)),
            < 80 => ("a pause", () => game.WaitSeconds(dice.Range(0.5f, 4f))),
            < 700 when controls is ["AdSkipButton"] => ("a whole ad", () => game.WaitSeconds(Settings.Current.AdBreakSeconds)),
            < 240 when controls.Contains("SubmitButton") => ("a filled form", () => FillForm(controls)),
            < 400 when Named(controls, WaysOn) is [_, ..] onward => ("", () => Click(Choose(onward))),
            _ => ("", () => Click(Choose(controls))),
        };
        // Noted before it is done, so that an act that throws is in the trail. Clicks are nameless
        // here because Click notes the control itself.
        Note(act.Name);
        act.Do();
    }

    /// <summary>
    /// Finds a word anywhere in the name, with its case: "Play" matches "PlayButton" but not
    /// "Display".
    /// </summary>
    private static List<string> Named(IEnumerable<string> controls, string[] words) =>
        [.. controls.Where(control => words.Any(word => control.Contains(word, StringComparison.Ordinal)))];

    private static bool IsField(string control) => control.EndsWith("Field", StringComparison.Ordinal);

    /// <summary>The cells of a grid or a list count as one control, or they would crowd out the buttons beside them.</summary>
    private static string KindOf(string control) =>
        control.EndsWith("Button", StringComparison.Ordinal)
            ? control
            : Array.Find(Lists, list => control.StartsWith(list, StringComparison.Ordinal)) ?? control;

    // The less worn of two, so that the walk reaches deep screens.
    private string Choose(IReadOnlyList<string> controls)
    {
        // The kind is drawn before the control, so thirty cells and one button make two kinds. The
        // kind with fewer clicks wins, the first drawn wins a tie, and both draws may fall on the
        // same kind.
        var kinds = controls.GroupBy(KindOf).ToList();
        var kind = new[] { dice.Pick(kinds), dice.Pick(kinds) }.MinBy(group => Clicked.GetValueOrDefault(group.Key))!;
        return dice.Pick([.. kind]);
    }

    private void Click(string control)
    {
        Note(control);
        // Counted by kind, as Choose looks it up: Cell4 and Cell7 both raise Cell. The count comes
        // before the click, so a control that throws wears out too.
        Clicked[KindOf(control)] = Clicked.GetValueOrDefault(KindOf(control)) + 1;
        game.Click(control);
        if (IsField(control))
            game.Type(dice.Pick(Phrases));
        game.Wait(dice.Range(0, 8));
    }

    /// <summary>Chance alone would never sign up or log in.</summary>
    private void FillForm(IReadOnlyList<string> controls)
    {
        foreach (string field in controls.Where(IsField))
        {
            game.Click(field);
            // Backspace deletes to the left, so the cursor must be at the end. The presses below
            // clear an entry of up to 64 letters.
            game.Tap(Key.End);
            for (int letter = 0; letter < LongestEntry; letter++)
                game.Tap(Key.Backspace);
            // The entries are the same each time, so that a later log-in can match an earlier
            // sign-up.
            game.Type(field == "EmailField" ? "monkey@example.com" : "monkey2027");
        }

        Click("SubmitButton");
    }

    /// <summary>Opens up what chance alone would take too long to reach: dear fighters, later maps and PVP.</summary>
    private void Windfall()
    {
        CoinGemController.Save_Gold(dice.Range(0, 3000));
        CoinGemController.Save_Gem(dice.Range(0, 60));
        var story = ObjectPooling.THIS.storyData;
        // Wins are given only where the play button can be clicked, and never more than the levels
        // left: a draw of 12 with 5 left gives 5.
        int wins = game.CanClick("PlayButton") ? Math.Min(dice.Range(1, 18), ObjectPooling.numberAllMap - story.maxIndexOpen) : 0;
        for (int win = 0; win < wins; win++)
        {
            // Read again for each win, so that it goes to the furthest open level and not to the
            // same one.
            story.currentMapOpen = story.maxIndexOpen;
            ObjectPooling.THIS.SetWinDataStory([1, 0, 1]);
        }
    }

    /// <summary>
    /// Looks every 5 frames and returns a list that is never empty. A fight does not count as a
    /// menu: while one is on, a knock-out is tried and the wait goes on. After 60 seconds' worth of
    /// frames it gives up with a dead end.
    /// </summary>
    private IReadOnlyList<string> AwaitControls()
    {
        for (int waited = 0; waited < LongestLull; waited += 5)
        {
            if (ObjectPooling.LoadingScene is { IsLoading: false } && UiProbe.Clickable() is [_, ..] controls)
            {
                if (!controls.Contains("Att") && controls is not ["PauseButton"])
                    return controls;

                // Training never ends by itself, so the way out of it is not left to chance.
                if (controls.Contains("PauseButton") && (dice.Value() < 0.01f || waited > LongestLull - Time.FramesPerSecond))
                    return ["PauseButton"];
                if (game.IsFighting)
                    game.TryKnockOut(playerWins: dice.Value() < 0.7f);
            }

            game.Wait(5);
        }

        throw DeadEnd("Nothing can be clicked.");
    }

    private void WalkHome()
    {
        for (int step = 0; step < LongestWalkHome; step++)
        {
            var controls = AwaitControls();
            if (controls.Contains("PlayButton") && controls.Contains("ShopButton"))
                return;
            var exits = Named(controls, WaysOut);
            // About one click in ten ignores the exits, so that the walk can break out of screens
            // that lead to each other. Without an exit, any control will do.
            Click(dice.Pick(exits.Count > 0 && dice.Value() < 0.9f ? exits : controls));
            game.Wait(10);
        }

        throw DeadEnd("There is no way home.");
    }

    /// <summary>
    /// Counts and builds the exception but leaves the throw to the caller. Run then files it, which
    /// is why dead ends are among the faults.
    /// </summary>
    private DriveException DeadEnd(string what)
    {
        DeadEnds++;
        return new DriveException($"{what} Texts: {string.Join(" | ", UiProbe.Texts())}");
    }

    private void Note(string act)
    {
        if (act != "")
            trail.Enqueue(act);
        // A call adds one entry at most, so removing one is enough to keep the trail at 12.
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }
}
