using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Fight.Results;

/// <summary>What a fight has earned. It is owed from that moment, and paid when it is claimed or the scene ends.</summary>
public sealed class Winnings : Component
{
    public const int AdFactor = 3;

    public Prize Prize { get; private set; } = new();

    public bool IsTripled { get; private set; }

    public void Earn(Prize prize)
    {
        (Prize, IsTripled) = (prize, false);
        OwedPrize.Add(prize);
    }

    public void Triple()
    {
        if (IsTripled)
            return;
        OwedPrize.Add(Prize.Times(AdFactor - 1));
        (Prize, IsTripled) = (Prize.Times(AdFactor), true);
    }

    protected override void OnDestroy() => OwedPrize.Pay();
}
