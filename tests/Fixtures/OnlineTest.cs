using Microsoft.Extensions.Time.Testing;
using Vanguard.Game.Menus.Shell;
using Vanguard.Game.Services;
using Vanguard.Game.Services.Online;
using Vanguard.Server;

namespace Vanguard.Tests.Fixtures;

/// <summary>A test that plays the game on one device after another, all of them talking over HTTP to one real server.</summary>
public abstract class OnlineTest : IDisposable
{
    protected const string Name = "Marlo", Email = "Marlo@Example.com", Password = "secret-1";

    private readonly PlayedTime serverTime = new();
    private ServerHost? server;

    /// <param name="limits">
    /// The server's, which are those that a hosted server has unless a test has to seed the leaderboard.
    /// </param>
    protected OnlineTest(Limits? limits = null)
    {
        var options = new ServerOptions(ServerDir) { Calendar = serverTime, Limits = limits ?? new Limits() };
        server = Task.Run(() => ServerHost.StartAsync(options)).Result;
        Address = server.Address;
        NewDevice();
    }

    protected static ObjectPooling Registry => ObjectPooling.THIS;

    protected static MainMenuCanvas Menu => ObjectPooling.MainMenu;

    protected TestGame Game { get; private set; } = null!;

    protected string ServerDir { get; } = Directory.CreateTempSubdirectory("vanguard-server-").FullName;

    protected Uri Address { get; }

    /// <summary>Everything that a restore replaces.</summary>
    protected static string Progress => SaveJson.Write<object[]>(
        [Registry.UserEmpty, Registry.storyData, Registry.listMissionStory, Registry.listElementDataCharacter, Registry.dataPVP]);

    public void Dispose()
    {
        Game.Dispose();
        StopServer();
        Directory.Delete(ServerDir, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>From now on the test answers each request itself, when and how it likes.</summary>
    protected static List<(string Path, Action<string> Answer)> HoldRequests()
    {
        var held = new HeldServer();
        (GameServices.Current.Server as IDisposable)?.Dispose();
        GameServices.Current.Server = held;
        return held.Requests;
    }

    protected void NewDevice()
    {
        Game?.Dispose();
        Game = new TestGame();
        serverTime.Follow(Game.Calendar);
        Game.Configure($$"""{ "serverHost": "{{Address}}" }""");
        GoHome();
    }

    protected void StopServer()
    {
        if (server is { } running)
            Task.Run(async () => await running.DisposeAsync()).Wait();
        server = null;
    }

    protected void GoHome()
    {
        Game.UntilLoaded();
        Game.Wait();
        while (!Menu.IsAtHome)
            Menu.BackClick();
    }

    protected void Click(params string[] controls) => Game.ClickThrough(controls);

    protected void SendSignUp(string name = Name)
    {
        Menu.panelLogin.OpenPanel(PanelBase.AsPopup);
        Click("ChooseSignUpButton");
        Game.FillIn(name, Email, Password, Password);
    }

    protected void SignUp(string name = Name)
    {
        SendSignUp(name);
        Click("DoneButton");
    }

    protected void LogIn(string password = Password, string name = Name)
    {
        Menu.panelLogin.OpenPanel(PanelBase.AsPopup);
        Click("ChooseLoginButton");
        Game.FillIn(name, password);
    }

    /// <summary>From the leaderboard, wins a PVP fight and comes back to the leaderboard.</summary>
    protected void WinPvpAndReturn()
    {
        Click("FindMatchButton");
        Game.KnockOut(playerWins: true);
        Click("NoThanksButton");
        Game.ExpectText(Registry.dataPVPNpc.userName!);
        Click("FindMatchButton");
        Game.Until(() => Game.World.Scenes.CurrentName == SceneNames.Home);
        Game.UntilLoaded();
        Game.Wait();
    }

    /// <summary>Waits for the notice, checks its words and dismisses it.</summary>
    protected void ExpectNotice(string term)
    {
        Game.UntilClickable("NoticeOkButton");
        Game.ExpectText(Localization.Translate(term));
        Game.Click("NoticeOkButton");
    }

    /// <summary>
    /// The server's clock runs with the frames that the devices play, so that it sees as much time pass between two fights as
    /// the player spent on them; a new device, whose calendar starts afresh, takes it on from where the last one left it.
    /// </summary>
    private sealed class PlayedTime : TimeProvider
    {
        private readonly Lock turn = new();
        private FakeTimeProvider device = new();
        private TimeSpan ahead;

        public void Follow(FakeTimeProvider next)
        {
            lock (turn)
                (ahead, device) = (device.GetUtcNow() + ahead - next.GetUtcNow(), next);
        }

        public override DateTimeOffset GetUtcNow()
        {
            lock (turn)
                return device.GetUtcNow() + ahead;
        }
    }

    private sealed class HeldServer : IGameServer
    {
        public List<(string Path, Action<string> Answer)> Requests { get; } = [];

        public void Post(string path, string json, Action<ServerReply> completed) =>
            Requests.Add((path, text => completed(new ServerReply(text))));
    }
}
