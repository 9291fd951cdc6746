/*
 * Lays out the shared roster screen on a 1600 by 900 base: scenery first, then the fighter with
 * stats and price sliding in from the left, and the counted grid from the right. Clicks and cell
 * marks go straight to the picker, which in turn drives the exposed parts. The layout holds no
 * roster data, so the picker must call ShowCount whenever ownership changes.
 */
namespace Vanguard.Game.Menus.Pickers;

/// <summary>One fighter under the moon with its price, beside the grid: the collection and the fighter picker.</summary>
public class RosterLayout
{
    private const float GridLeft = 516, GridTop = 182, GridIndent = 156, FadeHeight = 56;

    /// <summary>
    /// When the window grows, the near corner moves by half of the extra room and the far corner by
    /// all of it, so the grid grows by the other half.
    /// </summary>
    private static readonly Pin ToCorner = new(new Vector2(0.5f), Vector2.One);

    private readonly Label txtNumUnlock;
    private readonly ProgressBar owned;

    /// <param name="root">The panel's box.</param>
    /// <param name="picker">Fills and hears the grid.</param>
    /// <param name="footer">Room left under the grid.</param>
    public RosterLayout(Box root, IRosterPicker picker, float footer = 0)
    {
        // Comes first so that the night and the sheet lie behind everything else.
        RosterScenery.Build(root);
        var left = new Entrance(root) { FromOffset = new Vector2(-48, 0) };
        var fighter = left.Fighter(330, 602, 392);
        var stats = new StatPlate(left, new Rect(56, 662, 468, 100));
        Showcase = new Showcase(fighter, new Tag(left, 52).At(80, 608, 420, 64), stats);
        Price = new UnlockButton(left, new Rect(40, 774, 468, 76), picker.ButtonPrice, picker.ClickWatchAdsOpen)
        {
            Note = new FighterNote(left).At(36, 858, 468, 30),
        };

        // Kept as a property so that a derived layout can put its own parts on the sheet and have
        // them slide in with the rest.
        Side = new Entrance(root) { FromOffset = new Vector2(64, 0) };
        Side.Text("OWNED", Styles.Heading(32, Palette.Muted)).At(696, 138, 96, 36);
        txtNumUnlock = Side.Text("COUNT_HERO_UNLOCK", Styles.Number(24).Inked(), TextAlign.Center).At(792, 138, 128, 36);
        owned = Side.Bar().At(932, 148, 612, 16).Pinned(new Pin(new Vector2(0.5f), new Vector2(1, 0.5f)));

        // A footer of 100 ends the grid at 800 instead of 900, a height of 618 instead of 718. The
        // sheet's left edge leans to the right going up, so the fade must start further right the
        // higher it sits.
        float bottom = 900 - footer, fadeLeft = GridLeft + 40 + footer * Brush.Lean;
        Grid = new FighterGrid(Side, picker.MarksOf, picker.OnSelectChar) { Indent = GridIndent }
            .At(GridLeft, GridTop, 1600 - GridLeft, bottom - GridTop).Pinned(ToCorner);
        // Made after the grid so that it covers the lowest 56 units and cells sink into the
        // sheet's colour. Its near edge is pinned to the bottom, which keeps that height in a
        // taller window.
        new Plate(Side, RosterScenery.Depth.Faded(0), RosterScenery.Depth)
            .At(fadeLeft, bottom - FadeHeight, 1600 - fadeLeft, FadeHeight).Pinned(ToCorner with { Near = new(0.5f, 1) });
    }

    public Showcase Showcase { get; }

    public UnlockButton Price { get; }

    public FighterGrid Grid { get; }

    /// <summary>What lies on the sheet.</summary>
    protected Box Side { get; }

    public void ShowCount(IReadOnlyList<ElementDataCharacter> collection)
    {
        // The None entry is no fighter and would otherwise raise the total.
        var fighters = collection.Where(entry => entry.name != CharacterName.None).ToList();
        int count = fighters.Count(entry => entry.IsUnlocked);
        txtNumUnlock.SetParam("HEROUNLOCKED", count);
        txtNumUnlock.SetParam("MAXHERO", fighters.Count);
        // Without the cast, integer division would leave the bar at 0 until the last fighter is
        // owned; 5 of 20 gives 0.25.
        owned.Value = (float)count / fighters.Count;
    }
}

/// <summary>A panel that shows a <see cref="RosterLayout"/>.</summary>
public interface IRosterPicker
{
    CellMarks MarksOf(int id);

    void OnSelectChar(int id);

    void ButtonPrice();

    void ClickWatchAdsOpen();
}
