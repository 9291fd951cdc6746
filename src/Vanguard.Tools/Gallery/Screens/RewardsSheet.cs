/*
 * Walks the reward screens once per language, with Tour and Write taking turns. Tour is an
 * iterator that clicks to a screen and yields its name; Write then waits, takes the picture if it
 * is wanted, and asks for the next, which resumes the clicks. The whole tour is played even for
 * unwanted pictures, because each screen is reached from the one before.
 */
using Vanguard.Game.Core.Missions;
using Vanguard.Game.Menus.Currency;
using Vanguard.Game.Menus.Shell;

namespace Vanguard.Tools.Gallery.Screens;

/// <summary>The daily reward, the wheel, the shop, the missions and the gifts, in both languages.</summary>
internal sealed class RewardsSheet : IGallerySheet
{
    private const int FramesToSettle = 40;

    private static MainMenuCanvas Menu => ObjectPooling.MainMenu;

    public void Write(GalleryFolder gallery)
    {
        var game = gallery.Game;
        game.UntilClickable("PlayButton");
        CoinGemController.Save_Gold(2400);
        CoinGemController.Save_Gem(120);
        foreach (string language in GalleryFolder.Languages)
        {
            LanguageSetting.Choose(language);
            // Moves on by more than a full day in each pass, so the daily reward and the free spin
            // that one language uses up can be claimed again in the next.
            game.Calendar.Advance(TimeSpan.FromHours(25));
            foreach (string name in Tour(game))
            {
                // These 40 frames come on top of any wait in Tour, so the opening of the ten spins
                // is pictured 0.9 seconds and 40 frames after the click.
                game.Wait(FramesToSettle);
                if (gallery.Wants($"{name}-{language}"))
                    gallery.Screen($"{name}-{language}");
            }
        }
    }

    /// <summary>Plays through the screens, and stops to name each that is worth a picture.</summary>
    private static IEnumerable<string> Tour(Driver game)
    {
        Menu.dailyRewardController.OpenPanel();
        yield return "daily";
        game.Click("DailyClaimButton");
        // The ad offer after the claim may or may not appear, so it is dismissed only when it is
        // there.
        if (game.CanClick("RewardAdButton"))
            game.ClickThrough("NoThanksButton");
        game.WaitSeconds(2);
        yield return "daily-claimed";

        game.ClickThrough("BackButton", "SpinButton");
        yield return "spin";
        game.ClickThrough("SpinFreeButton");
        yield return "spin-turning";
        // The ad button becomes clickable when the wheel has stopped and the prize is shown, so no
        // fixed spin time is needed.
        game.UntilClickable("RewardAdButton");
        yield return "spin-prize";
        game.ClickThrough("NoThanksButton", "SpinTenButton");
        game.WaitSeconds(0.9f);
        yield return "spin-ten-opening";
        game.UntilClickable("NoThanksButton");
        yield return "spin-ten";

        game.ClickThrough("NoThanksButton", "BackButton", "ShopButton", "PacksTab");
        game.WaitSeconds(2);
        yield return "shop-packs";
        game.ClickThrough("CoinsTab");
        yield return "shop-coins";
        game.ClickThrough("GemsTab", "Gems0Button", "RewardClaimButton");
        game.WaitSeconds(2);
        yield return "shop-gems";
        game.ClickThrough("FreeTab", "Free0Button", "RewardClaimButton");
        game.WaitSeconds(2);
        yield return "shop-free";

        // Progress is set before the quests panel opens, so the panel shows it.
        DataMissionController.THIS.SetDataMission(TypeMission.Quest, QuestId.WinFights, 3);
        DataMissionController.THIS.SetDataMission(TypeMission.Quest, QuestId.WinMoreFights, 3);
        game.ClickThrough("BackButton", "QuestsButton", "Quest4Button", "NoThanksButton");
        game.WaitSeconds(2);
        yield return "quests";
        game.ClickThrough("AchievementsTab");
        yield return "achievements";

        game.ClickThrough("BackButton", "GiftButton");
        yield return "gift";
        game.ClickThrough("HaveCodeButton");
        yield return "gift-code";
        // Runs when Write asks for a name after the last one, and leaves the gift panel so that
        // the next language can start from the home screen.
        game.ClickThrough("BackButton");
    }
}
