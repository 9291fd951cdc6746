namespace Vanguard.Engine.Timing;

/// <summary>The date and time of day, which tests and the workbench can set.</summary>
public static class Calendar
{
    /// <summary>Local time.</summary>
    public static DateTime Now => World.Current.Calendar.GetLocalNow().DateTime;
}
