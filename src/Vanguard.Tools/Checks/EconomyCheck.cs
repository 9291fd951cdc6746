/*
 * Checks that the shipped reward tables make one sound economy, with every prize valued in coins
 * by Worth. Problems fetches the remote config first, because later steps read it, and then
 * gathers the findings of each group. FirstFighter sets story income against the cheapest price,
 * and WaysToFighters looks for a route to each entry. WheelRanges and Exchanges both replay every
 * draw of the wheel through Outcomes, one to see which segments can come up and the other to find
 * what a spin pays on average.
 */
using Vanguard.Game.Core.Missions;
using Vanguard.Game.Menus.Gifts;
using Vanguard.Game.Menus.Rewards;
using Vanguard.Game.Menus.Shop;
using Vanguard.Game.Menus.Spin;
using Vanguard.Game.Services.Ads;

namespace Vanguard.Tools.Checks;

/// <summary>Holds the reward tables to one economy: a quick first fighter, a way to every other, and no free money.</summary>
internal sealed class EconomyCheck : IContentCheck
{
    /// <summary>
    /// The wheel sets the value of a gem, since it sells spins for either currency. If a spin cost
    /// 100 coins and 10 gems bought 2 spins, a gem would be worth 100 * 2 / 10 = 20 coins. The cast
    /// keeps the division from being cut to a whole number.
    /// </summary>
    private const float CoinsPerGem = (float)SpinTable.CoinPrice * SpinTable.SpinsForGems / SpinTable.GemPrice;

    // A story level takes about a minute and a half, with its talk and its result.
    private const int LevelsInFiveMinutes = 3, LevelsInFifteenMinutes = 10;

    private static ObjectPooling Registry => ObjectPooling.THIS;

    private static SpinTable Wheel => SpinTable.Shipped;

    private static IEnumerable<PackageEmpty> Packs => DataShop.Catalogues.SelectMany(tab => tab.listPacks);

    private static List<CharacterGift> Codes => GiftCodeData.Shipped.listCharacterGift;

    public IEnumerable<string> Problems()
    {
        ObjectPooling.RemoteConfig.FetchRemote();
        return [.. FirstFighter(), .. WaysToFighters(), .. WheelRanges(), .. Exchanges(), .. Tables()];
    }

    private static float Worth(Prize prize) => prize.Coins + prize.Gems * CoinsPerGem;

    private static IEnumerable<string> FirstFighter()
    {
        float price = Registry.listCharacterCommingSoon.Where(entry => entry.unlockType == UnlockType.UnlockCoin)
            .Min(entry => entry.valueUnlock);
        // The gold of the first levels of the story, each played once, times the result multiplier
        // from the remote config.
        float Earned(int levels) => ObjectPooling.RemoteConfig.GetResultValue()
            * Registry.storyDataConstance.elementStoryData.Take(levels).Sum(level => level.rewardGoldStory);

        // Ten levels must reach the price and three must fall short of it. At 100 coins a level, a
        // price of 800 passes, for 300 is too little and 1000 is enough; a price of 300 fails as
        // too quick.
        if (Earned(LevelsInFifteenMinutes) < price || Earned(LevelsInFiveMinutes) >= price)
            yield return "collection.json: the cheapest fighter should take five to fifteen minutes of the story";
    }

    private static IEnumerable<string> WaysToFighters()
    {
        var remote = ObjectPooling.RemoteConfig;
        foreach (var entry in Registry.listCharacterCommingSoon)
        {
            // A gift fighter needs either the default remote gift or a published code with a clue,
            // as a code without one cannot be found. An entry still marked CommingSoon is always
            // reported. Types that are not listed count as having a way, without a look at their
            // tables.
            bool hasWay = entry.unlockType switch
            {
                UnlockType.UnlockBySpin =>
                    entry.name == SpinController.SpinUnlockFighter || Wheel.listCharacterSpin.Contains(entry.name),
                UnlockType.Gift => (remote.typeGiftDefault == 0 && remote.idCharacter == (int)entry.name)
                    || Codes.Exists(code => code.characterID == (int)entry.name && code.IsPublished && code.clue != ""),
                UnlockType.CommingSoon => false,
                _ => true,
            };
            if (!hasWay)
                yield return $"collection.json: a player has no way to find and earn {entry.name}";
        }
    }

    private static IEnumerable<string> WheelRanges()
    {
        if (Wheel.percentRotate.Count != SpinTable.Segments
            || Wheel.percentRotateCharacter.Count != Wheel.listCharacterSpin.Count)
            yield return $"spin.json: it needs {SpinTable.Segments} segments, and a range for each fighter";
        foreach (var (index, fighter) in Wheel.listCharacterSpin.Index())
        {
            // Every possible draw is mapped to its segment, so a segment whose range is empty or
            // hidden by another never turns up and the distinct count falls short.
            if (Outcomes(index).Distinct().Count() != SpinTable.Segments)
                yield return $"spin.json: a segment cannot be drawn while {fighter} is on offer";
        }
    }

    /// <summary>
    /// Takes each draw exactly once, so an average over the result is the exact mean for equally
    /// likely draws, not a sample.
    /// </summary>
    private static IEnumerable<int> Outcomes(int fighterIndex) =>
        Enumerable.Range(0, SpinTable.Draws).Select(draw => Wheel.SegmentOf(draw, fighterIndex));

    // Coins buy gems, and either buys spins, which pay both; the achievements pay some of it back. Quests pay only once a day.
    private static IEnumerable<string> Exchanges()
    {
        var achievements = DataMissionController.THIS.achievementDatabase.listMissionData;
        // Spreads an achievement's prize over its target: one worth 500 coins for 100 units gives
        // back 10 for 2 units. The id is used as an index, which holds only while each id is its
        // position, as GameDataCheck requires.
        float Rebate(int id, float units) => Worth(Prize.Of(achievements[id])) * units / achievements[id].targetMission;

        // Takes the fighter whose wheel pays best, so the limit holds whichever fighter is on
        // offer.
        float prize = Enumerable.Range(0, Wheel.listCharacterSpin.Count)
            .Max(index => Outcomes(index).Average(segment => Worth(Wheel.PrizeOf(segment, CharacterName.None))));
        float spendRebate = Math.Max(Rebate(AchievementId.SpendCoins, 1), Rebate(AchievementId.SpendGems, 1 / CoinsPerGem));
        // Coins that come back for each coin spent on spins. With a price of 100, an average prize
        // of 60, a spin rebate of 5 and a spend rebate of 0.1, it is 65 / 100 + 0.1 = 0.75. At 1
        // or more, spinning would pay for itself.
        float spinReturn = (prize + Rebate(AchievementId.Spin, 1)) / SpinTable.CoinPrice + spendRebate;
        if (spinReturn >= 1)
            yield return "spin.json: a spin returns as much as it costs";
        foreach (var deal in Packs.Where(pack => pack.m_Type_Pack == TYPE_PACK.DAILY_DEAL_2_BUY_GEM))
        {
            // Follows a coin through the deal and then the wheel. If the deal gives gems worth 1.3
            // coins per coin and spins return 0.75, the result is 1.3 * 0.75 + 0.1 = 1.075, a
            // profit; at 1.1 it is 0.925 and passes.
            if (Worth(deal.Prize) / deal.price * spinReturn + spendRebate >= 1)
                yield return $"shop.json: buying {deal.namePack} to spin with makes a profit";
        }

        foreach (var pack in Packs.Where(pack => pack.m_Type_Pack == TYPE_PACK.ADS))
        {
            // The slack is one gem's worth, because a pack that pays in whole gems cannot always
            // match a coin amount exactly.
            if (Math.Abs(Worth(pack.Prize) - AdsController.CoinsPerAd) > CoinsPerGem)
                yield return $"shop.json: {pack.namePack} is not worth what an ad pays elsewhere";
        }

        if (ObjectPooling.RemoteConfig.Values.GiftCode2 != "")
            yield return "remote-config.json: GiftCode2 pays every time, so it must ship empty";
    }

    private static IEnumerable<string> Tables()
    {
        foreach (var code in Codes)
        {
            // Only lower-case letters are refused, so digits pass.
            if (code.giftCode is "" || code.giftCode.Any(char.IsLower)
                || Registry.GetIndexDataCollectionById(code.characterID) < 0)
                yield return $"gift-codes.json: \"{code.giftCode}\" must be in upper case, and name a known fighter or 0";
        }

        // Pack names and clues are localization terms, not display text. An empty clue is left
        // out, for it has nothing to translate.
        var terms = Packs.Select(pack => pack.namePack).Concat(Codes.Select(code => code.clue).Where(clue => clue != ""));
        foreach (string term in terms.Where(term => !Localization.Has(term)))
            yield return $"terms: {term} is missing";
    }
}
