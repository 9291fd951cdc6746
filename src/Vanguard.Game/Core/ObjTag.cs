namespace Vanguard.Game.Core;

/// <summary>The tags of a fight's two sides.</summary>
public static class ObjTag
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
}
