namespace Velmo;

/// <summary>A soft patch on the sand under its parent, which shows how near or far a swimmer is.</summary>
internal sealed class SwimmerShadow : Component, ILateUpdate
{
    // Clear of the ripples in the sand.
    private const float LIFT = 0.08f;

    public static Node Create(Vector3 radii)
    {
        Node patch = Resources.Load<Model>(LagoonPlan.MODELS + "shadow").Instantiate().Node;
        patch.LocalScale = radii;
        return patch.Add(new SwimmerShadow()).Node;
    }

    public void OnLateUpdate(float deltaTime)
    {
        Node swimmer = Node.Parent!;
        Node.Position = swimmer.Position with { Y = LagoonPlan.FLOOR + LIFT };
        Node.Rotation = Rotations.Look(swimmer.Forward.Flat());
    }
}
