/*
 * Moves a scroll position within a range that the caller passes in anew, as the content's length
 * may change. Advance picks one mode per call: a held position goes before a glide target, that
 * before springing back, and that before coasting. While held, it only measures the speed, which
 * carries the content on after LetGo.
 */
namespace Velmo.Engine;

/// <summary>
/// The movement of a scroll position: held by a finger, coasting, springing back, or gliding to a target.
/// </summary>
internal sealed class ScrollMotion
{
    private const float Friction = 3.2f;
    private const float SpringRate = 16;
    private const float GlideRate = 20;
    private const float VelocitySmoothing = 24;
    private const float RestingSpeed = 12;
    private const float RestingDistance = 0.2f;

    /// <summary>How far the content can be pulled beyond an end.</summary>
    private const float Stretch = 90;

    private float _velocity;
    private float? _target;
    private float? _held;
    private float _previous;

    public float Position { get; private set; }

    /// <summary>Whether the player has pulled or thrown it past an end, from where it springs back.</summary>
    public bool IsOvershooting { get; private set; }

    public void Jump(float position) => (Position, _velocity, _target, IsOvershooting) = (position, 0, null, false);

    public void Halt() => (_velocity, _target) = (0, null);

    /// <summary>
    /// Adds to a target still being approached, so quick steps sum: two of 96 from 0 aim at 192.
    /// </summary>
    public void Glide(float distance, float range) =>
        (_velocity, _target) = (0, Math.Clamp((_target ?? Position) + distance, 0, range));

    public void Pull(float distance, float range)
    {
        // The undamped pull is kept apart from Position. Beyond an end it yields less and less:
        // 180 past it shows as 90 * 180 / 360 = 45.
        _held = (_held ?? (_previous = Position)) + distance;
        float inside = Math.Clamp(_held.Value, 0, range);
        float beyond = _held.Value - inside;
        (Position, IsOvershooting) = (inside + Stretch * beyond / (2 * Stretch + MathF.Abs(beyond)), beyond != 0);
    }

    public void LetGo() => _held = null;

    public void Advance(float seconds, float range)
    {
        float inside = Math.Clamp(Position, 0, range);
        if (_held is not null)
        {
            float speed = (Position - _previous) / seconds;
            _velocity = Maths.Lerp(_velocity, speed, Maths.Damping(VelocitySmoothing, seconds));
            _previous = Position;
        }
        else if (_target is { } target)
        {
            // The range may have shrunk since the target was clamped.
            Approach(MathF.Min(target, range), GlideRate, seconds);
        }
        else if (Position != inside && IsOvershooting)
        {
            // Brakes ten times as hard as coasting does (32 against 3.2) while the spring pulls
            // back.
            Coast(2 * SpringRate, seconds, range);
            Approach(inside, SpringRate, seconds);
        }
        else
        {
            // When the range shrinks under a position that was not overshooting, it snaps to the
            // new end without a spring.
            Position = inside;
            Coast(Friction, seconds, range);
        }
    }

    private void Coast(float friction, float seconds, float range)
    {
        _velocity = MathF.Abs(_velocity) < RestingSpeed ? 0 : _velocity * MathF.Exp(-friction * seconds);
        Position = Math.Clamp(Position + _velocity * seconds, -Stretch, range + Stretch);
        IsOvershooting = Position < 0 || Position > range;
    }

    private void Approach(float target, float rate, float seconds)
    {
        // Damping only nears the target, so the last 0.2 is jumped, which also clears the speed
        // and the target.
        Position = Maths.Lerp(Position, target, Maths.Damping(rate, seconds));
        if (MathF.Abs(Position - target) < RestingDistance)
            Jump(target);
    }
}
