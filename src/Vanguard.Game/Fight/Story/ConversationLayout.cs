using Vanguard.Game.Art.Figures;

namespace Vanguard.Game.Fight.Story;

/// <summary>The conversation screen: three speakers who take turns at its sides, and a sheet with their words.</summary>
internal sealed class ConversationLayout
{
    private const int CanvasOrder = 10;
    private const string GuideName = "Tallow";
    private const float PanelWidth = 860, PanelHeight = 200;

    /// <summary>Each beacon costs the guide some of her wax: by the last map she is down to this share of her height.</summary>
    private const float GuideAtTheEnd = 0.42f;

    private static readonly Vector2 posOffPanelShow = new(0, 300);

    public readonly Box cgThis;
    public readonly Label txtConversation;

    private readonly Dictionary<IdCharacterTold, Speaker> speakers;
    private readonly Box rectPanelShow, objNext, buttons;
    private readonly SurfaceBox namePlate;
    private readonly Label name;

    public ConversationLayout(Node parent, StoryConversation conversation, int level, CharacterPrivateData enemy)
    {
        int map = level / StoryLevels.PerMap, lastMap = StoryLevels.Maps - 1;
        cgThis = new Canvas(parent, "Conversation", CanvasOrder).Hidden();
        new Plate(cgThis, Palette.Night.Faded(0.35f), Palette.Night.Faded(0.85f)).Solid();

        var player = ObjectPooling.THIS.GetPrivateData((int)ObjectPooling.THIS.storyData.characterSelect)!;
        float guideSize = float.Lerp(1, GuideAtTheEnd, (float)map / lastMap);
        speakers = new()
        {
            [IdCharacterTold.Npc] = new(cgThis, Looks.Guide, GuideName, Skin.Gold, guideSize),
            [IdCharacterTold.Player] = new(cgThis, Looks.Of(player.name), player.strName, Skin.Blue),
            [IdCharacterTold.Enemy] = new(cgThis, Looks.Of(enemy.name), enemy.strName, Skin.Red, isOnRight: true),
        };

        new LevelPlate(cgThis, level).Around(800, 56, LevelPlate.Width, LevelPlate.Height).Pinned(Pin.Top);
        rectPanelShow = cgThis.Slab(Skin.Paper).Around(800, 766, PanelWidth, PanelHeight).Pinned(Pin.Bottom);
        rectPanelShow.Offset = posOffPanelShow;
        txtConversation = rectPanelShow.Label(Styles.Body(31, Palette.Ink)).At(60, 34, PanelWidth - 150, 134);
        txtConversation.Wraps = true;
        namePlate = rectPanelShow.Slab(Skin.Gold).At(56, -34, 340, 60);
        name = namePlate.Label(Styles.Title(34), align: TextAlign.Center).At(20, 2, 300, 52);
        objNext = rectPanelShow.Slab(Skin.Primary).Around(PanelWidth - 104, PanelHeight - 6, 168, 54);
        objNext.KeyCap("Enter", 62, 24, 1.25f);
        objNext.Icon("chevron-right").Around(130, 24, 28)
            .SlideTo(new Vector2(6, 0), 0.4f).Looped(Tween.Forever, backAndForth: true);

        buttons = cgThis.Group("Buttons");
        new Button(buttons, "NextLineButton", conversation.NextConversationStart).OnKey(Key.Enter, Key.Space);
        buttons.Button("SkipTalkButton", "STORY_SKIP", conversation.Skip).WithIcon("skip")
            .At(1376, 26, 196, 60).Pinned(Pin.TopRight).OnKey(Key.Escape);
    }

    /// <summary>Slides one speaker in and the others out; none for all to leave.</summary>
    public void BringOn(IdCharacterTold? speaking)
    {
        foreach (var (id, speaker) in speakers)
            speaker.Slide(isOn: id == speaking);
    }

    public void SlidePanel(bool isUp, float seconds) => rectPanelShow.SlideTo(isUp ? Vector2.Zero : posOffPanelShow, seconds);

    /// <summary>Puts a line on the panel, ready to be typed out, and marks who speaks it.</summary>
    public void SetLine(Conversation line)
    {
        var speaker = speakers[line.idTold];
        (txtConversation.Term, txtConversation.Reveal) = (line.stringConversation, 0);
        namePlate.Surface = new SlabSurface(speaker.Skin);
        namePlate.Offset = new Vector2(speaker.IsOnRight ? PanelWidth - 420 : 0, 0);
        name.Style = speaker.Skin.IsLight ? Styles.Heading(34, Palette.Ink) : Styles.Title(34);
        name.Text = speaker.Title;
        speaker.Mark.Active = true;
    }

    /// <summary>Taps count only between lines. The buttons keep their look meanwhile, so that they do not flicker.</summary>
    public void TakeTaps(bool isBetweenLines)
    {
        objNext.Active = buttons.BlocksRaycasts = isBetweenLines;
        foreach (var speaker in speakers.Values)
            speaker.Mark.Active = false;
    }
}
