/*
 * Takes each picker and popup from a freshly restarted game, so no screen depends on what an
 * earlier one left behind. Screens pairs each name with an action that opens it, and Write filters
 * by name, restarts, runs the action, waits and takes the picture. The actions are chained from
 * shared beginnings and do nothing until Write invokes them.
 */
using Vanguard.Game.Menus.Shell;

namespace Vanguard.Tools.Gallery.Screens;

/// <summary>Mode selection, every picker and the unlock popups, in both languages and, in English, at 4:3 and 21:9.</summary>
internal sealed class PickersSheet : IGallerySheet
{
    /// <summary>
    /// Looked up at each use, so actions built before a restart still reach the menu that exists
    /// when they run.
    /// </summary>
    private static MainMenuCanvas Menu => ObjectPooling.MainMenu;

    public void Write(GalleryFolder gallery)
    {
        var game = gallery.Game;
        foreach (string language in GalleryFolder.Languages)
        {
            LanguageSetting.Choose(language);
            // The filter comes before the loop body, so an unwanted screen costs no restart.
            foreach (var (name, open) in Screens(game).Where(screen => gallery.Wants($"{screen.Name}-{language}")))
            {
                StartAfresh(game);
                open();
                // Moves the pointer off the last clicked control, so that no hover shows in the
                // picture.
                game.World.Input.MovePointer(Vector2.Zero);
                game.Wait(30);
                gallery.Screen($"{name}-{language}");
                // The pattern covers all three names, so the English condition applies to each;
                // 1200 by 900 is 4:3 and 2100 by 900 is 21:9.
                if (language == Localization.English && name is "modes" or "chooser" or "versus")
                {
                    gallery.Picture($"{name}-4x3", 1200, 900, game.World.Draw);
                    gallery.Picture($"{name}-21x9", 2100, 900, game.World.Draw);
                }
            }
        }
    }

    private static void StartAfresh(Driver game)
    {
        // The restart must come before the values below, which are written to the registry found
        // after loading.
        game.Restart();
        game.UntilLoaded();
        var registry = ObjectPooling.THIS;
        registry.UserEmpty.golds = 12480;
        registry.UserEmpty.dateTimeTrial = StoredDate.Earliest;
        (registry.dataPVP.userName, registry.dataPVP.LPoint, registry.dataPVP.indexAvatar) = ("Marlo_77", 4215, 2);
        (registry.dataPVPNpc.userName, registry.dataPVPNpc.LPoint) = ("Nguyễn Hải Đăng", 4380);
    }

    private static (string Name, Action Open)[] Screens(Driver game)
    {
        // Adding actions makes a new one that runs its parts in order and leaves the operands
        // unchanged. So card opens the mode panel, clicks ModeVersus, GoButton and
        // CellVelkorAwakening, then CellVelkorBeast, while versus still stops one click earlier.
        var modes = () => Menu.OpenSelectModePanel();
        var versus = modes + Clicks("ModeVersus", "GoButton", "CellVelkorAwakening");
        var card = versus + Clicks("CellVelkorBeast");
        var collection = (() => Menu.OpenCollectionPanel()) + Clicks("CellBrundtAwakening");
        var pvp = (() => Menu.pvpPicker.OpenPanel()) + Clicks("CellQuorinAwakening");
        var reveal = () => Menu.popupUnlockCharacter.Reveal((int)CharacterName.GravokAwakening);
        return
        [
            ("modes", modes + Clicks("ModeTournament")),
            ("story-mode", modes),
            ("collection", collection),
            ("ad-unlock", collection + (() => Menu.collectionController.OnSelectChar((int)CharacterName.PlenthAwakening))),
            ("spin-unlock", collection + (() => Menu.collectionController.OnSelectChar((int)CharacterName.PemberlockAwakening))),
            ("confirm", collection + Clicks("UnlockButton")),
            ("not-enough", collection + (() => Menu.popupNotEnoughMoney.Open(UnlockType.UnlockGems))),
            ("chooser", modes + Clicks("ModeTraining", "GoButton", "CellThorakAwakening")),
            ("versus", versus),
            ("trial-card", card),
            ("trial", card + Clicks("TrialButton", "CellQuorinAwakening")),
            ("boost", versus + Clicks("PickButton", "FightButton", "BoostHp") + (() => game.UntilClickable("BoostAtk"))),
            ("pvp", pvp),
            ("face-off", pvp + (() => game.WaitSeconds(10.2f))),
            ("avatar", () => Game.Menus.Pickers.PickAvatar.ScrollController.THIS.ShowPanel()),
            ("gathering", reveal + (() => game.WaitSeconds(0.8f))),
            ("reveal", reveal + (() => game.WaitSeconds(4.5f))),
        ];

        // Only returns an action; the clicks happen when the finished chain runs.
        Action Clicks(params string[] controls) => () => game.ClickThrough(controls);
    }
}
