namespace Velmo;

/// <summary>
/// Gives a swimmer's model the grace that its body lacks. The model trails the body by a moment, which rounds off every
/// bump and change of course, banks into turns, and rises and sinks with the swell.
/// </summary>
internal sealed class SwimmerPoise(Node model) : Component, IUpdate
{
    private const float TRAIL_SECONDS = 0.14f;
    private const float BANK_SECONDS = 0.35f;
    private const float BANK_PER_TURN_RATE = 0.6f;
    private const float STEEPEST_BANK = 42;
    private const float HEAVE = 0.04f;

    private readonly float _phase = Rng.Range(0, MathF.Tau);
    private bool _isPlaced;
    private Vector3 _position, _velocity;
    private Vector3 _forward, _turn;
    private Vector3 _lean, _leanVelocity;

    public void OnUpdate(float deltaTime)
    {
        if (!_isPlaced)
            (_position, _forward, _isPlaced) = (Node.Position, Node.Forward, true);
        _position = Maths.Spring(_position, Node.Position, ref _velocity, TRAIL_SECONDS, deltaTime);
        _forward = Maths.Spring(_forward, Node.Forward, ref _turn, TRAIL_SECONDS, deltaTime);

        float turnRate = Vector3.Dot(_turn, Node.Right) * Maths.RadiansToDegrees;
        float bank = Math.Clamp(-turnRate * BANK_PER_TURN_RATE, -STEEPEST_BANK, STEEPEST_BANK);
        _lean = Maths.Spring(_lean, Vector3.UnitZ * bank, ref _leanVelocity, BANK_SECONDS, deltaTime);

        model.Position = _position + Vector3.UnitY * HEAVE * (float)Math.Sin(Time.Now * 1.4 + _phase);
        model.Rotation = Rotations.Look(_forward) * Rotations.Euler(_lean);
    }
}
