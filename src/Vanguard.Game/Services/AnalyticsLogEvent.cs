/*
 * Puts the game's events into a uniform form and passes them to the analytics service. Every
 * helper ends in LogEventParameter, which drops the event, without queueing it, until
 * InitializeService has run. The remote configuration makes that call at its start, through the
 * slot that this component takes when it awakes.
 */
namespace Vanguard.Game.Services;

/// <summary>The game's analytics logger. It drops events until the service has been initialised.</summary>
public sealed class AnalyticsLogEvent : Component
{
    private const string DeviceIdKey = "DeviceId";

    /// <summary>Revenue this high from a single ad is taken for a fault in the report.</summary>
    private const double ImplausibleRevenue = 0.5;

    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    public bool isServiceInitialized { get; private set; }

    public void InitializeService()
    {
        // The id is made once and kept in the plain preferences, so later runs report as the same
        // user; it must exist before Enable reads it.
        if (!Prefs.Plain.HasKey(DeviceIdKey))
            Prefs.Plain.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
        GameServices.Current.Analytics.Enable(Prefs.Plain.GetString(DeviceIdKey), SessionTimeout);
        isServiceInitialized = true;
    }

    public void LogEventWithString(string eventName) => LogEventParameter(eventName);

    public void LogEventWithFloat(string eventName, string parameterName, float value) =>
        LogEventParameter(eventName, (parameterName, value));

    public void LogEventParameter(string eventName, params (string Name, object Value)[] parameters)
    {
        if (isServiceInitialized)
            GameServices.Current.Analytics.LogEvent(eventName, parameters);
    }

    /// <summary>Logs an event such as "VERSUS_NORMAL_WIN".</summary>
    public void LogDifficulty(string mode, ModeNpc difficulty, string outcome) => LogEventWithString(
        $"{mode}_{difficulty switch { ModeNpc.Easy => "EASY", ModeNpc.Medium => "NORMAL", _ => "HARD" }}_{outcome}");

    /// <param name="outcome">"PLAYS", "WINS" or "FAILS".</param>
    public void LogStoryLevel(string outcome, int levelIndex) =>
        LogEventWithString(FormattableString.Invariant($"STORY_{outcome}_LEVEL_{levelIndex + 1:000}"));

    /// <summary>
    /// The number is padded to three digits, so id 7 is written as 007 before the fighter's name.
    /// </summary>
    public void LogUnlock(CharacterName fighter) =>
        LogEventWithString(FormattableString.Invariant($"CHARACTER_UNLOCKED_ID_{(int)fighter:000}_{fighter}"));

    /// <summary>
    /// The revenue only chooses the event; the amount that is logged has to be among the
    /// parameters. From 0.5 upwards just the name "OverRevenue" goes out, which keeps the doubtful
    /// amount out of "ad_impression".
    /// </summary>
    public void LogAdRevenue(double revenue, params (string Name, object Value)[] parameters)
    {
        if (revenue >= ImplausibleRevenue)
            LogEventWithString("OverRevenue");
        else
            LogEventParameter("ad_impression", parameters);
    }

    protected override void Awake() => this.TakeSlot(ref ObjectPooling.AnalyticsLogEvent);
}
