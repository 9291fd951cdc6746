/*
 * Picks one text term for a roster entry and fills in the count and the base form's name that the
 * term may quote.
 */
namespace Vanguard.Game.Menus.Pickers;

/// <summary>One line on how a locked fighter is earned, or on why an owned one looks different when a fight begins.</summary>
public sealed class FighterNote(Box parent) : Label(parent, Styles.Body(19).Inked(), TextAlign.Center)
{
    public void Describe(ElementDataCharacter entry)
    {
        // IndexOf gives -1 for a fighter that is not in the story list, so after the + 1 zero
        // means no story map and the first map counts as 1.
        int storyMap = ObjectPooling.THIS.listRewardIdStory.ToList().IndexOf(entry.name) + 1;
        SetParam("COUNT", storyMap > 0 ? storyMap : entry.valueUnlock);
        SetParam("BASE", Unlocks.NameOf((int)entry.normalFormName));
        // The arms are tried from the top, so an owned fighter gets no earning hint, and a story
        // reward hides the entry's own unlock type.
        Term = entry.unlockType switch
        {
            _ when entry.name == CharacterName.None => "RANDOM_NOTE",
            _ when entry.IsUnlocked => entry.tranformState == TranformState.CanNotTranform ? "NULL" : "FORM_NOTE",
            _ when storyMap > 0 => "EARN_STORY",
            UnlockType.UnlockCoin or UnlockType.UnlockGems => "EARN_BUY",
            UnlockType.UnlockAds => "EARN_ADS",
            UnlockType.UnlockBySpin => entry.valueUnlock == 0 ? "EARN_SPIN" : "EARN_SPINS",
            UnlockType.UnlockByDailyReward => "EARN_DAILY",
            UnlockType.Gift => "EARN_GIFT",
            _ => "NULL",
        };
    }
}
