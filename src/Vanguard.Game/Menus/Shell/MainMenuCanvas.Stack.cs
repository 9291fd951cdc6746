namespace Vanguard.Game.Menus.Shell;

// The home screen is at the bottom and is never popped. A popup is only ever on top.
public sealed partial class MainMenuCanvas
{
    public readonly Stack<ClassStack> stackCanvasGroup = new();

    /// <summary>Nothing is open over the home screen.</summary>
    public bool IsAtHome => stackCanvasGroup.Count == 1;

    /// <summary>Gives a panel its box in the menu, and wakes it.</summary>
    public T Mount<T>(T panel, string? name = null)
        where T : PanelBase => NewGroup(name ?? panel.GetType().Name).Add(panel);

    /// <summary>A hidden box over the whole window, for <see cref="PushStack"/>.</summary>
    public Box NewGroup(string name) => shell.Panels.Group(name).Hidden();

    public void PushStack(Box cg, int type, string title)
    {
        var entry = new ClassStack(cg, type, title);
        if (stackCanvasGroup.FirstOrDefault(open => open.cg == cg || (title != "" && open.title == title)) is { } earlier)
        {
            while (stackCanvasGroup.Peek() != earlier)
                stackCanvasGroup.Pop().RemoveStack();
            ShowTop();
            return;
        }

        while (stackCanvasGroup.TryPeek(out var top) && top.IsPopup)
            stackCanvasGroup.Pop().RemoveStack();
        if (!entry.IsPopup && stackCanvasGroup.TryPeek(out var beneath))
        {
            beneath.Hide();
            shell.Curtain.Expect();
        }

        if (cg.Parent == shell.Panels || cg.Parent == shell.Popups)
            cg.SetParent(entry.IsPopup ? shell.Popups : shell.Panels);
        stackCanvasGroup.Push(entry);
        ShowTop();
    }

    public void BackClick()
    {
        Sounds.PlaySoundFX(Sounds.turnOffPopup);
        if (IsAtHome)
        {
            ObjectPooling.AdsController.ShowInterstitial(TypeInterstitial.QuitGame);
        }
        else if (stackCanvasGroup.Peek().Panel is not { CanGoBack: false })
        {
            var closed = stackCanvasGroup.Pop();
            closed.Panel?.OnBack();
            closed.RemoveStack();
            ShowTop();
        }
    }

    // Set by the PVP button while the account popups it opened are on the way to an account.
    private bool isPvpAwaitingAccount;

    private void ShowTop()
    {
        if (IsAtHome)
            isPvpAwaitingAccount = false;
        stackCanvasGroup.Peek().Show(txtTitleTopPanel);
        shell.ShowHeader(stackCanvasGroup.First(entry => !entry.IsPopup).cg != cgThis);
    }
}
