namespace Vanguard.Game.Services.Reminders;

/// <summary>The reminder plan. Day 0 is the day of the first launch, and the last day repeats.</summary>
public sealed class NotificationData
{
    public List<NotificationDay> list_NotificationDays = [];
}

/// <summary>One day's reminders, whose ids are counted from <see cref="id"/>.</summary>
public sealed class NotificationDay
{
    public int id;
    public List<NotificationTime> list_Times = [];
}

/// <summary>One reminder. A position is drawn, and the title and the message there are used; both are terms.</summary>
public sealed class NotificationTime
{
    /// <summary>On day 0 a delay in hours; on later days the hour of the day.</summary>
    public int timePush;
    public List<string> list_Title = [];
    public List<string> list_StrInfor = [];
}
