using Vanguard.Game.Menus.Currency;
using Vanguard.Game.Services;
using Vanguard.Game.Services.Online;

namespace Vanguard.Tests.Game.Services;

public sealed class TokenKeyTests : IDisposable
{
    private const string Name = "Orla", Password = "secret-1";

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The keys cut short by a full disk, or a file where their folder was: the player is asked to log in again, the login
    /// succeeds on new keys, and what waited reaches the account, through the server built into the game.
    /// </summary>
    [Theory]
    [InlineData("truncate")]
    [InlineData("overwrite")]
    public void Keys_that_cannot_be_used_are_made_anew_and_a_new_login_sends_what_waited(string damage)
    {
        game.UntilHome();
        game.SignUp(Name, Password);
        game.Close();
        game.BeforeStart(() =>
        {
            if (damage == "truncate")
                DataFiles.Truncate(game.DataDir, "keys");
            else
                DataFiles.Overwrite(game.DataDir, "keys");
        });
        game.Start();

        game.UntilClickable("LaterButton");
        game.ExpectText(RichText.Strip(Localization.Translate("LOGIN_ENDED_TEXT")));
        CoinGemController.Save_Gold(4321);
        game.ClickThrough("LoginButton");
        game.FillIn(Name, Password);
        game.UntilClickable("DoneButton");
        game.ExpectText(Localization.Translate("SAVEDNODATA"));
        string token = AccountToken.Read();
        Assert.Equal((true, false), (token.Length > 0, AccountToken.HasEnded));
        Assert.True(Path.Exists(Path.Combine(game.DataDir, "keys.damaged")));

        game.ClickThrough("DoneButton");
        game.Restart();
        game.UntilHome();
        game.WaitSeconds(1);
        Assert.Equal((token, false), (AccountToken.Read(), game.CanClick("LaterButton")));
        AccountReply? account = null;
        GameServices.Current.Server.Post(
            "/user/login", SaveJson.Write(new UserLogin(Name, Password)), reply => account = reply.Read<AccountReply>());
        game.Until(() => account != null, "the login");
        Assert.Equal(4321, SaveJson.Read<UserEmpty>(account!.user_info_game!.UserEmpty)!.golds);
    }
}
