using Vanguard.Game.Services.Reminders;

namespace Vanguard.Game.Core;

/// <summary>The scene that the game starts in. Its managers move out of it and live for the whole run.</summary>
public static class FirstScene
{
    public static void Build(Node root)
    {
        // They wake and start in this order.
        Component[] managers =
        [
            new DataMissionController(),
            new ObjectPooling(),
            new ManagerFightMode(),
            new PowerBoostController(),
            new SoundManager(),
            new AnalyticsLogEvent(),
            new RemoteConfigController(),
            new AdsController(),
            new NotificationController(),
            new SaveWarning(),
            new LoadingScene(),
        ];
        foreach (var manager in managers)
            root.Child(manager.GetType().Name).Add(manager);
        if (Settings.Current.ShowFps)
            root.Child(nameof(FPSDisplay)).Add(new FPSDisplay());
    }
}
