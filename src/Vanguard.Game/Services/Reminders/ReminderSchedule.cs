namespace Vanguard.Game.Services.Reminders;

/// <summary>A reminder that is waiting for its moment. The title and the message are terms.</summary>
public sealed record Reminder(int Id, DateTime Due, [property: Most(Reminder.LongestTerm)] string Title,
    [property: Most(Reminder.LongestTerm)] string Message)
{
    public const int LongestTerm = 64;
}

/// <summary>
/// The desktop's local notifications: a schedule kept in the data folder. A reminder that falls due while the game runs goes to
/// the desktop's notifier; one that fell due while it was closed is dropped.
/// </summary>
public sealed class ReminderSchedule
{
    private const string Key = "Reminders";

    private readonly List<Reminder> waiting = SaveJson.Read<List<Reminder>>(Prefs.Plain.GetString(Key)) ?? [];

    /// <param name="most">The most reminders that the plan makes; a longer list was not made by the game, and is cut.</param>
    public ReminderSchedule(int most)
    {
        if (waiting.Count > most)
        {
            Log.Warn($"The saved {Key} held {waiting.Count:N0} reminders; only the first {most} are kept.");
            waiting.RemoveRange(most, waiting.Count - most);
            Save();
        }

        Cancel(reminder => reminder.Due < Calendar.Now);
    }

    public IReadOnlyList<Reminder> Waiting => waiting;

    /// <summary>Adds a reminder, in place of any with the same id.</summary>
    public void Schedule(Reminder reminder)
    {
        waiting.RemoveAll(other => other.Id == reminder.Id);
        waiting.Add(reminder);
        Save();
    }

    public void Cancel(Predicate<Reminder> which)
    {
        if (waiting.RemoveAll(which) > 0)
            Save();
    }

    public void DeliverDue()
    {
        var now = Calendar.Now;
        for (int i = waiting.Count - 1; i >= 0; i--)
        {
            var reminder = waiting[i];
            if (reminder.Due > now)
                continue;

            waiting.RemoveAt(i);
            Save();
            GameOptions.Current.Platform.Notify(Localization.Translate(reminder.Title), Localization.Translate(reminder.Message));
        }
    }

    private void Save() => Prefs.Plain.SetString(Key, SaveJson.Write(waiting));
}
