/*
 * Decides what follows the end of a story level. ShowWin stores the result and pays first, then
 * shows either the character unlock or the win panel; confirming the unlock leads to that same
 * panel. WinNotHaveCharacter builds the panel, plays the stars and, on some levels, offers to
 * triple the winnings. A defeat goes through ShowFirstDie, which opens the lose panel once the
 * revive offer is used up. The handlers share winnings and win, and win stays null until the panel
 * is built.
 */
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Fight.Results;

/// <summary>Ends a story level: a win records its stars and pays, and a loss is put off once by the offer of a revive.</summary>
public sealed partial class WinLoseStory : Component
{
    private const int LevelsPerOffer = 3;
    private const float FirstStarDelay = 0.3f, waitShowStar = 0.2f;

    private readonly Winnings winnings = new();
    private PopupUnlockInStory popupUnlockCharacter = null!;
    private ComingSoonStory comingSoon = null!;
    private ReviveOffer revive = null!;
    private StoryWinLayout? win;
    private ResultScreen? cgLose;
    private List<int> listMission = [];
    private CharacterName indexCharacterGet;
    private bool isFirstWin;

    private static ObjectPooling Registry => ObjectPooling.THIS;

    private static int Level => Registry.storyData.currentMapOpen;

    private bool isGetNewCharacter => indexCharacterGet != CharacterName.None;

    /// <param name="listMission">For each of the three goals, 1 if its star is earned.</param>
    public void ShowWin(List<int> listMission)
    {
        this.listMission = listMission;
        Registry.SetWinDataStory(listMission);
        ObjectPooling.AnalyticsLogEvent.LogStoryLevel("WINS", Level);

        // The level has just been saved as won, so its reward is saved with it, whatever happens to the screens that follow.
        CaculatorReward();
        OwedPrize.Pay();

        var rewardFighter = Registry.listRewardIdStory[Level / StoryLevels.PerMap];
        // Levels count from zero, so this picks the last level of each map, and only if its
        // fighter is not owned yet. WinNotHaveCharacter reads the outcome through
        // isGetNewCharacter, so indexCharacterGet must be set before it is called.
        bool isGranted = (Level + 1) % StoryLevels.PerMap == 0 && !Registry.IsOwned((int)rewardFighter);
        indexCharacterGet = isGranted ? rewardFighter : CharacterName.None;
        if (isGetNewCharacter)
            popupUnlockCharacter.SetData((int)rewardFighter);
        else
            WinNotHaveCharacter();
    }

    public void GetNewCharacter()
    {
        WinNotHaveCharacter();
        popupUnlockCharacter.Button_Confirm_Stop_Particle();
    }

    public void ShowAdsIncreaseResource()
    {
        win!.ShowResultButtons();
        // Both callbacks end in ClickNothank, so the player reaches the claim whether or not the
        // winnings are tripled.
        ObjectPooling.AdsController.ShowRewardedAd(TypeAds.RewardX3WinGame, WatchAdsIncreaseResource, _ => ClickNothank());
    }

    public void WatchAdsIncreaseResource()
    {
        // ShowWin has already called OwedPrize.Pay for the single prize. The tripling must precede
        // ClickNothank, whose Claim makes the next call to it.
        winnings.Triple();
        win!.Rewards.Show(winnings);
        ClickNothank();
    }

    public void ClickNothank()
    {
        Jingles.Click();
        Claim();
    }

    public void ShowFirstDie()
    {
        // A second knock-out finds the offer spent and goes straight to the panel, without the log
        // entry and jingle of ShowLose.
        if (!revive.TryOpenOnce())
            OpenLosePanel();
    }

    public void ShowLose()
    {
        ObjectPooling.AnalyticsLogEvent.LogStoryLevel("FAILS", Level);
        Jingles.Lose();
        OpenLosePanel();
    }

    protected override void Awake()
    {
        GameManager.WinLoseStory = this;
        // Read before the fight is decided, because ShowWin stores the win before CaculatorReward
        // uses this answer.
        isFirstWin = !Registry.storyData.isFirstWins[Level];
        Node.Add(winnings);
        revive = Node.Add(new ReviveOffer(ShowLose));
        popupUnlockCharacter = Node.Add(new PopupUnlockInStory(GetNewCharacter));
        comingSoon = Node.Add(new ComingSoonStory());
    }

    private void CaculatorReward() => winnings.Earn(Prize.Of(StoryLevels.At(Level), isFirstWin).WithRewardFactor());

    private void WinNotHaveCharacter()
    {
        Jingles.Win();
        win = new StoryWinLayout(Node, this, Level);
        win.Rewards.Show(winnings);
        if (isGetNewCharacter)
            win.ShowRewardFighter(indexCharacterGet);
        win.cgWin.Open();
        var stars = StartRoutine(ShowStar(win));
        // Keys stay held until the star routine has ended, including its last wait for the fall.
        win.cgWin.HoldKeysWhile(() => stars.IsRunning);
        // With three levels per offer, levels 2, 5 and 8 get one. The others claim at once, as
        // does an offer that is out of ads.
        bool isOffered = (Level + 1) % LevelsPerOffer == 0;
        if (isOffered)
            StartRoutine(win.Offer.Open(AdsController.NextAdAt, waited: AskForRating));
        if (!isOffered || win.Offer.IsOutOfAds)
            Claim();
    }

    private void AskForRating()
    {
        if (win!.Offer.Active)
            ObjectPooling.AdsController.ShowRateUs();
    }

    private void Claim()
    {
        OwedPrize.Pay();
        ObjectPooling.ManagerFightMode.isStoryLoadPanel = true;
        win!.ShowResultButtons();
    }

    // Each goal's mark follows its own flag, but the big stars fill from the left.
    private IEnumerator<Wait> ShowStar(StoryWinLayout layout)
    {
        yield return Wait.Seconds(FirstStarDelay);
        layout.MarkGoals(listMission);
        // Flags 1, 0, 1 sum to 2, so stars 0 and 1 light up 0.2 seconds apart, though the marked
        // goals are the first and third.
        for (int star = 0; star < listMission.Sum(); star++)
        {
            ObjectPooling.SoundManager.PlaySoundFX(ObjectPooling.SoundManager.stars);
            layout.Stars[star].Light();
            yield return Wait.Seconds(waitShowStar);
        }

        yield return Wait.Seconds(ResultStar.FallTime);
    }

    private void OpenLosePanel()
    {
        cgLose = StoryLoseLayout.Create(Node, this, Level);
        cgLose.Open();
    }
}
