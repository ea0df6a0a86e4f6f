namespace Velmo;

/// <summary>The root of a pooled effect. It goes back once all the emitters on and under it have stopped.</summary>
public sealed class PooledParticle : Component
{
    private ParticlePool.Pool? _pool;
    private ParticleEmitter[] _particles = [];
    private Routine? _playRoutine;

    public void Initialize(ParticlePool.Pool pool) =>
        (_pool, _particles) = (pool, [.. Node.FindBelow<ParticleEmitter>()]);

    public void Play(Action? onCompleted)
    {
        Stop();
        _playRoutine = StartRoutine(WaitUntilFinished(onCompleted));
    }

    /// <summary>Stops watching, which leaves the effect out of its pool.</summary>
    public void Stop() => _playRoutine?.Stop();

    private IEnumerator<Wait> WaitUntilFinished(Action? onCompleted)
    {
        foreach (ParticleEmitter emitter in _particles)
        {
            while (emitter.IsPlaying)
                yield return Wait.Frame;
        }

        onCompleted?.Invoke();
        _pool?.Return(this);
    }
}
