namespace Vanguard.Game.Menus;

/// <summary>The least that the pickers need of the shop; its own method of this name takes over.</summary>
internal static class Neighbours
{
}
