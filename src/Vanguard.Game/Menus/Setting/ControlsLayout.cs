/*
 * Lays out the help screen from a fixed table, one row for each action, in a single pass that
 * keeps no references to what it builds.
 */
namespace Vanguard.Game.Menus.Setting;

/// <summary>The help screen: each action with its on-screen sign, what it does, and its keys.</summary>
internal static class ControlsLayout
{
    private const float RowWidth = 688, KeyHeight = 48;

    /// <summary>
    /// The order sets the place: five to a column, in two columns. An eleventh action would start
    /// at 1468, at the edge of a panel 1488 wide.
    /// </summary>
    private static readonly (string Icon, string Term, string[] Keys)[] Actions =
    [
        ("swap", "KEYS_MOVE", ["W", "A", "S", "D"]),
        ("control-attack", "KEYS_ATTACK", ["J"]),
        ("control-shot", "KEYS_SHOT", ["K"]),
        ("control-dash", "KEYS_DASH", ["L"]),
        ("control-block", "KEYS_BLOCK", ["Space"]),
        ("control-charge", "KEYS_CHARGE", ["Shift", "H"]),
        ("control-ultimate", "KEYS_ULTIMATE", ["U"]),
        ("control-skill", "KEYS_SKILL", ["I"]),
        ("control-transform", "KEYS_TRANSFORM", ["O"]),
        ("pause", "KEYS_PAUSE", ["Esc"]),
    ];

    public static void Build(Box root)
    {
        var panel = new Entrance(root) { FromOffset = new Vector2(0, 40) }.Panel(56, 144, 1488, 708, "KEYS_HEADING");
        foreach (var (index, (icon, term, keys)) in Actions.Index())
        {
            // Index 7 lands in column 1, row 2, at 756, 280.
            var row = panel.Row().At(44 + index / 5 * (RowWidth + 24), 48 + index % 5 * 116, RowWidth, 100);
            row.Glow(Palette.Lilac.Faded(0.6f)).Around(60, 46, 110, 90);
            row.Icon(icon).Around(60, 46, 64);
            row.Text(term, Styles.Title(30, Palette.Gold)).At(116, 16, 300, 32);
            // The hint shares its height with the keys, so it gives up their width: W, A, S and D
            // take 4 * 58 = 232 and leave it 306.
            row.Text($"{term}_HINT", Styles.Caption(18, Palette.Paper))
                .At(114, 56, RowWidth - 150 - keys.Sum(key => KeyWidth(key) + 10), 24);
            float right = RowWidth - 28;
            // Placed from the right edge inwards, hence reversed, so that they still read in the
            // table's order.
            foreach (string key in keys.AsEnumerable().Reverse())
            {
                row.Slab(Skin.Paper).At(right - KeyWidth(key), 22, KeyWidth(key), KeyHeight)
                    .Label(Styles.Number(22, Palette.Ink), key, TextAlign.Center).At(0, 0, KeyWidth(key), KeyHeight - 4);
                right -= KeyWidth(key) + 10;
            }
        }

        panel.Text("KEYS_FOOTNOTE", Styles.Caption(20), TextAlign.Center).At(44, 640, 1400, 36);
    }

    private static float KeyWidth(string key) => key.Length == 1 ? KeyHeight : 40 + key.Length * 13;
}
