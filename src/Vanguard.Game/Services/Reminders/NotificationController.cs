namespace Vanguard.Game.Services.Reminders;

/// <summary>
/// Plans the reminders at the first launch, and plans them again from the day reached at each launch on a later day.
/// </summary>
public sealed class NotificationController : Component
{
    public const string KEY_NOTIFICATION_DAY_FIRST = "KEY_NOTIFICATION_DAY_FIRST";
    public const string KEY_NOTIFICATION_DAY = "KEY_NOTIFICATION_DAY";

    private const int Repeats = 15;
    private const int RepeatsStartAfterDays = 8;
    private const float ChanceOfWholeHour = 0.6f;

    public ReminderSchedule Schedule => field ??= new ReminderSchedule(MostPlanned);

    /// <summary>Every time of every day, and the last day's again for each repeat.</summary>
    private static int MostPlanned => Days.Sum(day => day.list_Times.Count) + Repeats * Days[^1].list_Times.Count;

    private static List<NotificationDay> Days => Content.Load<NotificationData>("data/reminders.json").list_NotificationDays;

    public void ScheduleCustom(int id, double timeDelay, string Message, string title_notif) =>
        Schedule.Schedule(new Reminder(id, Calendar.Now.AddSeconds(timeDelay), title_notif, Message));

    public void CancelAll() => Schedule.Cancel(_ => true);

    public void Cancel_ID(int id) => Schedule.Cancel(reminder => reminder.Id == id);

    protected override void Awake()
    {
        Node.KeepAcrossScenes();
        StartRoutine(Run());
    }

    private IEnumerator<Wait> Run()
    {
        // Planning can wait until the first frames are on screen.
        yield return Wait.RealSeconds(0.25f);
        Push_Notification();
        while (true)
        {
            yield return Wait.RealSeconds(1);
            Schedule.DeliverDue();
        }
    }

    private void Push_Notification()
    {
        var now = Calendar.Now;
        if (!Prefs.Plain.HasKey(KEY_NOTIFICATION_DAY_FIRST))
        {
            Prefs.Plain.SetString(KEY_NOTIFICATION_DAY_FIRST, StoredDate.Now);
            Push_Notif(reached: 0);

            // Late at night, a reminder a few hours on would wake the player.
            if (now.Hour is >= 4 and <= 20)
            {
                foreach (var (index, time) in Days[0].list_Times.Index())
                    Plan(Days[0].id + index, TimeSpan.FromHours(time.timePush), time);
            }
        }
        else if (StoredDate.Read(Prefs.Plain.GetString(KEY_NOTIFICATION_DAY_FIRST)) is not { } first
            || StoredDate.IsFarAhead(first))
        {
            Prefs.Plain.SetString(KEY_NOTIFICATION_DAY_FIRST, StoredDate.Now);
        }
        else if (now.Date > first.Date)
        {
            Push_Notif(Prefs.Plain.GetInt(KEY_NOTIFICATION_DAY));
        }
    }

    /// <summary>Plans the days after the one reached, and then the last day's reminders again and again.</summary>
    private void Push_Notif(int reached)
    {
        Prefs.Plain.SetInt(KEY_NOTIFICATION_DAY, reached + 1);
        CancelAll();

        int firstRepeatDay = Rng.Cosmetic.Range(1, 3);
        int firstRepeatId = Days[^1].id;
        if (reached < Days.Count)
        {
            for (int day = reached + 1; day < Days.Count; day++)
                PlanDay(Days[day], day - reached, Days[day].id + day);

            firstRepeatDay += RepeatsStartAfterDays - reached;
            firstRepeatId += Days.Count + Days.Skip(reached == 0 ? 0 : reached + 1).Sum(day => day.list_Times.Count) + 1;
        }

        for (int repeat = 0; repeat < Repeats; repeat++)
            PlanDay(Days[^1], firstRepeatDay + repeat, firstRepeatId + repeat);
    }

    private void PlanDay(NotificationDay day, int daysAhead, int firstId)
    {
        foreach (var (index, time) in day.list_Times.Index())
        {
            int minute = Rng.Cosmetic.Value() < ChanceOfWholeHour ? 0 : 30;
            Plan(firstId + index, Calendar.Now.Date + new TimeSpan(daysAhead, time.timePush, minute, 0) - Calendar.Now, time);
        }
    }

    private void Plan(int id, TimeSpan delay, NotificationTime time)
    {
        int text = Rng.Cosmetic.Range(0, time.list_Title.Count);
        ScheduleCustom(id, delay.TotalSeconds, time.list_StrInfor[text], time.list_Title[text]);
    }
}
