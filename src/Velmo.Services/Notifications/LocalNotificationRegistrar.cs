/*
 * Replaces the whole set of reminders at each pause and clears it at each resume, so nothing is
 * carried over between the two. ReScheduleAllNotification reads the clock once and hands that time
 * to the three schedulers, which turn it into delays. ScheduleNotification turns each delay into a
 * fire time and posts it. Initialize registers the channel that the posts name, so it belongs
 * before the first pause.
 */
using System.Globalization;

namespace Velmo;

/// <summary>
/// Schedules the reminders whenever the game is paused: a come-back series, and one each for the seal that will be
/// first to need food and exercise. Times are Unix seconds.
/// </summary>
public sealed class LocalNotificationRegistrar(INotificationCenter center)
    : SingletonComponent<LocalNotificationRegistrar>, IPauseListener
{
    private const string CHANNEL_ID = "default";
    private const string SMALL_ICON = "default_icon";
    /// <summary>
    /// Both hours are allowed in full: 22:59 stays, 23:10 moves to 07:00 the next day, and 06:59
    /// moves to 07:00 the same day.
    /// </summary>
    private const int FIRST_HOUR = 7;
    private const int LAST_HOUR = 22;

    /// <summary>
    /// Days counted from the pause, with one notification for each entry. A new entry needs no text
    /// of its own, since a missing key falls back to the default one.
    /// </summary>
    internal static readonly int[] ComeBackDays = [3, 5, 7, 10, 14, 30, 60, 100, 150, 200, 250, 350];

    private bool HasChannel => center.Channels.Any(channel => channel.Id == CHANNEL_ID);

    /// <summary>Moves a local time that falls in the night to the next morning.</summary>
    public static DateTime ValidatedDate(DateTime date) => date.Hour switch
    {
        < FIRST_HOUR => date.Date.AddHours(FIRST_HOUR),
        > LAST_HOUR => date.Date.AddDays(1).AddHours(FIRST_HOUR),
        _ => date,
    };

    public void Initialize()
    {
        if (!HasChannel)
        {
            string description = TextProvider.Find("android_notification_channel_desc");
            center.RegisterChannel(new(CHANNEL_ID, CHANNEL_ID, description, NotificationImportance.High));
        }

        // The answer does not matter: after a refusal the platform just shows nothing.
        if (!center.IsPostingPermitted)
            _ = center.RequestPermissionAsync();
    }

    public void InitializeIfNeeded()
    {
        // An existing channel also skips the permission request that Initialize would make.
        if (!HasChannel)
            Initialize();
    }

    public void ClearAllNotifications() => center.CancelAll();

    public void ReScheduleAllNotification()
    {
        // Comes before the tutorial check, so a player still in the tutorial is left with no
        // reminders, and a repeated call does not post the series twice.
        ClearAllNotifications();
        if (!UserData.Instance.Tutorial.IsFinished)
            return;

        long now = TimeProvider.UnixTimeNow;
        string title = TextProvider.Find("notification_title");
        ScheduleComeBackNotification(now, title);
        ScheduleFoodShortageNotification(now, title);
        ScheduleExerciseShortageNotification(now, title);
    }

    public void ScheduleComeBackNotification(long now, string title)
    {
        foreach (int days in ComeBackDays)
            ScheduleComeBackNotification(now, title, days);
    }

    public void ScheduleComeBackNotification(long now, string title, int days)
    {
        string key = "notification_come_back_" + days.ToString(CultureInfo.InvariantCulture);
        string text = TextProvider.Find(TextProvider.Exists(key) ? key : "notification_come_back_default");
        // The days are added in local time, because the night hours are the player's. A pause at
        // 23:30 with 3 days lands on 23:30 and moves on to 07:00, a delay of 286200 seconds if the
        // clocks do not change.
        DateTime target = ValidatedDate(DateUtility.FromUnixTime(now, toLocal: true).AddDays(days));
        long delay = DateUtility.ToUnixTime(target) - now;
        // Drops a target that is not in the future: 0 days at noon gives a delay of 0 and posts
        // nothing.
        if (delay >= 1)
            ScheduleNotification(title, text, delay);
    }

    /// <summary>
    /// The lambda keeps the caller's time, so all units are compared at the same moment.
    /// </summary>
    public void ScheduleFoodShortageNotification(long now, string title) => ScheduleForFirstInNeed(
        title,
        "notification_food",
        unit => unit.CalcFoodNotificationDelay(unit.CalcCurrentFood(now), GameParams.NOTIFICATION_TARGET_FOOD));

    public void ScheduleExerciseShortageNotification(long now, string title) => ScheduleForFirstInNeed(
        title,
        "notification_exercise",
        unit => unit.CalcExerciseNotificationDelay(
            unit.CalcCurrentExercise(now), GameParams.NOTIFICATION_TARGET_EXERCISE));

    /// <summary>
    /// The delay is added to the clock as read here, not to the time it was worked out from.
    /// </summary>
    public void ScheduleNotification(string title, string text, long delaySeconds) => center.Post(
        new LocalNotification(CHANNEL_ID, title, text, SMALL_ICON, TimeProvider.UnixTimeNow + delaySeconds));

    void IPauseListener.OnPause(bool paused)
    {
        // A window can stay open for days, and a reminder left over would call for a seal that has since been fed.
        if (paused)
            ReScheduleAllNotification();
        else
            ClearAllNotifications();
    }

    /// <summary>
    /// Only builds the component on a node of its own; the channel is still to be registered
    /// through Initialize or InitializeIfNeeded.
    /// </summary>
    internal static LocalNotificationRegistrar Create() => new Node(nameof(LocalNotificationRegistrar))
        .Add(new LocalNotificationRegistrar(PlatformServices.Current.Notifications));

    private void ScheduleForFirstInNeed(string title, string textKey, Func<UserUnitData, long> delayOf)
    {
        UserData player = UserData.Instance;
        IEnumerable<UserUnitData> units =
            Enumerable.Range(0, player.AreaCount).SelectMany(i => player.GetArea(i)!.Units);
        // The smallest delay over the units of all areas wins, and the earlier unit wins a tie.
        // With no units there is no first one, and nothing is posted.
        if (units.MinBy(delayOf) is { } first)
            ScheduleNotification(title, TextProvider.Format(textKey, DisplayName.Of(first)), delayOf(first));
    }
}
