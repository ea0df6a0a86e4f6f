namespace Velmo;

/// <summary>The one debounce that all buttons share: an accepted tap blocks every other for a moment.</summary>
public static class SafeUserInput
{
    public const float MIN_CLICK_INTERVAL = 0.2f;

    static SafeUserInput() => ProcessState.OnReset(() => LastClickedAt = 0);

    public static double LastClickedAt { get; private set; }

    public static double CurrentTime => Time.UnscaledNow;

    public static bool CanReact() => CurrentTime - LastClickedAt >= MIN_CLICK_INTERVAL;

    public static void UpdateReactionTime() => LastClickedAt = CurrentTime;

    /// <summary>Runs a tap's action, unless it comes too soon after the last one.</summary>
    public static void React(Action? action)
    {
        if (!CanReact())
            return;
        UpdateReactionTime();
        action?.Invoke();
    }
}
