namespace Vanguard.Game.Core;

/// <summary>Whether the player has been through the tutorial.</summary>
public static class FirstRun
{
    public const string TutorialKey = "Tutorial";

    /// <summary>In the plain store, once a fight has been played.</summary>
    public const string FirstFightKey = "FIRST_TIME_PLAY";

    public static bool IsTutorialDone => Prefs.Plain.HasKey(TutorialKey);

    public static void FinishTutorial() => Prefs.Plain.SetInt(TutorialKey, 1);
}
