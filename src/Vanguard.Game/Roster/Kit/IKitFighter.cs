namespace Vanguard.Game.Roster;

/// <summary>A fighter, on either side, whose skills are a <see cref="FighterKit"/>.</summary>
public interface IKitFighter
{
    FighterKit Kit { get; }
}
