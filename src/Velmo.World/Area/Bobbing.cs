namespace Velmo;

/// <summary>Rocks a boat or a buoy gently about the place where it started.</summary>
internal sealed class Bobbing : Component, IUpdate
{
    private const float HEAVE = 0.04f;
    private const float ROLL_DEGREES = 2;

    private Vector3 _mooring;

    public void OnUpdate(float deltaTime)
    {
        // The place sets the phase, so that no two things rock in step.
        double phase = Time.Now + _mooring.X + _mooring.Z;
        Node.LocalPosition = _mooring + Vector3.UnitY * HEAVE * (float)Math.Sin(phase * 1.3);
        Node.LocalRotation = Rotations.Euler(
            ROLL_DEGREES * (float)Math.Sin(phase * 0.7), 0, ROLL_DEGREES * (float)Math.Sin(phase));
    }

    protected override void OnWake() => _mooring = Node.LocalPosition;
}
