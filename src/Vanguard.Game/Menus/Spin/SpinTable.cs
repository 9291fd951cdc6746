using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Spin;

public enum RewardSpin { Gold, Gems, Character }

/// <summary>A segment of the wheel, and the half-open range of draws that land on it.</summary>
public sealed record PercentRoll(int[] minMaxPercent, RewardSpin rewardSpine = RewardSpin.Character, float valueReward = 0)
{
    public bool Contains(int draw) => draw >= minMaxPercent[0] && draw < minMaxPercent[1];
}

/// <summary>What the wheel pays, how often, and what a spin costs.</summary>
public sealed class SpinTable
{
    public const int Segments = 8, FighterSegment = Segments - 1, Draws = 1040;
    public const int CoinPrice = 300, GemPrice = 50, SpinsForGems = 10;

    /// <summary>What the fighter's segment pays once all the spin fighters are owned.</summary>
    public const int GemsForFighter = 12;

    public List<PercentRoll> percentRotate = [];

    /// <summary>The fighter segment's range while each of <see cref="listCharacterSpin"/> is on offer.</summary>
    public List<PercentRoll> percentRotateCharacter = [];
    public List<CharacterName> listCharacterSpin = [];

    public static SpinTable Shipped => Content.Load<SpinTable>("data/spin.json");

    /// <summary>The segment of a draw. The first takes every draw that no range covers.</summary>
    public int SegmentOf(int draw, int fighterIndex)
    {
        int segment = percentRotate.FindIndex(0, FighterSegment, roll => roll.Contains(draw));
        return segment >= 0 ? segment : percentRotateCharacter[fighterIndex].Contains(draw) ? FighterSegment : 0;
    }

    /// <param name="segment">Where the wheel rests.</param>
    /// <param name="fighter">The fighter on offer, or none when all are owned.</param>
    public Prize PrizeOf(int segment, CharacterName fighter) => percentRotate[segment] switch
    {
        { rewardSpine: RewardSpin.Gold } roll => new Prize(Coins: roll.valueReward),
        { rewardSpine: RewardSpin.Gems } roll => new Prize(Gems: roll.valueReward),
        _ => fighter == CharacterName.None ? new Prize(Gems: GemsForFighter) : new Prize(Fighter: fighter),
    };
}
