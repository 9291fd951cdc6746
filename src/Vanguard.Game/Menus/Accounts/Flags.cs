using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Accounts;

/// <summary>The flags of the players' countries.</summary>
public static class Flags
{
    public static Picture Of(int locationCountry) => Icons.Get("flag");
}
