namespace Vanguard.Game.Menus.Setting;

/// <summary>Says that the network is needed, and goes away by itself when it is back.</summary>
public sealed class Popup_NoInternet : OverlayPopup
{
    private const float waitTime = 1;

    private Routine? poll;

    /// <summary>Whether the network is there; if it is not, the popup opens.</summary>
    public static bool RequireNetwork()
    {
        if (CheckInternet())
            return true;
        ObjectPooling.AdsController.cgNoInternet.OpenPanel();
        return false;
    }

    public static bool CheckInternet() => ObjectPooling.HasInternet();

    public void OpenPanel()
    {
        cgThis.Show();
        poll?.Stop();
        poll = StartRoutine(Poll());
    }

    public void ClosePanel()
    {
        poll?.Stop();
        cgThis.Hide();
    }

    protected override void Build(Box root) =>
        root.Notice("NO_INTERNET", "no-network", "NO_INTERNET_TEXT").Dismissed(ClosePanel, "OfflineOkButton");

    private IEnumerator<Wait> Poll()
    {
        do
            yield return Wait.RealSeconds(waitTime);
        while (!CheckInternet());
        ClosePanel();
    }
}
