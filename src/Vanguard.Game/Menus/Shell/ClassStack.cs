namespace Vanguard.Game.Menus.Shell;

/// <summary>One entry of the menu's stack.</summary>
public sealed record ClassStack(Box cg, int type, string title)
{
    public bool IsPopup => type == PanelBase.AsPopup;

    /// <summary>Null when the entry is only a part of a panel.</summary>
    public PanelBase? Panel => cg.Get<PanelBase>();

    public void Show(Label txtTile)
    {
        cg.Show();
        txtTile.Term = title == "" ? "NULL" : title;
    }

    public void Hide() => cg.Hide();

    public void RemoveStack()
    {
        cg.Hide();
        Panel?.OnClosed();
    }
}
