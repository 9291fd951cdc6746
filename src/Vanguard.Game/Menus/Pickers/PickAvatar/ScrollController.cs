/*
 * Edits the avatar index directly in the shared profile, which both the grid marks and the preview
 * read back. ShowPanel fills the grid and jumps to the current portrait, a click changes the
 * index, and confirming saves it and tells the listeners. Awake publishes the instance through
 * THIS, and Build must have run before the panel is shown.
 */
using Vanguard.Game.Menus.Setting;

namespace Vanguard.Game.Menus.Pickers.PickAvatar;

/// <summary>Chooses the portrait of the player's profile. It lies over whatever popup asked for it.</summary>
public sealed class ScrollController : OverlayPopup
{
    public static ScrollController THIS = null!;

    private FighterGrid grid = null!;
    private Avatar preview = null!;

    /// <summary>The choice has been saved, and whatever shows the portrait should show it again.</summary>
    public event Action? Confirmed;

    private static DataPVPOnline Profile => ObjectPooling.THIS.dataPVP;

    public void ShowPanel()
    {
        cgThis.Show();
        // Skips the entry whose name has the value zero and sorts the rest by their enum value,
        // whatever order the saved list has.
        grid.Reload(ObjectPooling.THIS.dataCharacter.listDataPrivate.Select(data => data.name).Where(name => name != 0).Order());
        grid.JumpTo(Profile.indexAvatar);
        ShowChoice();
    }

    public void ConfirmChooseAvatar()
    {
        ObjectPooling.THIS.SavePVPData();
        cgThis.Hide();
        // Raised last, so listeners find the choice saved and the overlay hidden.
        Confirmed?.Invoke();
    }

    protected override void Awake() => THIS = this;

    protected override void Build(Box root)
    {
        var frame = root.Popup("CHOOSE_AVATAR", 1320, 660);
        frame.Glow(Palette.Lilac.Faded(0.6f)).Around(186, 260, 440);
        preview = frame.Avatar().Around(186, 260, 220, 270);
        frame.Button("AvatarOkButton", "CONFIRM", ConfirmChooseAvatar, Skin.Primary)
            .At(40, 540, 240, 72).OnKey(Key.Backspace, Key.Enter).Audible();
        grid = new FighterGrid(frame, MarksOf, SelectedAvatar).At(296, 64, 1008, 576);
    }

    private static CellMarks MarksOf(int id) => new(id == Profile.indexAvatar ? CellFrame.Player : CellFrame.None);

    private void SelectedAvatar(int id)
    {
        PanelBase.Sound_Button_Click();
        // The index must be written before ShowChoice, as the refreshed marks and the preview are
        // both taken from it. Nothing is saved at this point.
        Profile.indexAvatar = id;
        ShowChoice();
    }

    private void ShowChoice()
    {
        grid.Refresh();
        preview.Fighter = (CharacterName)Profile.indexAvatar;
    }
}
