using Vanguard.Game.Art.Maps;
using Vanguard.Game.Menus.Story.Linear;

namespace Vanguard.Game.Menus.Story;

/// <summary>The world map: one of the thirteen maps at a time, with its eighteen levels.</summary>
public sealed class StoryController : StoryPanel<StoryLayout>
{
    /// <summary>The strip opens with this many maps before the furthest open one.</summary>
    private const int MapsBeforeOpen = 3;

    public static StoryController THIS = null!;

    public readonly PanelStoryInforElement panelStoryInfor = new();
    public readonly BossStoryClickPopup bossClickBossPopup = new();
    public readonly StoryModeController linearPanel = new();

    private (StoryDataSave? Record, int Progress) builtFrom;

    /// <summary>The map that is shown; -1 before the first.</summary>
    public int indexBigMap { get; private set; } = -1;

    public int maxBigMapOpen { get; private set; }

    protected override Vector2 OpenLevelPlace => GetPosPoint(maxBigMapOpen, StoryLevels.Open % StoryLevels.PerMap);

    private static StoryDataSave Story => Registry.storyData;

    public static Vector2 GetPosPoint(int indexBigMap, int index) =>
        indexBigMap is >= 0 and < StoryLevels.Maps ? MapArt.Of(indexBigMap).Levels.Points[index] : Vector2.Zero;

    public override void OpenPanel(int typePopup = AsPanel)
    {
        if (Settings.Current.LinearStory)
            linearPanel.OpenPanel(typePopup);
        else
            base.OpenPanel(typePopup);
    }

    public override void FirstOpenPanel()
    {
        // A save restored from the cloud replaces the progress without a change of scene.
        if (builtFrom != (Story, Story.maxIndexOpen))
            InitStart();
        base.FirstOpenPanel();
    }

    /// <summary>Shows the map of the furthest open level.</summary>
    public void InitStart()
    {
        builtFrom = (Story, Story.maxIndexOpen);
        indexBigMap = -1;
        maxBigMapOpen = StoryLevels.Open / StoryLevels.PerMap;
        ClickBigMap(maxBigMapOpen);
        SetLock_UnlockScroll();
        After(Wait.Frame, () => Layout.Strip.TurnToward(maxBigMapOpen - MapsBeforeOpen));
    }

    public void SetLock_UnlockScroll() => Layout.Strip.LockAfter(maxBigMapOpen);

    // The levels change here, with the map, and never when its picture arrives: a late picture cannot bring back old ones.
    public void ClickBigMap(int indexMap)
    {
        if (indexMap == indexBigMap)
            return;
        indexBigMap = indexMap;
        int first = indexMap * StoryLevels.PerMap;
        Layout.ShowMap(indexMap, levelsWon: Story.maxIndexOpen - first);
        Lock_UnlockMap(indexMap <= maxBigMapOpen, indexMap);

        foreach (var (position, element) in Layout.Elements.Index())
        {
            element.SetInforElement(Story.listStars[first + position], first + position == StoryLevels.Open, first + position);
            element.StandAt(GetPosPoint(indexMap, position));
        }

        Layout.Arrow.PointAt(indexMap == maxBigMapOpen ? Layout.Elements[StoryLevels.Open - first] : null);
        var reward = Registry.listRewardIdStory[indexMap];
        bool isPast = Story.isFirstWins[first + StoryLevels.PerMap];
        Layout.Notification.Offer(isPast || Registry.IsOwned((int)reward) ? null : reward, Layout.Elements[^1]);
    }

    public void Lock_UnlockMap(bool isUnlock, int indexBigMap) => Layout.ShowLock(isUnlock ? null : indexBigMap);

    public void ClickNotification()
    {
        Sound_Button_Click();
        bossClickBossPopup.SetData(indexBigMap);
        bossClickBossPopup.OpenPanel(AsPopup);
    }

    protected override void OnAwake()
    {
        THIS = this;
        Menu.Mount(panelStoryInfor);
        Menu.Mount(bossClickBossPopup);
        Menu.Mount(linearPanel);
        After(Wait.Until(() => !ObjectPooling.LoadingScene.IsLoading), () => MapArt.Warm(StoryLevels.Open / StoryLevels.PerMap));
    }

    protected override StoryLayout CreateLayout() => new(cgThis, this);
}
