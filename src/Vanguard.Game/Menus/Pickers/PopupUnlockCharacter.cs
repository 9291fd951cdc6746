/*
 * Joins the reveal to a full panel: Reveal grants the fighter first and then opens the panel,
 * whose opening hook starts the show, so the layout already holds the right fighter when it plays.
 */
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Pickers;

/// <summary>Gives the player a fighter, and reveals it. Every way of earning one ends here.</summary>
public sealed class PopupUnlockCharacter : PanelBase<RevealLayout>
{
    public override string strTitle => "NEW_FIGHTER";

    public override BackdropKind? bgAsset => BackdropKind.Colosseum;

    /// <summary>
    /// Created on first use and kept, so every later reveal shares one component and one layout.
    /// </summary>
    private FighterReveal Show => field ??= Node.Add(new FighterReveal(Layout));

    public void Reveal(int idCharacter)
    {
        SetData(idCharacter);
        OpenPanel();
    }

    public void SetData(int idCharacter) => Show.Grant(idCharacter);

    public override void FirstOpenPanel() => Show.Play();

    protected internal override void OnClosed()
    {
        Show.Stop();
        // The pickers are refreshed on closing, by which time the new fighter is already owned.
        Unlocks.RefreshPickers();
    }

    protected override RevealLayout CreateLayout() => new(cgThis, Menu.BackClick);
}
