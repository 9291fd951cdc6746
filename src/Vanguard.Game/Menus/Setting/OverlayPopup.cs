namespace Vanguard.Game.Menus.Setting;

/// <summary>A popup outside the menu's stack, which can appear over any scene. It is built when it is first shown.</summary>
public abstract class OverlayPopup : Component
{
    public Box cgThis => field ??= new Canvas(Node, GetType().Name, CanvasOrder) { FocusKeys = MenuKeys.Focus }.Hidden().With<Box>(Build);

    /// <summary>One that opens over another popup of this kind needs a higher order.</summary>
    protected virtual int CanvasOrder => 50;

    protected abstract void Build(Box root);
}
