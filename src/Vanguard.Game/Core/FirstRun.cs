namespace Vanguard.Game.Core;

/// <summary>Whether the player has been through the tutorial.</summary>
public static class FirstRun
{
    public const string TutorialKey = "Tutorial";

    public static bool IsTutorialDone => Prefs.Plain.HasKey(TutorialKey);

    public static void FinishTutorial() => Prefs.Plain.SetInt(TutorialKey, 1);
}
