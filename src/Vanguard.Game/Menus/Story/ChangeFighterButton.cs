namespace Vanguard.Game.Menus.Story;

/// <summary>Shows the story's fighter in the bottom left corner, and opens the picker.</summary>
internal sealed class ChangeFighterButton : SlabButton
{
    private readonly Avatar avatar;

    public ChangeFighterButton(Box parent, Action change)
        : base(parent, "ChangeFighterButton", change)
    {
        this.At(36, 788, 276, 92).Pinned(Pin.BottomLeft);
        avatar = this.Avatar().At(8, -16, 96, 96);
        this.Paragraph("STORY_CHANGE_FIGHTER", Styles.Title(30)).At(116, 4, 140, 80);
        this.Surface(new FlatSurface(Palette.Panel, Ink: 3) { Chamfer = 6 }).Around(272, 2, 34).Icon("swap").Inset(4, 4);
    }

    // The map comes back into sight however the picker is left.
    protected override void OnShownChanged()
    {
        base.OnShownChanged();
        avatar.Fighter = ObjectPooling.THIS.storyData.characterSelect;
    }
}
