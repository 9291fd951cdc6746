/*
 * Animates a grant that is already in the saved balance. CollectItemAtPosition books the amount as
 * in flight, starts the dust and launches the items one by one; each landing takes its share off
 * again through the counter.
 */
namespace Vanguard.Game.Menus.Currency;

public enum EXPANSION_MODE { Going_Up, Explosive }

/// <summary>Sends a grant to its counter as a shower of coins or gems, each adding its share as it lands.</summary>
public sealed class FlyInEmitter(CurrencyCounter counter, Box layer) : Component
{
    private const float emissionRate = 0.04f;

    private static SoundManager Sounds => ObjectPooling.SoundManager;

    private EXPANSION_MODE ExpansionMode => counter.IsCoin ? EXPANSION_MODE.Explosive : EXPANSION_MODE.Going_Up;

    public void CollectItemAtPosition(int count, float amount, Vector2 position)
    {
        // The counter shows the balance less InFlight, so without this it would jump to the new
        // total before anything lands.
        counter.InFlight += amount;
        // Created inactive, so the burst, which plays on enable, starts only once its position is
        // set.
        var dust = layer.Child("Dust", active: false);
        dust.Position = position;
        dust.Add<GatheringDust>(counter.IsCoin ? new GoldCollect(counter.Icon) : new ParticleToTarget(counter.Icon));
        dust.Active = true;
        StartRoutine(PopItems(count, amount, position));
    }

    private IEnumerator<Wait> PopItems(int count, float amount, Vector2 position)
    {
        if (counter.IsCoin)
            Sounds.PlaySoundFX(Sounds.coinFly);

        // 350 coins in 15 items give a share of 23: fourteen bring 322 and the last brings 28.
        int share = (int)(amount / count);
        for (int i = 0; i < count; i++)
        {
            // The last one carries what the division left over.
            double value = i < count - 1 ? share : (double)amount - share * (count - 1);
            var item = layer.Icon(counter.IsCoin ? "coin" : "gem").Around(position.X, position.Y, FlyInItem.Size);
            item.Add(new FlyInItem(counter.Icon, ExpansionMode, () => Land(value)));
            yield return Wait.Seconds(emissionRate);
        }
    }

    private void Land(double value)
    {
        if (!counter.IsCoin)
            Sounds.PlaySoundFX(Sounds.gemFly);
        counter.Change_Money(value);
    }
}
