namespace Vanguard.Game.Menus.Story;

/// <summary>What the story's two layouts share: the title, the music, the first hints and the change of fighter.</summary>
public abstract class StoryPanel<TLayout> : PanelBase<TLayout>
    where TLayout : class
{
    public const string HintsSeenKey = "TutorialTourament";

    private Box? hints;

    public override string strTitle => "MODE_STORY";

    /// <summary>Where the furthest open level is on screen, for the first hint to point at.</summary>
    protected abstract Vector2 OpenLevelPlace { get; }

    public override void FirstOpenPanel()
    {
        if (Sounds.bgSound.Clip != Sounds.worldMap)
            Sounds.PlaySoundBG(Sounds.worldMap);
        if (!Prefs.Plain.HasKey(HintsSeenKey))
            hints ??= new StoryHints(cgThis, OpenLevelPlace, TabToEndTut);
    }

    public void TabToEndTut()
    {
        hints?.Destroy();
        hints = null;
        Prefs.Plain.SetInt(HintsSeenKey, 1);
    }

    public void ChangeCharacterStory()
    {
        Sound_Button_Click();
        Menu.selectModeController.chooseFightCharacterPanel.OpenPanel();
    }

    protected internal override void OnClosed() => Sounds.PlaySoundBG(Sounds.mainMenuBGM);
}
