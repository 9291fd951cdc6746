using Vanguard.Game.Menus.Gifts;

namespace Vanguard.Tools.Dev;

/// <summary>Brings exported rows into the table of gift codes.</summary>
internal static class LogicData
{
    private const int MostRows = 90;

    /// <summary>Copies each of the first rows into the gift at its position. A row without a code keeps that gift's.</summary>
    public static void ConvertToScript(List<CharacterGiftRow> rows, List<CharacterGift> listCharacterGift)
    {
        var taken = rows.Take(MostRows).ToList();
        if (taken.Count == 0 || taken.Skip(listCharacterGift.Count).Any(row => string.IsNullOrEmpty(row.giftCode)))
            throw new FormatException(
                $"It has {rows.Count} rows, for {listCharacterGift.Count} gifts; each new one needs a code.");

        foreach (var (index, row) in taken.Index())
        {
            if (index == listCharacterGift.Count)
                listCharacterGift.Add(new CharacterGift());
            var gift = listCharacterGift[index];
            (gift.characterID, gift.goldGiftReward, gift.gemGiftReward) =
                (row.characterID, row.goldGiftReward, row.gemGiftReward);
            if (!string.IsNullOrEmpty(row.giftCode))
                gift.giftCode = row.giftCode.ToUpperInvariant();
        }
    }
}
