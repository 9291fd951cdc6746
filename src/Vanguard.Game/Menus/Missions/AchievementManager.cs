/*
 * Reloads the quests or achievements in the mission store, then copies the resulting flag to the
 * home dot and has the missions panel redraw. The load must come first, because both read what it
 * leaves in the store.
 */
namespace Vanguard.Game.Menus.Missions;

/// <summary>Keeps the notice marks of quests and achievements in step with what can be claimed.</summary>
public static class AchievementManager
{
    /// <summary>
    /// A destroyed menu counts as none, so the checks still load data while there is nothing to
    /// mark.
    /// </summary>
    private static MainMenuCanvas? Menu => ObjectPooling.MainMenu is { IsDestroyed: false } menu ? menu : null;

    public static void Check_Notification_All()
    {
        Check_Notification_Quest();
        Check_Notification_Achievement();
    }

    public static void Check_Notification_Quest()
    {
        DataMissionController.THIS.LoadData_Quest();
        Menu?.Home.QuestDot.Active = DataMissionController.THIS.hasNotif_Quest;
        Menu?.achievementQuestController.ShowMissions();
    }

    public static void Check_Notification_Achievement()
    {
        DataMissionController.THIS.LoadData_Achievement();
        Menu?.Home.AchievementDot.Active = DataMissionController.THIS.hasNotif_Achievement;
        Menu?.achievementQuestController.ShowMissions();
    }

    public static void OpenPopupReward(Mission mission)
    {
        Menu?.popupReward.SetData(mission);
        Menu?.popupReward.OpenPanel(PanelBase.AsPopup);
    }
}
