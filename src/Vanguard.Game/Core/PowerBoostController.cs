namespace Vanguard.Game.Core;

/// <summary>The boosts earned before a story or versus fight. They last until the player is home again.</summary>
public sealed class PowerBoostController : Component
{
    public bool isBoostAtk;
    public bool isBoostHp;
    public bool isBoostMp;

    public void ResetBoost() => isBoostAtk = isBoostHp = isBoostMp = false;

    protected override void Awake() => this.TakeSlot(ref ObjectPooling.PowerBoost);
}
