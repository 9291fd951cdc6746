namespace Vanguard.Game.Menus.Pickers;

/// <summary>Which side has chosen a cell.</summary>
public enum CellFrame { None, Player, Opponent }

/// <summary>What a cell shows besides the portrait.</summary>
/// <param name="Frame">Who has chosen it.</param>
/// <param name="IsLocked">It is dimmed, and has a padlock.</param>
/// <param name="Badge">How the fighter is earned; an owned one has no badge.</param>
/// <param name="IsOnOffer">It can be tried for an ad.</param>
public readonly record struct CellMarks(
    CellFrame Frame, bool IsLocked = false, UnlockType Badge = UnlockType.None, bool IsOnOffer = false)
{
    public static CellMarks Of(ElementDataCharacter entry, bool isChosen) =>
        new(isChosen ? CellFrame.Player : CellFrame.None, !entry.IsUnlocked, entry.unlockType);
}
