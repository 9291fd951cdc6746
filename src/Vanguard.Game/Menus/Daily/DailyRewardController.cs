/*
 * Decides when a daily reward is due, pays it and moves the record on. Button_Claim takes one of
 * three paths: a fighter is revealed, the first day is paid here, and other days go to the reward
 * popup, which reports back through Button_Claim_X3 or Button_No_Thanks. Each path ends in
 * SaveData, which stores the claim and redraws. Reload also runs every second, so the countdown
 * and the claim button follow the clock.
 */
using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Missions;
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Daily;

/// <summary>The seven days of login rewards. Each comes a whole day after the last was claimed.</summary>
public sealed class DailyRewardController : PanelBase<DailyLayout>
{
    public override string strTitle => "DAILY_REWARD";

    public override BackdropKind? bgAsset => BackdropKind.Dusk;

    private static DailyRewardData Record => Registry.m_dailyRewardData;

    /// <summary>
    /// Zero or less means due: a claim 20 hours ago leaves 4 hours, one 30 hours ago gives -6.
    /// </summary>
    private static TimeSpan TimeToNextDay => TimeSpan.FromDays(1) - (Calendar.Now - LastClaim());

    public bool IsCanGetDaily() =>
        Record.GetDayReward() is { rewardState: DailyRewardState.UNCLAIMED_AVAILABLE } && TimeToNextDay <= TimeSpan.Zero;

    public void Show_DailyReward()
    {
        if (!Prefs.Plain.HasKey(FirstRun.FirstFightKey) || !IsCanGetDaily())
            return;

        if (!Prefs.Protected.HasKey(StaticValue.DailyReward))
        {
            DataMissionController.THIS.CountDayPlayed();
            AchievementManager.Check_Notification_Achievement();
        }

        OpenPanel();
    }

    public override void FirstOpenPanel() => Reload();

    public void Button_Claim()
    {
        Sound_Button_Click();
        if (!IsCanGetDaily())
            return;

        // Fetched before SaveData moves the record to the next day. It cannot be null here, as
        // IsCanGetDaily has just matched it.
        var day = Record.GetDayReward()!;
        var prize = Prize.Of(day.reward.typeReward, day.reward.valueReward);
        if (day.reward.typeReward == TypeReward.CHARACTER)
        {
            Menu.popupUnlockCharacter.Reveal((int)prize.Fighter);
            SaveData();
        }
        else if (day.idDay == 1)
        {
            SaveData();
            CoinGemController.Effect_Coin(prize.Coins, CoinGemController.objDay1_Fake);
            CoinGemController.Effect_Gem(prize.Gems, CoinGemController.objDay1_Fake);
        }
        else
        {
            // Nothing is saved yet: the day stays claimable until the popup calls one of the two
            // methods below.
            Menu.popupReward.SetData(day);
            Menu.popupReward.OpenPanel(AsPopup);
        }
    }

    /// <summary>The reward popup has paid the day three times over.</summary>
    public void Button_Claim_X3() => SaveData();

    /// <summary>The reward popup has paid the day once.</summary>
    public void Button_No_Thanks() => SaveData();

    protected override void Start() => StartRoutine(Countdown.EverySecond(Reload));

    protected override DailyLayout CreateLayout() => new(cgThis, this, Record.listDay);

    private static DateTime LastClaim()
    {
        if (StoredDate.Read(Record.dayLast) is { } last)
            return last;

        // A date from another language may end in a day-period mark that this one cannot read.
        last = StoredDate.Read(Record.dayLast is { Length: > 3 } text ? text[..^3] : null) ?? DateTime.MinValue;
        // Written back in StoredDate's own form, so later calls need not cut the text again. A
        // date that stays unreadable becomes the earliest one, which makes the wait long past.
        Record.dayLast = StoredDate.Write(last);
        Registry.SaveDailyRewardData();
        return last;
    }

    private void SaveData()
    {
        Record.Set_Claim_Reward();
        Record.SetNextDay();
        Registry.SaveDailyRewardData();
        Reload();
    }

    private void Reload()
    {
        // The timer starts with the component and not with the layout, so a tick may come before
        // there is anything to draw on.
        if (!IsBuilt || IsDestroyed)
            return;

        bool isDue = IsCanGetDaily();
        foreach (var (cell, day) in Layout.listDay.Zip(Record.listDay))
            cell.SetData(day, isDue);
        Layout.ShowOffer(isDue, Record.GetDayReward() is null ? null : TimeToNextDay);
    }
}
