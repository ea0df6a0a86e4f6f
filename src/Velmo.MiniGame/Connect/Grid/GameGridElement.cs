/*
 * Shows one piece and animates its fall, its return and its burst. UpdateElement must give it a
 * kind before Info is read, or Info throws. IsSpawned is simply the node's active flag: Spawn sets
 * it, but Despawn leaves it alone, so the caller has to clear it.
 */
namespace Kestova.Connect.Game;

/// <summary>One piece on the board.</summary>
public sealed class GameGridElement(SpriteRenderer spriteRenderer) : Component
{
    private const float SpawnSeconds = 0.25f;
    private const float SpawnScale = 0.1f;
    private const float BurstScale = 0.25f;

    /// <summary>World units a second.</summary>
    public float FallSpeed { get; init; } = 10;

    public float MinFallDuration { get; init; } = 1;

    /// <summary>Bends the time of a fall, before the bounce is applied to it.</summary>
    public Func<float, float> FallCurve { get; init; } = t => t;

    public GridElementInfo Info
    {
        get => field ?? throw new InvalidOperationException("The piece has been given no kind.");
        private set;
    }

    public bool IsMoving { get; private set; }

    public bool IsSpawned => Node.IsActive;

    public void UpdateElement(GridElementInfo info) => (Info, spriteRenderer.Sprite) = (info, info.Sprite);

    public void Move(Vector3 target)
    {
        Vector3 start = Node.Position;
        // Short falls are stretched to the minimum: with the defaults, 3 units would need 0.3
        // seconds but take 1, and only falls of more than 10 units last longer.
        float duration = MathF.Max(MinFallDuration, (target - start).AsVector2().Length() / FallSpeed);
        // Stays true until the tween's end callback, and WaitForMovement polls it to know when the
        // board is at rest.
        IsMoving = true;
        this.Tween(
            duration,
            t => Node.Position = Vector3.Lerp(start, target, Maths.Clamp01(Easing.Bounce.Out(FallCurve(t)))),
            () => (Node.Position, IsMoving) = (target, false));
    }

    public void Spawn()
    {
        Node.IsActive = true;
        StartRoutine(Node.ScaleRoutine(new Vector2(SpawnScale), Vector2.One, SpawnSeconds));
    }

    /// <summary>Bursts in the piece's colour.</summary>
    public void Despawn()
    {
        // The burst has a node of its own, as the caller has already switched off the piece's.
        Node burst = ParticlePool.Instance.Create(MiniGameResourcePath.DISAPPEAR_PARTICLE).Node;
        (burst.Position, burst.LocalScale) = (Node.Position, new Vector3(BurstScale));
        foreach (ParticleEmitter emitter in burst.Components.OfType<ParticleEmitter>())
            emitter.Tint = Info.Color;
    }
}
