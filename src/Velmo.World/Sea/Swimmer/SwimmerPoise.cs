namespace Velmo;

/// <summary>Leans a swimmer's model into its turns, and lets it rise and sink a little with the swell.</summary>
internal sealed class SwimmerPoise(Node model) : Component, IUpdate
{
    private const float BANK_PER_TURN_RATE = 0.6f;
    private const float STEEPEST_BANK = 42;
    private const float SMOOTH_SECONDS = 0.35f;
    private const float HEAVE = 0.04f;

    private readonly float _phase = Rng.Range(0, MathF.Tau);
    private Vector3? _lastForward;
    private Vector3 _lean;
    private Vector3 _leanVelocity;

    public void OnUpdate(float deltaTime)
    {
        Vector3 forward = Node.Forward;
        float turnRate = Vector3.Dot(forward - (_lastForward ?? forward), Node.Right) * Maths.RadiansToDegrees / deltaTime;
        _lastForward = forward;

        float bank = Math.Clamp(-turnRate * BANK_PER_TURN_RATE, -STEEPEST_BANK, STEEPEST_BANK);
        _lean = Maths.Spring(_lean, Vector3.UnitZ * bank, ref _leanVelocity, SMOOTH_SECONDS, deltaTime);
        Vector3 heave = Vector3.UnitY * HEAVE * (float)Math.Sin(Time.Now * 1.4 + _phase);
        model.SetLocalPose(heave, Rotations.Euler(_lean), model.LocalScale);
    }
}
