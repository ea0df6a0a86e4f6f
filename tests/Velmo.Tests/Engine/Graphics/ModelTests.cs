/*
 * Checks that models written by GlbWriter and read by Model.Decode keep their shape, materials,
 * levels of detail and skinning. RoundTrip does both steps in memory, and the tests then
 * instantiate the result and compare positions. The last test cuts the end off a file and expects
 * decoding to fail.
 */
using Velmo.Bake;

namespace Velmo.Tests;

public sealed class ModelTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AModelComesBackFromItsFileTheSameWayRound()
    {
        var coral = Color.Hex(0xFF7F6E);
        // The sphere is centred on its own node, so a vertex position also points outwards, which
        // the winding check relies on.
        ModelNode Ball(string name, int sides) => new ModelNode(name) { Position = Vector3.UnitZ }
            .Add(Primitives.Sphere(0.5f, sides).Painted(coral), Shading.Gloss);
        var stand = new ModelNode("stand") { Position = new Vector3(2, 0, 0), Rotation = Rotations.Yaw(90) };
        ModelNode wall = new ModelNode("wall.collider").Add(Primitives.Box(Vector3.One));

        Model model = RoundTrip(stand.Add(Ball("ball", 16), Ball("ball.lod1", 10), Ball("ball.lod2", 6)), wall);
        ModelInstance copy = model.Instantiate();

        // Three balls and a wall yield one renderer: the .lod nodes become coarser meshes of the
        // ball, and the collider is not drawn.
        Mesh mesh = Assert.Single(copy.Renderers).Mesh;
        // The stand's quarter turn carries the ball's offset from +Z to +X: (2, 0, 0) plus (1, 0,
        // 0).
        AssertNear(new Vector3(3, 0, 0), copy.Joint("ball").Position);
        AssertNear(new Vector3(3, 0, 0), Vector3.Transform(mesh.Bounds.Center, model["ball"].ToModel));
        Assert.Equal(Shading.Gloss, Assert.Single(mesh.Parts).Material.Shading);
        Assert.Equal(coral.Packed, Color.FromLinear(mesh.Colors[0]).Packed);
        // Two steps down reach the coarsest mesh, so both extra levels are linked in order.
        Assert.Same(mesh.Coarser!.Coarser, mesh.Coarsest);
        Assert.True(mesh.Coarsest.Indices.Length < mesh.Coarser.Indices.Length);
        Assert.All(mesh.Indices.Chunk(3), corners =>
        {
            Vector3[] points = [.. corners.Select(index => mesh.Positions[index])];
            // The face must turn outwards. Zero is allowed because a triangle without area has no
            // direction.
            Assert.True(Vector3.Dot(Vector3.Cross(points[1] - points[0], points[2] - points[0]), points[0]) >= 0);
            Assert.True(Vector3.Dot(mesh.Normals[corners[0]], points[0]) > 0);
        });
    }

    [Fact]
    public void ASkinFollowsItsJointsAndItsMorphAndStaysWithinItsBounds()
    {
        // The tip hangs on joint 1, the elbow, and lies one unit beyond it. The morph pushes it a
        // further 0.1 along X at full weight.
        MeshBuilder tip = Primitives.Sphere(0.1f).Moved(2, 0, 0)
            .Bound(_ => Bake.JointWeights.Rigid(1))
            .Mapped(vertex => vertex with { Morph = new Vector3(0.1f, 0, 0) });
        ModelInstance copy = RoundTrip(
            new ModelNode("shoulder").Add(new ModelNode("elbow") { Position = Vector3.UnitX }),
            new ModelNode("arm") { Joints = ["shoulder", "elbow"] }.Add(tip)).Instantiate();
        var skin = (SkinnedRenderer)Assert.Single(copy.Renderers);

        copy.Node.Position = new Vector3(0, 5, 0);
        copy.Joint("elbow").LocalRotation = Rotations.Yaw(90);
        skin.MorphWeight = 0.5f;
        var posed = new PosedVertex[skin.Mesh.Positions.Length];
        skin.Deform(skin.Mesh, posed);

        // Half the morph puts the tip 1.05 from the elbow, and the yaw turns that from +X to -Z.
        // Adding the elbow at x = 1 and the node at y = 5 gives (1, 5, -1.05).
        AssertNear(new Vector3(1, 5, -1.05f), Bounds.Around([.. posed.Select(vertex => vertex.Position)]).Center);
        Sphere bounds = skin.WorldBounds;
        // The bounds have to allow for both the bent joint and the morph, or a visible skin could
        // be culled.
        Assert.All(posed, vertex => Assert.True(Vector3.Distance(vertex.Position, bounds.Center) <= bounds.Radius));
    }

    [Fact]
    public void ACutOffFileIsRefused()
    {
        byte[] file = GlbWriter.Write([new ModelNode("ball").Add(Primitives.Sphere(1))]);

        // The kind of exception is left open, since a cut can surface at different stages of
        // decoding.
        Assert.ThrowsAny<Exception>(() => Model.Decode("ball", file[..^200]));
    }

    private static Model RoundTrip(params ModelNode[] roots) => Model.Decode("test", GlbWriter.Write(roots));

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, got {actual}");
}
