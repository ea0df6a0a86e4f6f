namespace Velmo.Engine;

/// <summary>
/// Keeps the mix within -1..1. It holds the sound back by 2 ms, so that it can turn down before a peak arrives
/// instead of cutting the peak off. A mix below the ceiling passes unchanged.
/// </summary>
internal sealed class Limiter
{
    public const int DELAY_FRAMES = 64;

    // Low enough to cover what the gain recovers while a peak is still in the delay.
    private const float CEILING = 0.95f;
    private const float ATTACK = 0.15f;
    private const float RECOVERY = 1 + 1 / (0.2f * AudioMixer.SAMPLE_RATE);

    private readonly Vector2[] _delay = new Vector2[DELAY_FRAMES];
    private int _cursor;
    private float _allowed = 1;
    private float _gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref Vector2 frame in frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _allowed = MathF.Min(_allowed * RECOVERY, CEILING / MathF.Max(peak, CEILING));
            _gain += (_allowed - _gain) * ATTACK;

            (frame, _delay[_cursor]) = (_delay[_cursor] * _gain, frame);
            _cursor = (_cursor + 1) % DELAY_FRAMES;
        }
    }
}
