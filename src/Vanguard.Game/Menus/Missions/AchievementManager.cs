namespace Vanguard.Game.Menus.Missions;

/// <summary>Keeps the notice marks of quests and achievements in step with what can be claimed.</summary>
public static class AchievementManager
{
    public static void Check_Notification_All()
    {
        if (ObjectPooling.MainMenu is not { IsDestroyed: false } menu)
            return;

        var missions = DataMissionController.THIS;
        missions.Get_Data_Quest_Achievement();
        menu.Home.QuestDot.Active = missions.hasNotif_Quest;
        menu.Home.AchievementDot.Active = missions.hasNotif_Achievement;
    }
}
