namespace Vanguard.Game.Menus.Gifts;

/// <summary>Every code that can be published.</summary>
public sealed class GiftCodeData
{
    public List<CharacterGift> listCharacterGift = [];

    public static GiftCodeData Shipped => Content.Load<GiftCodeData>("data/gift-codes.json");
}

/// <summary>What a code gives: its fighter, or its coins and gems if that is owned already or the id is 0.</summary>
public sealed class CharacterGift
{
    /// <summary>In upper case.</summary>
    public string giftCode = "";
    public int characterID;
    public int goldGiftReward;
    public int gemGiftReward;

    /// <summary>A term that leads the player to the code, shown while it is published; empty for a secret one.</summary>
    public string clue = "";

    public bool IsTaken => Prefs.Protected.HasKey(giftCode);

    public bool IsPublished => PaysEveryTime || Is(Remote.GiftCode) || Is(Remote.GiftCode1);

    public bool PaysEveryTime => Is(Remote.GiftCode2);

    private static RemoteValues Remote => ObjectPooling.RemoteConfig.Values;

    private bool Is(string published) => giftCode.Equals(published, StringComparison.OrdinalIgnoreCase);
}
