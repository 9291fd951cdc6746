/*
 * Builds the stage that FighterReveal animates and keeps no timing of its own. The order of
 * creation is the order of drawing, so each layer covers those made before it. The pieces fall
 * into groups that are shown separately: the gathering light, the hero with its halo, and the
 * cheering with its texts, stats and button.
 */
namespace Vanguard.Game.Menus.Pickers;

/// <summary>A dark arena in which light gathers into a fighter, and then the cheering.</summary>
public sealed class RevealLayout
{
    private const float Middle = 800, FeetY = 752, ChestY = 470;

    private readonly Box halo;

    public RevealLayout(Box root, Action close)
    {
        imgPanel = new Plate(root, Palette.Night);
        Gathering = new GatheringLight(root).Around(Middle, ChestY, 1300);

        Hero = root.Group();
        // Made before the halo and the fighter so that the fireworks, added to it later, burst
        // behind them.
        var sky = Hero.Group();
        halo = Hero.Group();
        halo.Glow(Color.White.Faded(0.75f)).Around(Middle, ChestY, 1000);
        halo.Rays(Color.White.Faded(0.8f)).Around(Middle, ChestY, 1500);
        var fighter = Hero.Fighter(Middle, FeetY, 470);

        var cheering = canvasGroup_Group_Appear = root.Group();
        // Sits in the hero's group but takes its visibility from the cheering group, so no shell
        // is drawn until that group begins to fade in. The cheering box must therefore exist
        // first.
        new Fireworks(sky, cheering).At(0, 90, 1600, 520);
        var left = new Entrance(cheering) { FromOffset = new Vector2(-120, 0) };
        var words = left.Slab(Skin.Row).At(84, 330, 400, 220);
        words.Text("REVEAL_TITLE", Styles.Blazing(52), TextAlign.Center).At(32, 22, 356, 64);
        txtNameCharacter = words.Paragraph("UNLOCKNEWCHARACTER").At(24, 92, 344, 96);

        var right = new Entrance(cheering) { FromOffset = new Vector2(120, 0) };
        var stats = new StatPlate(right, new Rect(1132, 424, 420, 112));
        // The fighter stands in the hero group while the tag and stats belong to the cheering, so
        // one call to Show fills both though they appear at different moments.
        Showcase = new Showcase(fighter, new Tag(right, 46).At(1156, 372, 364, 62), stats);
        cheering.Button("RevealOkButton", "REVEAL_OK", close, Skin.Primary).Around(Middle, 832, 360, 80).OnKey(Key.Enter);
        // Made last, so the flash covers everything else on the stage.
        imgWhite = new Plate(root, Color.Clear);
    }

    public Plate imgPanel { get; }

    public Plate imgWhite { get; }

    public GatheringLight Gathering { get; }

    /// <summary>The fighter and its halo.</summary>
    public Box Hero { get; }

    public Showcase Showcase { get; }

    public Box canvasGroup_Group_Appear { get; }

    public Label txtNameCharacter { get; }

    /// <summary>The colour of the light.</summary>
    public Color Energy
    {
        // One value colours both halo and gathering light, so the light keeps its hue when the
        // fighter takes its place.
        set => halo.Tint = Gathering.Color = value;
    }
}
