/*
 * Plays the account screens of a running game against a test server, from sign-up and login to
 * upload, restore and password changes. The inherited helpers drive the forms, and a ServerClient
 * looks at the same server from outside, so a test can compare what the player is told with what
 * was stored. Progress and AccountToken are the state that matters: the tests check that the two
 * change together or stay as they were. Restarts in between separate what reached the disk from
 * what was only in memory.
 */
using System.Text.RegularExpressions;
using Vanguard.Game.Menus.Currency;
using Vanguard.Game.Services.Online;
using Vanguard.Tests.Server;
using Vanguard.Tools.Dev;
using Vanguard.Tools.Fights;

namespace Vanguard.Tests.Game.Menus;

public sealed class AccountTests : OnlineTest
{
    [Fact]
    public void Progress_played_on_one_device_is_restored_on_another()
    {
        SignUp();
        Game.StartFight(new Bout(FightMode.StoryMode, CharacterName.VelkorAwakening, CharacterName.None));
        Click("SkipTalkButton");
        Game.KnockOut(playerWins: true);
        Click("SkipTalkButton", "HomeButton");
        GoHome();
        string played = Progress;
        Assert.True(Registry.storyData.maxIndexOpen == 1 && Registry.UserEmpty.golds > 0);

        NewDevice();
        // The tournament wave is not among the uploaded records. Setting it on the new device
        // shows that a restore leaves it alone: it is still 2 after the account's progress has
        // come in.
        Registry.touramentData.wave = 2;
        string fresh = Progress;
        LogIn();
        // Answering no must undo the login too. If the token stayed, this device's fresh progress
        // could later be sent over the account's.
        Click("RestoreButton", "NoButton");
        Assert.Equal((fresh, false), (Progress, AccountToken.IsStored));

        Click("RestoreButton", "YesButton");
        GoHome();
        Assert.Equal((played, 2), (Progress, Registry.touramentData.wave));
        // Repeats the check from disk, since the restored progress and the token could so far have
        // been in memory alone.
        Game.Restart();
        Assert.Equal((played, true), (Progress, AccountToken.IsStored));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Progress_that_cannot_be_read_is_not_sent_over_the_account_until_the_player_chooses(bool restores)
    {
        using var client = new ServerClient(Address);
        SignUp();
        CoinGemController.Save_Gold(9999);
        // Gives the save time to reach the server, because 9999 must be stored there before the
        // local record is damaged.
        Game.WaitSeconds(1);
        TestGame.DamageRecord("UserEmpty");
        Game.Restart();
        Game.UntilClickable("RestoreLostButton");
        Assert.Equal(0, Registry.UserEmpty.golds);

        // A win saves new coins while the question is still open. The server must keep its 9999,
        // and the offer must survive both the fight and another restart.
        Game.StartFight(new Bout(FightMode.VersusMode, CharacterName.VelkorAwakening, CharacterName.Thorak));
        Game.KnockOut(playerWins: true);
        Click("NoThanksButton");
        Game.UntilClickable("RestoreLostButton");
        Game.Restart();
        Game.UntilClickable("RestoreLostButton");
        float won = Registry.UserEmpty.golds;
        Assert.True(won > 0);
        Assert.Contains("9999.0", await client.Saved(Name, "UserEmpty"), StringComparison.Ordinal);

        if (restores)
        {
            Click("RestoreLostButton");
            Game.FillIn(Name, Password);
            Click("RestoreButton", "YesButton");
        }
        else
        {
            Click("PlayOnButton");
        }

        GoHome();
        Game.WaitSeconds(1);
        Game.Restart();
        Game.UntilLoaded();
        // Leaves time for an upload after the restart, so that a late overwrite of the account
        // would be seen below.
        Game.WaitSeconds(2);
        // A restore brings back the 9999 and drops the coins won since; playing on keeps those
        // coins and lets them replace the 9999 on the server.
        float kept = restores ? 9999 : won;
        Assert.Equal((kept, false), (Registry.UserEmpty.golds, Game.CanClick("RestoreLostButton")));
        Assert.Contains($"{{\"golds\":{kept}.0,", await client.Saved(Name, "UserEmpty"), StringComparison.Ordinal);
    }

    [Fact]
    public void Signing_up_from_the_pvp_button_ends_in_pvp_and_only_then()
    {
        UnlockAllCharacter.WinLevels(36);
        // Closing the panel gives up the wish to play PvP, so the sign-up that follows must end at
        // home. In the second half the sign-up starts from the panel itself and leads on into PvP.
        Click("PvpButton", "CloseButton");
        SignUp();
        Assert.True(Menu.IsAtHome);

        NewDevice();
        UnlockAllCharacter.WinLevels(36);
        Click("PvpButton", "ChooseSignUpButton");
        Game.FillIn("Other", Email.Replace("Marlo", "Other", StringComparison.Ordinal), Password, Password);
        Click("DoneButton");
        Assert.Same(Menu.panelPvp, Menu.stackCanvasGroup.Peek().Panel);
        Game.UntilClickable("FindMatchButton");
    }

    [Fact]
    public async Task A_name_the_game_cannot_draw_is_explained_before_it_is_sent()
    {
        using var client = new ServerClient(Address);
        SendSignUp("Борис");
        ExpectNotice("NAMELETTERS");
        // An empty score list shows that no account was made, so the name was stopped in the game
        // and not by the server.
        var top = await client.Post("/score/top", new { page = 0 });
        Assert.Empty(top["list_score"]!.AsArray());
    }

    [Fact]
    public async Task An_upload_goes_to_the_account_just_logged_into_and_a_failed_sign_up_keeps_the_old_one()
    {
        using var client = new ServerClient(Address);
        await client.SignUp("Other");
        SignUp();
        string token = AccountToken.Read();
        // Differs from the existing "Other" in case alone, so the server must treat the two as one
        // name. The refusal must not cost the player the token already held.
        SendSignUp("other");
        ExpectNotice("USERNAMEALREADYUSE");
        Assert.Equal(token, AccountToken.Read());

        // The figure marks this device's progress, so the two server records below show which
        // account received the upload.
        Registry.UserEmpty.golds = 777;
        LogIn(ServerClient.Password, "Other");
        Click("SaveButton", "YesButton");
        ExpectNotice("SAVEDNODATA");
        // After the upload the local profile carries the name, country and avatar of the account
        // logged into, no longer those of the first one.
        Assert.Equal(
            ("Other", 3, 7), (Registry.dataPVP.userName, Registry.dataPVP.locationCountry, Registry.dataPVP.indexAvatar));
        Assert.Contains("777", await client.Saved("Other", "UserEmpty"), StringComparison.Ordinal);
        Assert.DoesNotContain("777", await client.Saved(Name, "UserEmpty"), StringComparison.Ordinal);
    }

    [Fact]
    public async Task An_upload_whose_score_the_server_cuts_is_reported_as_done()
    {
        using var client = new ServerClient(Address);
        Registry.dataPVP.LPoint = 500;
        SendSignUp();
        Game.UntilClickable("DoneButton");
        // The success text must show with no notice on top of it, although the server accepted
        // less than the score that was sent.
        Assert.Equal((true, false), (Game.Shows(Localization.Translate("SIGNUPSUCCESS")), Game.CanClick("NoticeOkButton")));
        Click("DoneButton");

        // A new account may not leap up the board, so it keeps none of the 500 yet; all five records arrived.
        var top = await client.Post("/score/top", new { page = 0 });
        Assert.Equal(0, (int)top["list_score"]![0]!["score"]!);
        foreach (string record in new[] { "UserEmpty", "StoryData", "MissionStory", "CollectionData", "PVPData" })
            Assert.NotEmpty(await client.Saved(Name, record));
        // The stored record keeps the 500 even though the board shows 0, so the cut touches the
        // ranking and not the player's data.
        Assert.Contains("\"LPoint\":500", await client.Saved(Name, "PVPData"), StringComparison.Ordinal);

        LogIn();
        Click("SaveButton", "YesButton");
        ExpectNotice("SAVEDNODATA");
    }

    [Fact]
    public async Task A_restore_with_one_unusable_record_says_so_and_changes_nothing()
    {
        SignUp();
        // Read before NewDevice, because the token is needed afterwards to plant damaged records
        // in the account.
        string token = AccountToken.Read();
        using var client = new ServerClient(Address);
        NewDevice();
        string before = Progress;
        // An object without fields, a list, a field of the wrong type and an index out of range.
        // The other records stay good, so one bad record must be enough to refuse the whole
        // restore.
        foreach (string damaged in new[] { "{}", "[]", """{"maxIndexOpen":"many"}""", """{"maxIndexOpen":9000}""" })
        {
            await client.Post("/update/StoryData", new { token, StoryData = damaged });
            LogIn();
            Click("RestoreButton", "YesButton");
            ExpectNotice("RESTORE_FAILED");
            Assert.Equal((before, false), (Progress, AccountToken.IsStored));
        }
    }

    [Fact]
    public void A_restore_that_does_not_reach_the_disk_leaves_the_old_progress_tied_to_no_account()
    {
        // Makes the first account's progress differ from the second's, so that a restore that got
        // through in part would be noticed.
        Registry.UserEmpty.golds = 777;
        SignUp();
        NewDevice();
        SignUp("Other");
        string before = Progress, obstacle = Path.Combine(Game.DataDir, "save.dat.tmp");
        LogIn();
        Click("RestoreButton");
        // Finishes earlier writes first, so that the restore is the write that meets the obstacle.
        Prefs.Protected.FlushAndWait();
        // A directory in the place of the temporary file makes the save fail, as a full or locked
        // disk would.
        Directory.CreateDirectory(obstacle);
        Click("YesButton");
        Assert.Throws<ContentException>(Game.Restart);

        Directory.Delete(obstacle);
        GoHome();
        // The old progress is back, but without a token: still tied to an account, it could be
        // uploaded over records it does not belong to.
        Assert.Equal((before, false), (Progress, AccountToken.IsStored));
    }

    [Fact]
    public void A_mistyped_password_can_be_typed_again_at_once_and_no_secret_is_left_lying_about()
    {
        List<string> logged = [];
        Log.IsDebugEnabled = true;
        Log.Written += logged.Add;
        try
        {
            SignUp();
            // The wrong password contains the right one, so logging the failed attempt would be
            // caught as well.
            LogIn(Password + "x");
            ExpectNotice("INCORRECTLOGIN");
            // Typed without clicking the field or clearing it, so after the refusal the field must
            // be empty and have the focus. The dump is taken before Enter, while the password is
            // still on the screen.
            Game.Type(Password);
            logged.Add(Game.Dump());
            Game.Tap(Key.Enter);
            Click("RestoreButton", "YesButton");
            GoHome();
            Game.Restart();
            logged.Add(Game.Dump());
        }
        finally
        {
            // The log is static and outlives this test, so the handler and the debug flag must be
            // taken back even when a step fails.
            Log.Written -= logged.Add;
            Log.IsDebugEnabled = false;
        }

        // The wide pattern also takes in files whose names go on after ".json".
        var files = Directory.GetFiles(Game.DataDir, "*.json*", SearchOption.AllDirectories).Select(File.ReadAllText);
        string seen = string.Concat([.. logged, .. files]);
        Assert.All([Password, AccountToken.Read()], secret => Assert.DoesNotContain(secret, seen, StringComparison.Ordinal));
    }

    [Fact]
    public void A_password_is_changed_and_then_reset_by_mail()
    {
        SignUp();
        Click("SettingsButton", "ChangePasswordButton");
        Game.FillIn("not-mine", "changed-1", "changed-1");
        ExpectNotice("CurrentPassIncorrect");
        Click("CloseButton", "ChangePasswordButton");
        Game.FillIn(Password, "changed-1", "changed-1");
        ExpectNotice("ChangePassSuccess");

        LogIn(Password);
        ExpectNotice("INCORRECTLOGIN");
        Click("ForgotButton");
        // The spaces around the address must be trimmed before it is checked and sent.
        Game.FillIn($" {Email} ");
        ExpectNotice("SendPassSuccess");
        // Assert.Single also proves that one request sends one mail. The temporary password is
        // then cut out of its text and must work for a login.
        string mail = File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(ServerDir, "outbox"))));
        LogIn(Regex.Match(mail, @"Temporary password: (\w+)").Groups[1].Value);
        Game.UntilClickable("RestoreButton");
    }

    [Fact]
    public void Too_many_guesses_and_a_token_that_the_server_has_lost_are_explained()
    {
        SignUp();
        // Runs six times: guesses 0 to 4 are called incorrect, and the sixth is throttled.
        for (int guess = 0; guess <= 5; guess++)
        {
            LogIn("a-guess");
            ExpectNotice(guess < 5 ? "INCORRECTLOGIN" : "ACCOUNT_THROTTLED");
        }

        // Puts a token in place that the server does not know. Logging in from the PvP panel must
        // then lead to the login form, with the token marked as ended.
        AccountToken.Store("from another server");
        Registry.storyData.maxIndexOpen = 36;
        GoHome();
        Click("PvpButton", "LoginButton");
        Game.UntilClickable("SubmitButton");
        Assert.True(AccountToken.HasEnded);
    }

    [Fact]
    public void With_the_server_down_nothing_is_reported_as_done()
    {
        SignUp();
        // The save screen lies behind a login, so it has to be reached while the server still
        // answers.
        LogIn();
        Game.UntilClickable("SaveButton");
        StopServer();
        Click("SaveButton", "YesButton");
        ExpectNotice("UPLOAD_FAILED");
        // Taken after the failed upload and compared at the very end, so none of the later
        // failures may touch the progress or the token.
        var before = (Progress, AccountToken.Read());

        LogIn();
        ExpectNotice("SERVER_FAILED");
        Click("ForgotButton");
        Game.FillIn(Email);
        ExpectNotice("SERVER_FAILED");
        Game.Restart();
        GoHome();
        SendSignUp("Another");
        ExpectNotice("SERVER_FAILED");
        GoHome();
        Click("SettingsButton", "ChangePasswordButton");
        Game.FillIn(Password, "changed-1", "changed-1");
        ExpectNotice("SERVER_FAILED");
        Assert.Equal(before, (Progress, AccountToken.Read()));
    }

    [Fact]
    public void An_unreadable_login_reply_shows_a_notice()
    {
        var requests = HoldRequests();
        // Not JSON, JSON of the wrong shape, a success without a user, and a user with nothing but
        // a name.
        foreach (string reply in new[] { "<html>", "[]", """{"success":true}""", """{"success":true,"user":{"username":"x"}}""" })
        {
            LogIn();
            // The button is blocked while the reply is held back, and has to come free again after
            // the failure so that the player can retry.
            Assert.False(Game.CanClick("SubmitButton"));
            requests[^1].Answer(reply);
            ExpectNotice("SERVER_FAILED");
            Assert.True(Game.CanClick("SubmitButton"));
        }
    }
}
