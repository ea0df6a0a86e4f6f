namespace Velmo;

/// <summary>One fish, and its flight.</summary>
/// <param name="look">The child that is seen.</param>
public sealed class FoodView(Node look) : Component
{
    private const float RADIUS = 0.06f;
    private const float GLIDE_SECONDS = 0.12f;

    private Routine? _throwRoutine;

    public float ThrowDuration { get; init; } = 1;

    public float Gravity { get; init; } = -9.8f;

    public bool IsThrowing => _throwRoutine is { IsRunning: true };

    /// <summary>A food that is held side-on, and tossed gently enough to stay within the feed camera's view.</summary>
    /// <param name="model">Centred, with its head towards +z.</param>
    public static FoodView Create(Node model)
    {
        var root = new Node("Food") { Layer = Layer.Feed, LocalRotation = Rotations.Yaw(-90) };
        Node look = root.AddChild(new Node("Look"));
        look.AddChild(model);
        root.Add(new Collider(ColliderShape.Sphere(RADIUS)));
        return root.Add(new FoodView(look) { ThrowDuration = 0.65f, Gravity = -4.2f });
    }

    /// <param name="source">What flies. The food rides along for as long as it is its child.</param>
    public void ThrowToTarget(Node source, Vector3 target, Action? onCompleted)
    {
        StopThrow();
        _throwRoutine = StartRoutine(Fly(source, target, onCompleted));
    }

    /// <summary>Ends a flight where it is, without its completion.</summary>
    public void StopThrow() => _throwRoutine?.Stop();

    /// <summary>Becomes the child of a holder at once, and is seen to glide the last stretch.</summary>
    public void MoveInto(Node holder)
    {
        (Vector3 position, Quaternion rotation) = (look.Position, look.Rotation);
        Node.SetParent(holder);
        (Node.LocalPosition, Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

        (look.Position, look.Rotation) = (position, rotation);
        (Vector3 offset, Quaternion turn) = (look.LocalPosition, look.LocalRotation);
        this.Tween(GLIDE_SECONDS, t =>
            look.SetLocalPose(offset * (1 - t), Quaternion.Slerp(turn, Quaternion.Identity, t), Vector3.One));
    }

    /// <summary>
    /// Leaves its look behind under another parent, for a food that is about to be deleted in plain view.
    /// </summary>
    public void Drop(Node parent)
    {
        look.LocalScale = Node.Parent!.LocalScale;
        look.SetParent(parent, keepWorldPose: true);
        look.Add(new MissedFood());
    }

    private IEnumerator<Wait> Fly(Node source, Vector3 target, Action? onCompleted)
    {
        Vector3 start = source.Position;

        // A baby's close-up is the adult's in small, so the arc shrinks with it.
        Vector3 gravity = Vector3.UnitY * Gravity * source.LocalScale.Y;
        Vector3 velocity = (target - start) / ThrowDuration - gravity * ThrowDuration / 2;
        float duration = Vector3.Distance(start, target) < Maths.Epsilon ? 0 : ThrowDuration;
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            source.Position = start + (velocity + gravity * elapsed / 2) * elapsed;
            yield return Wait.Frame;
        }

        source.Position = target;
        _throwRoutine = null;
        onCompleted?.Invoke();
    }
}
