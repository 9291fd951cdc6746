namespace Vanguard.Game.Fight.Flow;

public sealed class PopupPauseController(Button pauseButton) : Component
{
    public Button B => pauseButton;
}
