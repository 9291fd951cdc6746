using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Missions;

/// <summary>The daily quests and the achievements, on two tabs.</summary>
public sealed class AchievementQuestController : PanelBase<MissionsLayout>
{
    public const int AchievementTab = 0;
    public const int QuestTab = 1;

    private DateTime today;

    public override string strTitle => "MISSIONS";

    public override BackdropKind? bgAsset => BackdropKind.Dusk;

    public void FirstOpenPanel(int idScene)
    {
        if (idScene is AchievementTab or QuestTab)
            Layout.ShowsQuests = idScene == QuestTab;
    }

    public override void FirstOpenPanel()
    {
        AchievementManager.Check_Notification_All();
        Tick();
    }

    public void LoadData_Quest() => AchievementManager.Check_Notification_Quest();

    public void LoadData_Achievement() => AchievementManager.Check_Notification_Achievement();

    /// <summary>Shows the lists as the mission store last loaded them.</summary>
    internal void ShowMissions()
    {
        if (IsBuilt)
            Layout.Show(DataMissionController.THIS);
    }

    protected override void Start() => StartRoutine(Countdown.EverySecond(Tick));

    protected override MissionsLayout CreateLayout() => new(cgThis);

    private void Tick()
    {
        if (IsBuilt)
            Layout.TimeLeft.SetParam("TIME", Countdown.TextToEndOfDay());

        // A quest that is being claimed belongs to the day that has ended, so the new one waits for its popup.
        if (today == Calendar.Now.Date || Menu.popupReward.cgThis.IsShown)
            return;
        today = Calendar.Now.Date;
        LoadData_Quest();
    }
}
