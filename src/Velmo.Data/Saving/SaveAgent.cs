namespace Velmo;

/// <summary>
/// Turns a burst of small changes into one save. A save that is still waiting when the game is paused or ends is made
/// there and then, since no further frame is promised. While saving fails, whoever asked, it tries again now and then.
/// </summary>
public sealed class SaveAgent : SingletonComponent<SaveAgent>, IPauseListener
{
    /// <summary>A full disk or a locked folder is mended by hand, which takes a while.</summary>
    public const float RETRY_SECONDS = 10;

    private float _delay;
    private Routine? _saveRoutine;

    /// <summary>Saves after so many seconds of real time, or with the save already waiting if that is later.</summary>
    public void DelayedSave(float delayedSec)
    {
        _delay = MathF.Max(_delay, delayedSec);
        _saveRoutine ??= StartRoutine(SaveRoutine());

        // Work that goes on while the game is paused, such as an advert's callback, may ask too.
        if (GameLoop.IsPaused)
            Flush();
    }

    public void OnPause(bool paused)
    {
        if (paused)
            Flush();
        else
            RetryIfFailing();
    }

    protected override void OnEnable() => SaveHealth.Changed += RetryIfFailing;

    protected override void OnDisable()
    {
        SaveHealth.Changed -= RetryIfFailing;
        Flush();
    }

    private IEnumerator<Wait> SaveRoutine()
    {
        while (_delay > 0)
        {
            yield return Wait.Frame;
            _delay -= Time.UnscaledDelta;
        }
        Save();
    }

    private void Flush()
    {
        if (_saveRoutine is null)
            return;
        _saveRoutine.Stop();
        Save();
    }

    private void Save()
    {
        (_saveRoutine, _delay) = (null, 0);
        UserData.Instance.Save();
        RetryIfFailing();
    }

    // Not while paused: there, asking would save at once, and fail again at once.
    private void RetryIfFailing()
    {
        if (SaveHealth.Problem is not null && !GameLoop.IsPaused)
            DelayedSave(RETRY_SECONDS);
    }
}
