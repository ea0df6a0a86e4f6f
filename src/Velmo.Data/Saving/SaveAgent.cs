namespace Velmo;

/// <summary>
/// Turns a burst of small changes into one save. A save that is still waiting when the game is paused or ends is made
/// there and then, since no further frame is promised.
/// </summary>
public sealed class SaveAgent : SingletonComponent<SaveAgent>, IPauseListener
{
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
    }

    protected override void OnDisable() => Flush();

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
    }
}
