namespace Velmo.Engine;

/// <summary>Moves a camera to the running shot of the highest priority, blending when that changes.</summary>
public sealed class CameraDirector(Camera camera, params PriorityCamera[] candidates) : Component, ILateUpdate
{
    private Shot _blendStart;
    private float _blendLeft;

    /// <summary>After everything that could still move a target.</summary>
    public override int Order => 1000;

    /// <summary>It keeps the lead until another has a higher priority.</summary>
    public PriorityCamera? Leader { get; private set; }

    /// <summary>
    /// How high a blend arches for each metre of its way, to pass over what stands between the shots.
    /// </summary>
    public float BlendArch { get; init; }

    public bool IsBlending => _blendLeft > 0;

    public void OnLateUpdate(float deltaTime)
    {
        if (PickLeader() is not { } leader)
            return;
        if (leader != Leader)
        {
            // From where the camera is now, so that a blend may be interrupted without a jump.
            _blendStart = new Shot(camera.Node.Position, camera.Node.Rotation, camera.FieldOfView);
            _blendLeft = Leader is null ? 0 : leader.BlendTime;
            Leader = leader;
        }

        _blendLeft = MathF.Max(_blendLeft - deltaTime, 0);
        (camera.Node.Position, camera.Node.Rotation, camera.FieldOfView) = IsBlending
            ? Blend(leader.Shot, Maths.SmoothStep(leader.BlendTime, 0, _blendLeft))
            : leader.Shot;
    }

    private Shot Blend(Shot end, float t)
    {
        Shot shot = Shot.Blend(_blendStart, end, t);
        float lift = BlendArch * Vector3.Distance(_blendStart.Position, end.Position) * MathF.Sin(t * MathF.PI);
        return shot with { Position = shot.Position + Vector3.UnitY * lift };
    }

    private PriorityCamera? PickLeader()
    {
        PriorityCamera? best = Leader is { IsRunning: true } ? Leader : null;
        foreach (PriorityCamera candidate in candidates)
        {
            if (candidate.IsRunning && (best is null || candidate.Priority > best.Priority))
                best = candidate;
        }
        return best;
    }
}
