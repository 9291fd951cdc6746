/*
 * Builds the screen shared by the pickers with two sides: a storm above, the fighter grid below,
 * and a showcase on either side. Side makes both showcases from the same parts. Left, Right and
 * Centre are entrances that derived layouts can add to, while the grid reports clicks and asks for
 * marks through the delegates passed in.
 */
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Pickers;

/// <summary>Two fighters face each other in the storm, over a wide grid: the versus and PVP pickers.</summary>
public class DuelLayout
{
    protected const float PlayerX = 400, OpponentX = 1200, Middle = 800;

    /// <summary>
    /// RocksY is a height within the backdrop, FeetY one on the screen. Their difference, 492 - 740
    /// = -248, is how far the backdrop is raised to bring the two together.
    /// </summary>
    private const float FeetY = 492, GridTop = 572, RocksY = 740;

    private static readonly Pin Floor = new(new Vector2(0, 0.5f), Vector2.One);

    public DuelLayout(Box root, Func<int, CellMarks> marksOf, Action<int> onSelectChar, string unknownOpponent = "RANDOM")
    {
        // The storm is mirrored to give the player its blue side, and raised until its rocks clear the grid.
        var sky = root.Group().At(0, 0, 1600, GridTop).Pinned(new Pin(Vector2.Zero, new Vector2(1, 0.5f))).Clipping();
        new Backdrop(sky, BackdropKind.Storm) { LocalScale = new Vector2(-1, 1) }
            .At(0, FeetY - RocksY, 1600, 900).Pinned(new Pin(Vector2.Zero, new Vector2(1, 2)));
        new Plate(root, Color.Hex(0x2A2156), Color.Hex(0x191338)).At(0, GridTop, 1600, 900 - GridTop).Pinned(Floor);

        Left = new Entrance(root) { FromOffset = new Vector2(-80, 0) };
        Right = new Entrance(root) { FromOffset = new Vector2(80, 0) };
        Player = Side(Left, PlayerX, statsX: 52, "RANDOM");
        Opponent = Side(Right, OpponentX, statsX: 1420, unknownOpponent);

        // The grid starts 4 below GridTop, at 576, and is 324 high, so it ends at 900, the foot of
        // the layout.
        Grid = new FighterGrid(root, marksOf, onSelectChar).At(0, GridTop + 4, 1600, 896 - GridTop).Pinned(Floor);
        // Centred on the seam between sky and floor, from 568 to 576, so it ends where the grid
        // begins.
        new Plate(root, Palette.Ink).At(0, GridTop - 4, 1600, 8).Pinned(Pin.Center.Wide);
        new Plate(root, Color.Hex(0x6A5AC4)).At(0, GridTop, 1600, 3).Pinned(Pin.Center.Wide);
        Centre = new Entrance(root) { FromScale = 0.8f };
    }

    public Showcase Player { get; }

    public Showcase Opponent { get; }

    public FighterGrid Grid { get; }

    protected Box Left { get; }

    protected Box Right { get; }

    protected Box Centre { get; }

    private static Showcase Side(Box parent, float x, float statsX, string unknownTerm)
    {
        // The side follows from x alone: 400 is left of the middle at 800 and faces right, 1200
        // faces left.
        var fighter = parent.Fighter(x, FeetY, 296, facesLeft: x > Middle);
        var name = parent.Slab(Skin.Paper).Around(x, 532, 340, 52)
            .Label(Styles.Heading(34, Palette.Ink), align: TextAlign.Center).At(16, 0, 308, 48);
        // The stat plates are 128 wide, so 52 and 1420 leave the same margin of 52 at both edges
        // of the 1600.
        return new Showcase(fighter, name, new StatPlate(parent, new Rect(statsX, 214, 128, 330))) { UnknownTerm = unknownTerm };
    }
}
