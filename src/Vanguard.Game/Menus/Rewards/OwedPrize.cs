namespace Vanguard.Game.Menus.Rewards;

/// <summary>
/// A prize that has been earned, by a fight, an ad, a pack, a spin or a code, while its screen is still to pay it. It is saved
/// in the frame that earns it and cleared in the frame that pays, so a game that is killed in between pays it at its
/// next start.
/// </summary>
public static class OwedPrize
{
    private const string Key = "OwedPrize";

    private static Prize? Stored => SaveJson.Read<Prize>(Prefs.Protected.GetString(Key));

    public static void Add(Prize prize) => Prefs.Protected.SetString(Key, SaveJson.Write(prize + (Stored ?? new Prize())));

    /// <summary>Does nothing when nothing is owed.</summary>
    public static void Pay()
    {
        var owed = Stored;
        Prefs.Protected.DeleteKey(Key);
        owed?.Pay();
    }
}
