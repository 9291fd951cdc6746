/*
 * Builds the reward screen on demand: SetData creates the canvas, grants the fighter and starts
 * the reveal, and must run before Button_Confirm_Stop_Particle, which uses the fields it fills.
 */
using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Pickers;

namespace Vanguard.Game.Fight.Story;

/// <summary>Reveals a map's reward fighter, between the last boss's fall and the result.</summary>
/// <param name="confirmed">Run by its button.</param>
public sealed class PopupUnlockInStory(Action confirmed) : Component
{
    private Box cgThis = null!;
    private FighterReveal reveal = null!;

    public void SetData(int idCharacter)
    {
        cgThis = new Canvas(Node, "NewFighter", ResultScreen.CanvasOrder) { FocusKeys = MenuKeys.Focus }.Solid();
        _ = new Backdrop(cgThis, BackdropKind.Colosseum);
        var layout = new RevealLayout(cgThis, confirmed) { txtNameCharacter = { Term = "STORY_UNLOCKED" } };
        reveal = cgThis.Add(new FighterReveal(layout));
        reveal.Grant(idCharacter);
        reveal.Play();
    }

    /// <summary>
    /// Hides the canvas without destroying it, and does not run confirmed itself.
    /// </summary>
    public void Button_Confirm_Stop_Particle()
    {
        reveal.Stop();
        ObjectPooling.THIS.SortListDataCharacter();
        cgThis.Hide();
    }
}
