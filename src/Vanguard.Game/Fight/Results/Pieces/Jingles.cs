namespace Vanguard.Game.Fight.Results;

/// <summary>The sounds that the screens round a fight share.</summary>
public static class Jingles
{
    private static SoundManager Sounds => ObjectPooling.SoundManager;

    public static void Click() => Sounds.PlaySoundFX(Sounds.clickButtonPopup);

    public static void Win() => Sounds.PlaySoundFX(Sounds.youWin);

    public static void Lose() => Sounds.PlaySoundFX(Sounds.youLose);
}
