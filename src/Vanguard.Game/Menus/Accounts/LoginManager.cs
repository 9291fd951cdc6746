using Vanguard.Game.Menus.Pvp;

namespace Vanguard.Game.Menus.Accounts;

/// <summary>Holds the account that was just logged into, and the popups that all the account panels share.</summary>
public sealed class LoginManager : Component
{
    public static LoginManager THIS = null!;

    public readonly NotificationLogin notificationLogin = new();
    public readonly LoginSuccess loginSuccess = new();
    public readonly LoadingOverlay panelLoadingLoginRegister = new();
    public readonly ConfirmSaveRestore confirmSaveRestore = new();
    public readonly PvpRequireLogin pvpRequireLogin = new();
    public readonly CountryList dropDownList = new();
    public readonly PopupLostProgress popupLostProgress = new();

    /// <summary>The profile and token of the latest login. The device takes them over only at a save or a restore.</summary>
    public AccountUser? User { get; private set; }

    /// <summary>The account's records as they were at that login.</summary>
    public CloudSaves Saves { get; private set; } = new();

    public string tokenIdUser => User?.token ?? "";

    public static void Notify(string term, TypeInfomation type = TypeInfomation.Notification) =>
        THIS.notificationLogin.ShowNotification(type, term);

    /// <summary>Tells the player why a request came to nothing.</summary>
    public static void Explain(ServerReply reply)
    {
        Log.Debug($"Request failed: {reply.Error ?? "the reply cannot be used"}");
        if (reply.IsTokenUnknown)
            THIS.pvpRequireLogin.Show();
        else
            Notify(reply.IsThrottled ? "ACCOUNT_THROTTLED" : "SERVER_FAILED");
    }

    /// <summary>Posts a request behind the loading overlay.</summary>
    public void Send<TBody>(string path, TBody body, Action<ServerReply> completed)
    {
        panelLoadingLoginRegister.cgThis.Show();
        this.Ask(path, body, reply =>
        {
            panelLoadingLoginRegister.cgThis.Hide();
            completed(reply);
        });
    }

    public void Enter(AccountUser user, CloudSaves? saves) => (User, Saves) = (user, saves ?? new CloudSaves());

    /// <summary>
    /// Whether a login is the new one that the device's ended token asked for: to the same account, with none of this device's
    /// progress waiting for the player's choice. The device then goes on sending that account its progress, as before.
    /// </summary>
    public static bool Resumes(AccountUser user) => AccountToken.HasEnded && !RestartedRecords.IsAny
        && string.Equals(user.username, ObjectPooling.THIS.dataPVP.userName, StringComparison.OrdinalIgnoreCase);

    /// <summary>Takes over the account's profile, and sends it this device's progress behind the loading overlay.</summary>
    /// <param name="completed">Told whether the server confirmed all of it.</param>
    public void Upload(Action<bool> completed)
    {
        var profile = ObjectPooling.THIS.dataPVP;
        (profile.userName, profile.locationCountry, profile.indexAvatar) = (User!.username, User.location, User.avatar);
        panelLoadingLoginRegister.cgThis.Show();
        ObjectPooling.THIS.SaveNewDataToCloud(tokenIdUser, confirmed =>
        {
            if (IsDestroyed)
                return;
            panelLoadingLoginRegister.cgThis.Hide();
            completed(confirmed);
        });
    }

    protected override void Awake()
    {
        THIS = this;
        ObjectPooling.MainMenu.Mount(loginSuccess);
        ObjectPooling.MainMenu.Mount(pvpRequireLogin);
        ObjectPooling.MainMenu.Mount(popupLostProgress);
        Node.Add(notificationLogin);
        Node.Add(panelLoadingLoginRegister);
        Node.Add(confirmSaveRestore);
        Node.Add(dropDownList);
    }
}
