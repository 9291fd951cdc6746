/*
 * Follows a login token that has ended, through a password change elsewhere or through age. The
 * first save after that brings up one question, and later saves in the same run wait in silence.
 * After a restart the question returns, and logging in sends the waiting progress to the account.
 * GoldsSaved asks the server for its own copy between these steps.
 */
using Vanguard.Game.Menus.Currency;
using Vanguard.Game.Services.Online;
using Vanguard.Tests.Server;
using Vanguard.Tools.Fights;

namespace Vanguard.Tests.Game.Menus;

public sealed class LoginAgainTests : OnlineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task An_ended_token_is_told_once_a_run_and_a_new_login_sends_what_waited(bool isPasswordChanged)
    {
        using var client = new ServerClient(Address);
        SignUp();
        string password = Password;
        if (isPasswordChanged)
        {
            // On another device, which ends every other token.
            string other = (string)(await client.Login(Name))["user"]!["token"]!;
            // The helper below logs in for itself, so it needs the password that is valid from
            // here on.
            password = "changed-1";
            await client.Post("/user/changepassword", new { token = other, password_old = Password, password });
        }
        else
        {
            Game.Calendar.Advance(TimeSpan.FromDays(91));
        }

        // The save starts an upload, and its refusal is what brings up the question.
        CoinGemController.Save_Gold(1234);
        Game.UntilClickable("LaterButton");
        Game.ExpectText(RichText.Strip(Localization.Translate("LOGIN_ENDED_TEXT")));
        Click("LaterButton");

        // Nothing more is said in this run, however many saves wait, and none of them is sent.
        Game.StartFight(new Bout(FightMode.VersusMode, CharacterName.VelkorAwakening, CharacterName.Thorak));
        Game.KnockOut(playerWins: true);
        Click("NoThanksButton");
        Game.UntilLoaded();
        Game.WaitSeconds(2);
        Assert.False(Game.CanClick("LaterButton"));
        float golds = Registry.UserEmpty.golds;
        Assert.True(golds > 1234);
        // The server still holds less than the 1234 coins, so neither this save nor the one after
        // the fight got through.
        Assert.True(await GoldsSaved(client, password) < 1234);

        // The next run asks again, and a new login to the account sends it everything.
        Game.Restart();
        Game.UntilClickable("LaterButton");
        Click("LoginButton");
        Game.FillIn(Name, password);
        Game.UntilClickable("DoneButton");
        Game.ExpectText(Localization.Translate("SAVEDNODATA"));
        Assert.Equal((golds, false), (await GoldsSaved(client, password), AccountToken.HasEnded));

        // One more coin shows that ordinary uploads work again after the login, beyond the one
        // that sent what had waited.
        CoinGemController.Save_Gold(1);
        Game.WaitSeconds(1);
        Assert.Equal(golds + 1, await GoldsSaved(client, password));
    }

    /// <summary>
    /// The login reply carries the saved records as JSON text, so the record is parsed a second
    /// time to reach its coins.
    /// </summary>
    private static async Task<float> GoldsSaved(ServerClient client, string password) =>
        SaveJson.Read<UserEmpty>((string)(await client.Login(Name, password))["user_info_game"]!["UserEmpty"]!)!.golds;
}
