/*
 * Plays the menus for real and photographs the screens on the way, once for each language. Write
 * prepares the purse and the calendar, then enumerates Tour, which clicks its way to a screen and
 * yields that screen's name. While the tour is paused, Write lets the screen settle and takes the
 * picture.
 */
using Vanguard.Game.Core.Missions;
using Vanguard.Game.Menus.Currency;
using Vanguard.Game.Menus.Shell;

namespace Vanguard.Tools.Gallery;

/// <summary>The daily reward, the wheel, the shop, the missions and the gifts, in both languages.</summary>
internal sealed class RewardsSheet : IGallerySheet
{
    private const int FramesToSettle = 40;

    private static MainMenuCanvas Menu => ObjectPooling.MainMenu;

    public void Write(GalleryFolder gallery)
    {
        var game = gallery.Game;
        FirstRun.FinishTutorial();
        game.UntilClickable("PlayButton");
        CoinGemController.Save_Gold(2400);
        CoinGemController.Save_Gem(120);
        foreach (string language in new[] { Localization.English, Localization.Vietnamese })
        {
            LanguageSetting.Choose(language);
            // More than a day passes before each tour, so what was claimed in the first can come
            // due again for the second.
            game.Calendar.Advance(TimeSpan.FromHours(25));
            foreach (string name in Tour(game))
            {
                game.Wait(FramesToSettle);
                // Only the picture is skipped, never the steps, because each screen is reached
                // from the one before it.
                if (gallery.Wants($"{name}-{language}"))
                    gallery.Picture($"{name}-{language}", 1600, 900, game.World.Draw);
            }
        }
    }

    /// <summary>Plays through the screens, and stops to name each that is worth a picture.</summary>
    private static IEnumerable<string> Tour(Driver game)
    {
        Menu.dailyRewardController.OpenPanel();
        yield return "daily";
        game.Click("DailyClaimButton");
        // The offer may not appear, so this looks for it without waiting, as Press would.
        if (game.CanClick("RewardAdButton"))
            Press("NoThanksButton");
        game.WaitSeconds(2);
        yield return "daily-claimed";

        Press("BackButton", "SpinButton");
        yield return "spin";
        Press("SpinFreeButton");
        yield return "spin-turning";
        game.UntilClickable("RewardAdButton");
        yield return "spin-prize";
        Press("NoThanksButton", "SpinTenButton");
        // Short enough to catch the prizes still opening; the next picture waits until they are
        // done.
        game.WaitSeconds(0.9f);
        yield return "spin-ten-opening";
        game.UntilClickable("NoThanksButton");
        yield return "spin-ten";

        Press("NoThanksButton", "BackButton", "ShopButton", "PacksTab");
        game.WaitSeconds(2);
        yield return "shop-packs";
        Press("CoinsTab");
        yield return "shop-coins";
        Press("GemsTab", "Gems0Button", "RewardClaimButton");
        game.WaitSeconds(2);
        yield return "shop-gems";
        Press("FreeTab", "Free0Button", "RewardClaimButton");
        game.WaitSeconds(2);
        yield return "shop-free";

        // Progress is set before the quests are opened, so the screen shows it.
        DataMissionController.THIS.SetDataMission(TypeMission.Quest, QuestId.WinFights, 3);
        DataMissionController.THIS.SetDataMission(TypeMission.Quest, QuestId.WinMoreFights, 3);
        Press("BackButton", "QuestsButton", "Quest4Button", "NoThanksButton");
        game.WaitSeconds(2);
        yield return "quests";
        Press("AchievementsTab");
        yield return "achievements";

        Press("BackButton", "GiftButton");
        yield return "gift";
        Press("HaveCodeButton");
        yield return "gift-code";
        Press("BackButton");

        // Clicks the controls in order, and waits for each because it may appear only after the
        // click before it.
        void Press(params string[] controls)
        {
            foreach (string control in controls)
            {
                game.UntilClickable(control);
                game.Click(control);
            }
        }
    }
}
