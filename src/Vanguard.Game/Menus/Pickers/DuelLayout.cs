using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Pickers;

/// <summary>Two fighters face each other in the storm, over a wide grid: the versus and PVP pickers.</summary>
public class DuelLayout
{
    protected const float PlayerX = 400, OpponentX = 1200, Middle = 800;

    private const float FeetY = 492, GridTop = 572, RocksY = 740;

    private static readonly Pin Floor = new(new Vector2(0, 0.5f), Vector2.One);

    public DuelLayout(Box root, Func<int, CellMarks> marksOf, Action<int> onSelectChar, string unknownOpponent = "RANDOM")
    {
        // The storm is raised until its rocks clear the grid, which hides the gap that this leaves.
        new Backdrop(root, BackdropKind.Storm).Offset = new Vector2(0, FeetY - RocksY);
        new Plate(root, Color.Hex(0x2A2156), Color.Hex(0x191338)).At(0, GridTop, 1600, 900 - GridTop).Pinned(Floor);

        Left = new Entrance(root) { FromOffset = new Vector2(-80, 0) };
        Right = new Entrance(root) { FromOffset = new Vector2(80, 0) };
        Player = new Showcase(Left.Fighter(PlayerX, FeetY, 310), NamePlate(Left, PlayerX), new StatPlate(Left, new Rect(60, 214, 128, 330)));
        Opponent = new Showcase(
            Right.Fighter(OpponentX, FeetY, 310, facesLeft: true), NamePlate(Right, OpponentX), new StatPlate(Right, new Rect(1420, 214, 128, 330)))
        {
            UnknownTerm = unknownOpponent,
        };

        Grid = new FighterGrid(root, marksOf, onSelectChar).At(30, GridTop + 4, 1550, 896 - GridTop).Pinned(Floor);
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

    private static Label NamePlate(Box parent, float x) =>
        parent.Slab(Skin.Paper).Around(x, 532, 340, 52).Label(Styles.Heading(34, Palette.Ink), align: TextAlign.Center).At(16, 0, 308, 48);
}
