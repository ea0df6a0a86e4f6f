/*
 * Keeps a stack of step enumerators, the innermost on top. Step advances the top one until it
 * yields a wait that is not itself an enumerator, and ResumeIfDue calls Step again once that wait
 * is met.
 */
namespace Velmo.Engine;

/// <summary>
/// Work that spans frames. It ends by itself, by <see cref="Stop"/>, or when its owner is deactivated.
/// </summary>
public sealed class Routine : IWaitCondition, IDisposable
{
    private readonly Component _owner;
    /// <summary>
    /// Taken at the start; once the owner's value differs, the routine counts as ended.
    /// </summary>
    private readonly int _activation;
    private readonly Stack<IEnumerator<Wait>> _nested = new(2);
    private Wait _wait;
    private long _lastFrame;
    private bool _hasEnded;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (_owner, _activation) = (owner, owner.Activation);
        _nested.Push(steps);
    }

    public bool IsRunning => !_hasEnded && _owner.Activation == _activation;

    bool IWaitCondition.KeepWaiting => IsRunning;

    public void Stop() => _hasEnded = true;

    void IDisposable.Dispose() => Stop();

    internal void ResumeIfDue()
    {
        // Wait.Frame has zero times and nothing awaited, so the frame check alone holds it back.
        bool isDue = IsRunning
            && _lastFrame != Time.Frame
            && Time.Now >= _wait.GameTime
            && Time.UnscaledNow >= _wait.UnscaledTime
            && _wait.Awaited is not IWaitCondition { KeepWaiting: true };
        if (isDue)
            Step();
    }

    internal void Step()
    {
        _lastFrame = Time.Frame;
        while (IsRunning && _nested.TryPeek(out IEnumerator<Wait>? steps))
        {
            if (!steps.MoveNext())
            {
                _nested.Pop();
                continue;
            }
            _wait = steps.Current;
            // Nested steps begin in this same call; when they run out, the loop goes on with the
            // outer ones.
            if (_wait.Awaited is not IEnumerator<Wait> inner)
                return;
            _nested.Push(inner);
        }
        _hasEnded = true;
    }
}
