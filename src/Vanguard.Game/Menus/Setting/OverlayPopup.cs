namespace Vanguard.Game.Menus.Setting;

/// <summary>A popup outside the menu's stack, which can appear over any scene. It is built when it is first shown.</summary>
public abstract class OverlayPopup : Component
{
    private const int CanvasOrder = 50;

    public Box cgThis => field ??= new Canvas(Node, GetType().Name, CanvasOrder).Hidden().With<Box>(Build);

    protected abstract void Build(Box root);
}
