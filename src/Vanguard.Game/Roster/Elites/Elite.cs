namespace Vanguard.Game.Roster;

/// <summary>The story's elite opponents fight only on the computer's side, and have an ultimate but no other skill.</summary>
internal static class Elite
{
    /// <summary>What each elite's kit starts from.</summary>
    public static readonly FighterKit Kit = new() { Teleport = new(Approach: 2, Blink: -1, HidesArrow: false) };
}
