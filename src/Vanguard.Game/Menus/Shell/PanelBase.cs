using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Shell;

/// <summary>
/// A screen or popup of the home menu. It lives as long as the scene, on a box that covers the window, and is shown and
/// hidden by the menu's stack. Nothing is built on that box until it is first opened.
/// </summary>
public abstract class PanelBase : Component
{
    public const int AsPanel = 0;
    public const int AsPopup = 1;

    private Backdrop? imgBg;

    public Box cgThis => (Box)Node;

    /// <summary>The term in the header while it is on top.</summary>
    public virtual string strTitle => "";

    public virtual BackdropKind? bgAsset => null;

    /// <summary>While false, the back button does nothing.</summary>
    public virtual bool CanGoBack => true;

    protected static MainMenuCanvas Menu => ObjectPooling.MainMenu;

    protected static ObjectPooling Registry => ObjectPooling.THIS;

    protected static SoundManager Sounds => ObjectPooling.SoundManager;

    public static void Sound_Button_Click() => Sounds.PlaySoundFX(Sounds.clickButtonPopup);

    /// <param name="typePopup"><see cref="AsPanel"/> or <see cref="AsPopup"/>.</param>
    public virtual void OpenPanel(int typePopup = AsPanel)
    {
        Build();
        FirstOpenPanel();
        Menu.PushStack(cgThis, typePopup, strTitle);
    }

    /// <summary>At every opening, before it is shown.</summary>
    public virtual void FirstOpenPanel() { }

    /// <summary>The back button has taken it off the stack; <see cref="OnClosed"/> follows.</summary>
    protected internal virtual void OnBack() { }

    /// <summary>It has left the stack, by whatever way.</summary>
    protected internal virtual void OnClosed() { }

    /// <summary>When the scene is made: the place to fill a static slot and to mount the panels that this one opens.</summary>
    protected virtual void OnAwake() { }

    protected sealed override void Awake() => OnAwake();

    private protected virtual void Build()
    {
        if (bgAsset is not { } kind || imgBg is not null)
            return;

        (imgBg = new Backdrop(cgThis, kind)).SetSiblingIndex(0);

        // The shade behind the header belongs to the backdrop, so that it does not dim a heading of the panel's own.
        if (strTitle != "")
        {
            new Plate(cgThis, Palette.Ink.Faded(0.55f), Palette.Ink.Faded(0))
                .At(0, 0, 1600, 96).Pinned(Pin.Top.Wide).SetSiblingIndex(1);
        }
    }
}

/// <summary>A panel with a layout, which is made the first time it is needed.</summary>
public abstract class PanelBase<TLayout> : PanelBase
    where TLayout : class
{
    private TLayout? layout;

    protected TLayout Layout => layout ??= CreateLayout();

    /// <summary>A panel that has never been opened has nothing to refresh.</summary>
    protected bool IsBuilt => layout is not null;

    /// <summary>Builds the screen in <see cref="PanelBase.cgThis"/>.</summary>
    protected abstract TLayout CreateLayout();

    private protected sealed override void Build()
    {
        base.Build();
        layout ??= CreateLayout();
    }
}
