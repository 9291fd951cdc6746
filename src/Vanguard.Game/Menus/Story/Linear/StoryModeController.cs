namespace Vanguard.Game.Menus.Story.Linear;

/// <summary>The story as one long strip of levels. It opens in place of the world map when the settings ask for it.</summary>
public sealed class StoryModeController : StoryPanel<StoryModeLayout>
{
    private const float ReturnTime = 0.4f;

    public LevelArrow trnPointStanding => Layout.Strip.Marker;

    protected override Vector2 OpenLevelPlace => LevelStrip.PlaceOf(StoryLevels.Open) with { X = View.DesignSize.X / 2 };

    private static float OpenLevelScroll => StoryLevels.Open * LevelStrip.Pitch;

    public override void FirstOpenPanel()
    {
        Layout.Strip.ShowProgress(Registry.storyData.maxIndexOpen);
        Layout.Strip.Scroll = OpenLevelScroll;
        base.FirstOpenPanel();
    }

    public void ReturnCurrentMap() =>
        Tween.Value(Layout.Strip, Layout.Strip.Scroll, OpenLevelScroll, ReturnTime, scroll => Layout.Strip.Scroll = scroll);

    protected override StoryModeLayout CreateLayout() => new(cgThis, this);
}
