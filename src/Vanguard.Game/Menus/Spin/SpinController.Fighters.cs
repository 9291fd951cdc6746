using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Spin;

// The wheel's fighters: five that its last segment offers in turn, and one that is earned by spinning often enough.
public sealed partial class SpinController
{
    public const CharacterName SpinUnlockFighter = CharacterName.PemberlockAwakening;

    private const string IndexKey = "IndexRotateCharacterSpin";

    /// <summary>The fighter's segment has been drawn and not yet paid, so it cannot be drawn again.</summary>
    private bool isGetCharacter;

    private static SpinTable Table => SpinTable.Shipped;

    private static int FighterIndex => Math.Clamp(Prefs.Protected.GetInt(IndexKey), 0, Table.listCharacterSpin.Count - 1);

    private static CharacterName FighterOnOffer =>
        Table.listCharacterSpin[FighterIndex] is var fighter && !Registry.IsOwned((int)fighter) ? fighter : CharacterName.None;

    private static ElementDataCharacter characterUnlockBySpin => Registry.GetDataCollectElementById((int)SpinUnlockFighter)!;

    private static bool IsUnlockFighterClaimed => User.isGetRotateSpin || characterUnlockBySpin.IsUnlocked;

    public int GetIndexRotated()
    {
        int segment = Table.SegmentOf(Rng.Game.Range(0, SpinTable.Draws), FighterIndex);
        if (segment != SpinTable.FighterSegment)
            return segment;
        if (isGetCharacter)
            return 0;
        isGetCharacter = true;
        return segment;
    }

    /// <summary>Puts the first spin fighter that is not owned on the wheel.</summary>
    public void ChangeSpinCharacter()
    {
        isGetCharacter = false;
        while (FighterOnOffer == CharacterName.None && FighterIndex < Table.listCharacterSpin.Count - 1)
            Prefs.Protected.SetInt(IndexKey, FighterIndex + 1);
        Layout.ShowGrandPrize(PrizeOf(SpinTable.FighterSegment));
    }

    public void ClickClaimCharacter()
    {
        if (IsUnlockFighterClaimed || characterUnlockBySpin.numberUsedSpin < characterUnlockBySpin.valueUnlock)
            return;

        Log("SPINNER_UNLOCKED_CHARRECTER");
        Sound_Button_Click();
        User.isGetRotateSpin = true;
        Menu.popupUnlockCharacter.Reveal((int)SpinUnlockFighter);
        CheckRotateSpin();
    }

    private static Prize PrizeOf(int segment) => Table.PrizeOf(segment, FighterOnOffer);

    private static void IncreaseRollSpin(int numberRoll)
    {
        characterUnlockBySpin.numberUsedSpin += numberRoll;
        Registry.SaveCollectionData();
    }

    private void CheckRotateSpin() =>
        Layout.ShowSpinCount(characterUnlockBySpin.numberUsedSpin, characterUnlockBySpin.valueUnlock, IsUnlockFighterClaimed);
}
