using System.Globalization;

namespace Velmo;

/// <summary>
/// The game's analytics events and error reports. Events and log lines sent before the backend is ready are dropped.
/// </summary>
public static class AnalyticsManager
{
    private const int MAX_LOGIN_DAYS = 10;

    private static IAnalyticsService? _service;
    private static bool _isInitialized;
    private static Action? _whenInitialized;

    static AnalyticsManager() =>
        ProcessState.OnReset(() => (_service, _isInitialized, _whenInitialized) = (null, false, null));

    public static void Register(IAnalyticsService service) => _service = service;

    public static void Initialize()
    {
        Action? waiting = _whenInitialized;
        (_isInitialized, _whenInitialized) = (true, null);
        waiting?.Invoke();
    }

    /// <summary>For a report that arises at start-up and must not be dropped: sends it now or once it can.</summary>
    public static void WhenInitialized(Action send)
    {
        if (_isInitialized)
            send();
        else
            _whenInitialized += send;
    }

    public static void SendEvent(string eventName)
    {
        if (_isInitialized)
            _service?.LogEvent(eventName);
    }

    public static void SendLogin(int elapsedDays) =>
        SendNumbered("ev_login_{0}", Math.Min(elapsedDays, MAX_LOGIN_DAYS));

    public static void SendPointReward(bool withBonus) => SendEvent(withBonus ? "ev_reward_2" : "ev_reward_1");

    public static void SendMiniGamePointReward(bool withBonus) =>
        SendEvent(withBonus ? "ev_mg_reward_2" : "ev_mg_reward_1");

    public static void SendPurchaseUnit(int currentCount) => SendNumbered("ev_unit_{0}", currentCount);

    public static void SendPurchaseFood(int typeId) => SendNumbered("ev_food_{0}", typeId);

    public static void AddErrorLog(string key, string value) => _service?.SetCustomKey(key, value);

    public static void SendErrorReport(string message)
    {
        if (_isInitialized)
            _service?.Log(message);
    }

    /// <summary>Does nothing: the game keeps no properties about its players.</summary>
    public static void UpdateUserProperty() { }

    private static void SendNumbered(string format, int number) =>
        SendEvent(string.Format(CultureInfo.InvariantCulture, format, number));
}
