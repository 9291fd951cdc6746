/*
 * Builds the mode screen once and offers a few methods that change what it shows. Cards, dropdown
 * and Go button pass their events to the SelectModeController given to the constructor. The
 * controller answers by setting labels, switching groups on and off, and calling ShowDifficulty
 * and ShowReward. Reward and practice keys share one area of the sheet, so the controller shows
 * one group at a time.
 */
using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Modes;

/// <summary>Four cards over a sheet that describes the chosen one.</summary>
public sealed class SelectModeLayout
{
    /// <summary>By <see cref="ModeNpc"/>.</summary>
    internal static readonly string[] DifficultyTerms = ["DIFFICULTY_EASY", "DIFFICULTY_NORMAL", "DIFFICULTY_HARD"];

    /// <summary>
    /// The position in this array is cast to FightMode below, and becomes the index into
    /// toggleModeGames, so the order must match the enum.
    /// </summary>
    private static readonly string[] CardNames = ["ModeStory", "ModeVersus", "ModeTournament", "ModeTraining"];

    private readonly Label txtGoldReward, txtGemReward;
    private readonly Box objDifficulty, go;

    public SelectModeLayout(Box root, SelectModeController panel)
    {
        var group = MenuKeys.Row();
        toggleModeGames = [.. CardNames.Select((name, mode) =>
        {
            var entrance = new Entrance(root) { FromOffset = new Vector2(0, -56), Delay = mode * 0.04f };
            // Cards are centred 370 apart, at 245, 615, 985 and 1355, which leaves 34 between
            // cards 336 wide. Their entrances start 0.04 apart, from left to right.
            var card = new ModeCard(entrance, name, (FightMode)mode, group)
                .Around(245 + mode * 370, 372, ModeCard.Width, ModeCard.Height).Audible();
            card.Clicked += () => panel.ToggleModeClick(mode);
            return card;
        })];

        // The keys that step through the cards, at either end of them.
        var steps = new Entrance(root) { Delay = 0.2f };
        steps.KeyCap("A", 44, 372, 1.5f);
        steps.KeyCap("D", 1556, 372, 1.5f);

        var sheet = new Entrance(root) { FromOffset = new Vector2(0, 48) }.Panel(40, 652, 1520, 216);
        lcModeName = new Tag(sheet, 36).At(28, -22, 400, 48);
        lcInforMode = sheet.Paragraph("INFORMODESTORY", Styles.Body(25), TextAlign.Left).At(40, 44, 660, 144);

        // Assigned before the first call of Prize, since that local function puts its labels into
        // this group.
        objReward = sheet.Group();
        new Plate(objReward, Palette.Edge).Around(736, 106, 2, 156).Turned(10);
        objReward.Text("REWARD", Styles.Heading(26, Palette.Muted)).At(780, 24, 320, 32);
        txtGoldReward = Prize("coin", Palette.Gold).At(776, 72, 170, 48);
        txtGemReward = Prize("gem", Palette.Cyan).At(956, 72, 150, 48);
        objRewardCharacter = objReward.Text("MODE_FIGHTER_REWARD", Styles.Body(21)).At(768, 136, 340, 44)
            .With(line => (line.Icon, line.IconSize) = (Icons.Get("crown"), 2));

        Moves = sheet.Group();
        // The same divider as in the reward group, in the same place, so it seems to stay put when
        // the groups change over.
        new Plate(Moves, Palette.Edge).Around(736, 106, 2, 156).Turned(10);
        foreach (var (index, move) in FightControls.Specs.Index())
        {
            // Four keys to a row, 90 apart, with each further row 88 lower and 16 to the left to
            // follow the lean. Index 5 is row 1, column 1, so its middle is at 810 - 16 + 90 = 884
            // and 48 + 88 = 136.
            var middle = new Vector2(810 - index / 4 * 16 + index % 4 * 90, 48 + index / 4 * 88);
            Moves.KeyCap(move.KeyName, middle.X, middle.Y, 1.35f);
            Moves.Text(move.Term, Styles.Heading(20, Palette.Muted), TextAlign.Center).Around(middle.X, middle.Y + 36, 86, 26);
        }

        objDifficulty = sheet.Group();
        objDifficulty.Text("DIFFICULTY", Styles.Heading(26, Palette.Muted), TextAlign.Right).At(1124, 28, 130, 50);
        dropDownDifficult = objDifficulty.Dropdown("Difficulty", DifficultyTerms).At(1272, 28, 216, 54);
        objDifficulty.KeyCap("W", 1505, 41, 0.9f);
        objDifficulty.KeyCap("S", 1505, 69, 0.9f);
        // Stepped lets the menu's up and down keys move the dropdown, as the W and S caps beside
        // it show. Each change goes to the controller, which may refuse it and set the old value
        // again.
        dropDownDifficult.Stepped(MenuKeys.Up, MenuKeys.Down).Changed += panel.ChangeDifficulty;
        go = sheet.Button("GoButton", "MODE_GO", panel.ButtonGo, Skin.Primary).At(1140, 100, 336, 84).OnKey(Key.Enter);

        Label Prize(string icon, Color color) =>
            objReward.Label(Styles.Number(36, color).Inked()).With(line => line.Icon = Icons.Get(icon));
    }

    /// <summary>By <see cref="FightMode"/>.</summary>
    public Toggle[] toggleModeGames { get; }

    public Label lcModeName { get; }

    public Label lcInforMode { get; }

    public Box objReward { get; }

    /// <summary>The keys to practise, where the other modes show their reward.</summary>
    public Box Moves { get; }

    public Box objRewardCharacter { get; }

    public Dropdown dropDownDifficult { get; }

    /// <summary>
    /// Without the difficulty row, Go moves up by 36. Its middle goes from 142 to 106, close to the
    /// middle of the sheet, which is 216 high.
    /// </summary>
    public void ShowDifficulty(bool isShown) => (objDifficulty.Active, go.Offset) = (isShown, new Vector2(0, isShown ? 0 : -36));

    /// <summary>What a win pays, as the result screen will count it out.</summary>
    public void ShowReward(Prize win) => ShowReward($"{win.Coins}", win.Gems == 0 ? null : $"{win.Gems}");

    /// <param name="coins">The coin line.</param>
    /// <param name="gems">The gem line, which null hides.</param>
    public void ShowReward(string coins, string? gems) =>
        (txtGoldReward.Text, txtGemReward.Text, txtGemReward.Active) = (coins, gems ?? "", gems is not null);
}
