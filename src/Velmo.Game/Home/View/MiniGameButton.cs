/*
 * Shows the plays left, worked out from the player's data and the current time. Initialize shows
 * the count at once, and starts a timer only when no play is left. Each tick then writes two
 * observable values, whose subscribers update the texts, until the plays are back at the maximum.
 */
namespace Velmo;

/// <summary>Shows how many plays are left and, when there are none, counts down to the next.</summary>
public sealed class MiniGameButton(SafeButton button, Text stamina, Node remainTimeFrame, Text recoverInfo) : Component
{
    /// <summary>
    /// ScheduleRecoverTime runs a tick itself at once, so the timer's first one can wait.
    /// </summary>
    private const float FIRST_TICK_DELAY = 1;
    private const float TICK_INTERVAL = 0.5f;

    private readonly ObservableValue<int> _reactiveCurrentStamina = new(0);
    private readonly ObservableValue<int> _reactiveRemainSec = new(0);
    private UserMiniGameData _data = new();
    private Routine? _timer;
    private IDisposable? _remainSecObserver;

    public SafeButton Button => button;

    // Not remembered: the shop can raise the level while the timer runs.
    private int MaxStamina => _data.LevelMaster.MaxStamina;

    public void Initialize(UserMiniGameData userData)
    {
        _data = userData;
        CheckRemainTime();
    }

    /// <summary>
    /// Only the lower end is limited: -1 of 5 shows as 0/5.
    /// </summary>
    public void SetStamina(int current, int max) => stamina.Value = $"{Math.Max(current, 0)}/{max}";

    protected override void OnDestroy()
    {
        _reactiveCurrentStamina.Dispose();
        _reactiveRemainSec.Dispose();
    }

    private void CheckRemainTime()
    {
        int current = _data.CurrentStamina(TimeProvider.UnixTimeNow);
        ShowAsPlayable(current > 0);
        if (current > 0)
            SetStamina(current, MaxStamina);
        else
            ScheduleRecoverTime();
    }

    private void ScheduleRecoverTime()
    {
        ClearTimer();
        _timer = this.Every(FIRST_TICK_DELAY, TICK_INTERVAL, OnTick);
        // Both subscriptions come before the first tick, so that its values reach the texts.
        _reactiveCurrentStamina.Subscribe(current => SetStamina(current, MaxStamina));
        _remainSecObserver = _reactiveRemainSec.Subscribe(UpdateRemainTime);
        OnTick();
    }

    private void OnTick()
    {
        long now = TimeProvider.UnixTimeNow;
        int current = _reactiveCurrentStamina.Value = _data.CurrentStamina(now);
        _reactiveRemainSec.Value = (int)_data.CalcSecToRecover(now);
        // One play is enough to end the countdown and free the button, but the timer goes on: with
        // a maximum of 3, it keeps running at 1/3 and 2/3 and stops at 3/3.
        if (current > 0)
        {
            _remainSecObserver?.Dispose();
            ShowAsPlayable(true);
        }
        if (current >= MaxStamina)
            ClearTimer();
    }

    private void ShowAsPlayable(bool isPlayable) =>
        (button.Interactable, remainTimeFrame.IsActive) = (isPlayable, !isPlayable);

    private void UpdateRemainTime(int remainSec) => recoverInfo.Value = StringMaster.FormatRemainTime(remainSec);

    private void ClearTimer() => _timer?.Stop();
}
