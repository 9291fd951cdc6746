/*
 * Builds both mission pages on one sheet and shows one at a time. The tabs hold the selection;
 * ShowsQuests translates it to a bool, and the change handler swaps the pages. Show takes a loaded
 * store and refreshes the dots, the banner and both lists, including the hidden page, so switching
 * tabs needs no reload.
 */
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Missions;

/// <summary>Quests in two columns under the all-quests banner; achievements in one, beside a trophy.</summary>
public sealed class MissionsLayout
{
    private const float RowHeight = 104, Margin = 28;

    private static readonly Rect Sheet = new(56, 204, 1488, 664);

    private readonly Tabs tabs;
    private readonly Entrance canvasGroup_Quest, canvasGroup_Achievement;
    private readonly MissionElement missionElement_Quest_All;
    private readonly RecyclingList<MissionElement> scroller_Quest, scroller_Achievement;

    public MissionsLayout(Box root)
    {
        // The order fixes the indices used below: quests 0, achievements 1. The controller's tab
        // constants run the other way round, so go through ShowsQuests rather than passing one as
        // an index.
        tabs = root.Tabs(("QuestsTab", "QUESTS"), ("AchievementsTab", "ACHIEVEMENTS")).At(64, 124, 720, 60);
        var sheet = root.Panel(Sheet.X, Sheet.Y, Sheet.Width, Sheet.Height);

        canvasGroup_Quest = new Entrance(sheet) { FromOffset = new Vector2(0, 24) };
        // The negative top lifts the timer above the sheet. As a child of the quest page it
        // disappears along with that page.
        TimeLeft = canvasGroup_Quest.ClockPill("QUESTS_RESET", new Rect(Sheet.Width - 428, -76, 420, 52));
        missionElement_Quest_All = new MissionElement(canvasGroup_Quest, new Vector2(Sheet.Width - 88, 120), isBanner: true)
            .At(44, Margin, Sheet.Width - 88, 120);
        // The list is passed as a function, so cells read the store's current list when they are
        // filled, even if a load has replaced it.
        scroller_Quest = List(
            canvasGroup_Quest, "QuestList", new Rect(16, 160, Sheet.Width - 32, 492), 2, 118, () => Store.data_Quest);

        // Starts hidden, because the swap below runs only when the tab changes.
        canvasGroup_Achievement = new Entrance(sheet) { FromOffset = new Vector2(0, 24) }.Hidden();
        Trophy(canvasGroup_Achievement.Card(PrizeCards.Orchid, new Rect(Margin, Margin, 400, 604), 270, band: 72));
        scroller_Achievement = List(
            canvasGroup_Achievement, "AchievementList", new Rect(440, 16, 1032, 636), 1, 103, () => Store.data_Achievement);

        foreach (int tab in new[] { 0, 1 })
            tabs[tab].Clicked += PanelBase.Sound_Button_Click;
        tabs.Changed += _ =>
        {
            (ShowsQuests ? canvasGroup_Achievement : canvasGroup_Quest).Hide();
            (ShowsQuests ? canvasGroup_Quest : canvasGroup_Achievement).Show();
        };
    }

    public Label TimeLeft { get; }

    public bool ShowsQuests
    {
        get => tabs.Selected == 0;
        set => tabs.Selected = value ? 0 : 1;
    }

    private static DataMissionController Store => DataMissionController.THIS;

    public void Show(DataMissionController missions)
    {
        (tabs[0].Dot.Active, tabs[1].Dot.Active) = (missions.hasNotif_Quest, missions.hasNotif_Achievement);
        // The store must have loaded its quests by now, as the banner needs a mission.
        missionElement_Quest_All.SetData(missions.missQuestAll!);
        scroller_Quest.Reload(missions.data_Quest.Count);
        scroller_Achievement.Reload(missions.data_Achievement.Count);
    }

    private static RecyclingList<MissionElement> List(
        Box tab, string name, Rect place, int columns, float cellSize, Func<List<Mission>> missions)
    {
        const float Side = 28, Gap = 24;
        // Fits the columns between the side margins. Quests: (1456 - 56 + 24) / 2 - 24 = 688, and
        // two of those with one gap and both margins make 1456 again. The height leaves at least
        // 13 between rows: 104 for a quest cell of 118, 90 for an achievement cell of 103.
        var size = new Vector2((place.Width - 2 * Side + Gap) / columns - Gap, Math.Min(RowHeight, cellSize - 13));
        return new RecyclingList<MissionElement>(
            tab, name, list => new MissionElement(list, size), (cell, index) => cell.SetData(missions()[index]))
        {
            Columns = columns,
            Pitch = new Vector2(size.X + Gap, cellSize),
            Padding = new Vector2(Side, 9),
        }.At(place.X, place.Y, place.Width, place.Height);
    }

    /// <summary>
    /// Positions are relative to the card, which is 400 wide, so x = 200 is its centre line.
    /// Changing the card's width means moving these too.
    /// </summary>
    private static void Trophy(Box card)
    {
        card.Text("ACHIEVEMENTS_HALL", Styles.Title(42), TextAlign.Center).At(16, 10, 368, 60);
        card.Rays(Palette.Gold.Faded(0.6f)).Around(200, 270, 390);
        card.Icon("coins-medium").Around(88, 372, 132);
        card.Icon("gems-small").Around(316, 384, 120);
        card.Icon("trophy").Around(200, 276, 290);
        card.Sparkles(9).At(24, 96, 352, 320);
        card.Paragraph("ACHIEVEMENTS_HINT", Styles.Body(24).Inked()).At(28, 456, 344, 116);
    }
}
