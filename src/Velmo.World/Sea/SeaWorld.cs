using static Velmo.LagoonPlan;

namespace Velmo;

/// <summary>Everything of the ocean scene that stands in 3D, but for the swimmers.</summary>
public sealed record SeaWorld(Camera WorldCamera, Node LookTarget, SeaUnitPath UnitPath)
{
    private const float CAMERA_CLEARANCE = 1.4f;

    // A few seals stay where the arriving player sees them all. Each one more pushes the box out towards the roomy one.
    private const int FEW = 2, MANY = 10;

    private static readonly Bounds SnugBox = new(new(-2.6f, -3.7f, 3.1f), new(2.6f, -2.3f, 6.6f));
    private static readonly Bounds RoomyBox = new(new(-4.7f, -3.8f, 2.7f), new(4.7f, -1.7f, 8.4f));

    public static SeaWorld Build(Node scene, int swimmerCount)
    {
        var root = new Node("World");
        root.AddChild(LagoonTemplate.Create());

        Node lookTarget = root.AddChild(new Node("LookTarget") { Position = Eye + new Vector3(0, -0.6f, 10) });
        Node eye = root.AddChild(new Node("WorldCamera") { Position = Eye, Layer = Layer.Obstacle });
        eye.Add(new Collider(ColliderShape.Sphere(CAMERA_CLEARANCE)));
        eye.Add(new SeaCameraRig(lookTarget));
        Camera camera = eye.Add(new Camera { FieldOfView = 52 });

        float crowd = Maths.Progress(FEW, MANY, swimmerCount);
        SeaUnitPath path = root.AddChild(new Node("Swimmers")).Add(new SeaUnitPath
        {
            MinPos = Vector3.Lerp(SnugBox.Min, RoomyBox.Min, crowd),
            MaxPos = Vector3.Lerp(SnugBox.Max, RoomyBox.Max, crowd),
        });

        scene.AddChild(root);
        return new SeaWorld(camera, lookTarget, path);
    }
}
