namespace Vanguard.Game.Menus.Widgets;

/// <summary>
/// The keys that move between the choices of a menu, beside Enter that goes on and Backspace that goes back. They are the
/// fight's movement keys, so a player's hand is already on them.
/// </summary>
public static class MenuKeys
{
    public static readonly Key[] Left = [Key.Left, Key.A];
    public static readonly Key[] Right = [Key.Right, Key.D];
    public static readonly Key[] Up = [Key.Up, Key.W];
    public static readonly Key[] Down = [Key.Down, Key.S];

    /// <summary>For the buttons of a menu that have no key of their own: the movement keys reach them, and Space clicks.</summary>
    public static readonly FocusKeys Focus = new(Left, Right, Up, Down, [Key.Space]);

    /// <summary>For choices side by side. Tab goes round them too.</summary>
    public static ToggleGroup Row() => new() { Back = Left, Forward = [.. Right, Key.Tab] };

    /// <summary>For tabs over a page of buttons, which the movement keys must still reach: only Tab goes round them.</summary>
    public static ToggleGroup Tabs() => new() { Forward = [Key.Tab] };

    /// <summary>For choices one above the other.</summary>
    public static ToggleGroup Column() => new() { Back = Up, Forward = [.. Down, Key.Tab] };
}
