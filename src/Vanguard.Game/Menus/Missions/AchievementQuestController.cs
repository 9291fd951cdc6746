using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Missions;

/// <summary>The daily quests and the achievements.</summary>
public sealed class AchievementQuestController : PanelBase
{
    public override string strTitle => "MISSIONS";

    public override BackdropKind? bgAsset => BackdropKind.Dusk;

    public const int AchievementTab = 0;
    public const int QuestTab = 1;

    public void FirstOpenPanel(int idScene) { }

    public void LoadData_Quest() => AchievementManager.Check_Notification_All();

    public void LoadData_Achievement() => AchievementManager.Check_Notification_All();
}
