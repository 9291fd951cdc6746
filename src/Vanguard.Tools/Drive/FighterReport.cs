/*
 * Copies a fighter's class, animation state, bars and position into plain values, so that a report
 * holds still while the fight moves on.
 */
namespace Vanguard.Tools.Drive;

/// <summary>A fighter at one moment.</summary>
public sealed record FighterReport(string Class, string Id, string State, float Health, float Energy, float X, float Y)
{
    public FighterReport(BaseController fighter)
        : this(
            fighter.GetType().Name, fighter.privateData.name.ToString(), fighter.animator.State?.Name ?? "",
            fighter.currentHealth, fighter.currentMana, fighter.Node.Position.X, fighter.Node.Position.Y)
    {
    }
}
