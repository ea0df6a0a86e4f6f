/*
 * Checks which local notifications are scheduled when the game is paused, and that returning to it
 * clears them. Start creates the registrar from its template, GameLoop.SetPaused plays the part of
 * the phone, and the fake notification service keeps the scheduled list. Seals and the clock are
 * set up before the pause, because the fire times are worked out from them at that moment.
 */
using System.Globalization;

namespace Velmo.Tests;

public sealed class LocalNotificationTests
{
    /// <summary>
    /// Each reminder falls a number of days after the pause, at the same local time. 22:59:59 is
    /// kept, 23:30 moves on to 07:00 the next morning, and 06:59 moves to 07:00 the same day.
    /// </summary>
    [Theory]
    [InlineData("2025-06-01T12:34:56+09:00", "2025-06-04T12:34:56+09:00")]
    [InlineData("2025-06-01T22:59:59+09:00", "2025-06-04T22:59:59+09:00")]
    [InlineData("2025-06-01T23:30:00+09:00", "2025-06-05T07:00:00+09:00")]
    [InlineData("2025-06-01T06:59:00+09:00", "2025-06-04T07:00:00+09:00")]
    public void ComeBackRemindersKeepOutOfTheLocalNight(string pausedAt, string firstReminder)
    {
        using var game = new HeadlessGame();
        game.Clock.TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);
        game.Clock.UtcNow = DateTimeOffset.Parse(pausedAt, CultureInfo.InvariantCulture).ToUniversalTime();
        // Without seals there are no care reminders, so the list holds come-back reminders only.
        game.LoadPlayerAfterTutorial().GetCurrentArea().RemoveAllUnits();
        Start(game);

        GameLoop.SetPaused(true);

        long first = DateTimeOffset.Parse(firstReminder, CultureInfo.InvariantCulture).ToUnixTimeSeconds();
        List<LocalNotification> scheduled = game.Notifications.Scheduled;
        Assert.Equal(
            [3, 5, 7, 10, 14, 30, 60, 100, 150, 200, 250, 350],
            scheduled.Select(n => 3 + (n.FireTime - first) / 86_400.0));
        Assert.Equal(TextProvider.Find("notification_come_back_3"), scheduled[0].Text);
        Assert.Equal(TextProvider.Find("notification_come_back_default"), scheduled[1].Text);
    }

    [Fact]
    public void CareRemindersNameTheFirstSealInNeedAcrossAllAreasEndOnReturnAndNeverPileUp()
    {
        using var game = new HeadlessGame();
        UserData player = game.LoadPlayerAfterTutorial();
        player.GetCurrentArea().RemoveAllUnits();
        player.AddArea();
        long now = TimeProvider.UnixTimeNow;
        Seal(0, "Content", food: 100, exercise: 100);
        Seal(0, "Restless", food: 90, exercise: 30);
        // The braces check that a name is put into the text as it is and not treated as a format
        // placeholder.
        Seal(1, "Hungry {0}", food: 10, exercise: 30);
        Start(game);

        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        Assert.Empty(game.Notifications.Scheduled);
        // Schedules once more before the pause does, so reminders left standing would show up
        // twice below.
        LocalNotificationRegistrar.Instance!.ReScheduleAllNotification();
        GameLoop.SetPaused(true);

        // Skips the 12 come-back reminders. Food at 10 is already low, so that reminder is due at
        // once. Both seals with exercise 30 need a swim after 30,000 seconds, and the one in the
        // earlier area is named.
        Assert.Equal(
            [("Hungry {0} is getting hungry. Time for a fish?", 0), ("Restless would love a swim.", 10 * 3000)],
            game.Notifications.Scheduled.Skip(12).Select(n => (n.Text, n.FireTime - now)));

        // Uses the same "now" as the assertion, so the differences come out exact.
        void Seal(int area, string name, int food, int exercise)
        {
            UserUnitData seal = player.GetArea(area)!.AddUnit(UnitType.Adult, now - 30 * 86_400, name);
            seal.RecoverFood(food, now);
            seal.RecoverExercise(exercise, now);
        }
    }

    [Fact]
    public void APauseDuringTheTutorialOnlyCancels()
    {
        using var game = new HeadlessGame();
        game.LoadPlayer();
        // Something must be scheduled beforehand, or an empty list would not show that the pause
        // cancels.
        Start(game).ScheduleNotification("Title", "Left over", 5);

        GameLoop.SetPaused(true);

        Assert.Empty(game.Notifications.Scheduled);
    }

    [Fact]
    public void TheChannelIsRegisteredOnceAndTheHomeSceneDoesNotNagForPermission()
    {
        using var game = new HeadlessGame();
        game.Notifications.IsPostingPermitted = false;
        LocalNotificationRegistrar registrar = Start(game);

        registrar.InitializeIfNeeded();
        registrar.InitializeIfNeeded();
        Assert.Equal(1, game.Notifications.PermissionRequests);
        // Unlike InitializeIfNeeded, this asks for permission again, but it must not add a second
        // channel.
        registrar.Initialize();

        Assert.Equal(2, game.Notifications.PermissionRequests);
        Assert.Equal("default", Assert.Single(game.Notifications.Channels).Id);
    }

    private static LocalNotificationRegistrar Start(HeadlessGame game)
    {
        ServicesResources.Define();
        LocalNotificationRegistrar registrar = Resources
            .LoadTemplate<LocalNotificationRegistrar>(ResourcePath.LOCAL_NOTIFICATION_REGISTRAR).Instantiate();
        game.Step();
        return registrar;
    }
}
