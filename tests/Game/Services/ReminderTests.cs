/*
 * Checks the reminders planned at launch by moving the game's calendar from day to day.
 * LaunchTomorrowAt closes the game, advances the clock and runs it again, after which Waiting
 * shows the plan and the platform's list shows what was displayed.
 */
using Vanguard.Game.Services.Reminders;

namespace Vanguard.Tests.Game.Services;

public sealed class ReminderTests : IDisposable
{
    private const int LaterDaysReminders = 9;
    private const int Repeats = 15;

    private readonly TestGame game = new();

    private IReadOnlyList<Reminder> Waiting => game.World.Find<NotificationController>()!.Schedule.Waiting;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(10, 1)]
    [InlineData(22, 0)]
    public void The_first_launch_plans_weeks_ahead_and_a_second_that_day_changes_nothing(int hour, int today)
    {
        LaunchTomorrowAt(hour);
        // Copied before the restart, to compare with the new run's schedule.
        var planned = Waiting.ToList();
        // At 10 o'clock one reminder is still due that day, so 1 + 9 + 15 = 25; at 22 there is
        // none, so 24.
        Assert.Equal(today + LaterDaysReminders + Repeats, planned.Count);

        game.Restart();
        game.WaitSeconds(1);
        Assert.Equal(planned, Waiting);
    }

    [Fact]
    public void Past_the_end_of_the_plan_only_the_repeats_are_left()
    {
        for (int day = 0; day < 10; day++)
            LaunchTomorrowAt(10);

        Assert.Equal(Repeats, Waiting.Count);
        Assert.InRange((Waiting[0].Due.Date - Calendar.Now.Date).Days, 1, 2);
        Assert.Empty(game.Platform.Notifications);
    }

    [Fact]
    public void A_reminder_that_falls_due_while_the_game_runs_is_shown_once()
    {
        LaunchTomorrowAt(10);
        game.Calendar.Advance(TimeSpan.FromHours(2));
        game.WaitSeconds(3);
        Assert.Equal([("The wheel is waiting", "Your free lucky spin is ready.")], game.Platform.Notifications);
    }

    private void LaunchTomorrowAt(int hour)
    {
        game.Close();
        var now = game.Calendar.GetLocalNow().DateTime;
        // From 15:00 to 10:00 the next day, for example, the clock moves 19 hours while the game
        // is closed.
        game.Calendar.Advance(now.Date.AddDays(1).AddHours(hour) - now);
        game.WaitSeconds(1);
    }
}
