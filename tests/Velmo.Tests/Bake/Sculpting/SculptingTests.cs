/*
 * Checks the baker's geometry by measuring it: solids are compared with volumes known from
 * formulas, simplification with its triangle budget, and a written model with what the glTF
 * library reads back. The table of solids feeds one theory, which looks each up by name and builds
 * it afresh.
 */
using SharpGLTF.Schema2;
using Velmo.Bake;
using MeshBuilder = Velmo.Bake.MeshBuilder;
using ModelNode = Velmo.Bake.ModelNode;
using Shapes = Velmo.Bake.Shapes;

namespace Velmo.Tests;

public sealed class SculptingTests
{
    /// <summary>
    /// The volume of a sphere of radius 1, about 4.19.
    /// </summary>
    private const float BALL = 4 * MathF.PI / 3;

    /// <summary>
    /// Each volume follows from a formula. The ellipsoid takes half-axes, so it holds 1 * 2 * 3
    /// balls, while the box takes full edges. The cone gives pi * 3 / 3, and the torus 2 * pi² * 2
    /// * 0.5² = pi². The tube swells to radius 1 halfway along its length of 2, which makes two
    /// cones of pi / 3 each, or half a ball. Stencilling only colours, so the ball must keep its
    /// volume.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder> Make, float Volume)> Solids = new()
    {
        ["ellipsoid"] = (() => Primitives.Ellipsoid(new Vector3(1, 2, 3), 48), 6 * BALL),
        ["box"] = (() => Primitives.Box(new Vector3(1, 2, 3)), 6),
        ["bevelled box"] = (() => Primitives.Box(new Vector3(1, 2, 3), 0.05f), 6),
        ["cone"] = (() => Primitives.Cylinder(1, 0, 3, 48), MathF.PI),
        ["torus"] = (() => Primitives.Torus(2, 0.5f, 48, 32), MathF.PI * MathF.PI),
        ["tube"] =
            (() => Primitives.Tube(t => new Vector3(2 * t, 0, 0), t => MathF.Min(t, 1 - t) * 2, 2, 48), BALL / 2),
        ["mirrored"] = (() => Primitives.Box(Vector3.One).Moved(2, 0, 0).Paired(), 2),
        ["stencilled"] = (() => Primitives.Sphere(1, 48).Stencilled(p => p.X + p.Y - 0.3f, Color.Black), BALL),
        ["field"] = (() => SurfaceNets.Mesh(Shapes.Sphere(1).Above(0).Turned(30, 40, 50), 0.05f), BALL / 2),
        ["simplified"] = (() => SurfaceNets.Mesh(Shapes.Ellipsoid(1, 1, 0.5f), 0.05f, 800), BALL / 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidIsClosedAndFacesOutwards(string name)
    {
        MeshBuilder mesh = Solids[name].Make();

        // Adds up signed volumes, so faces that point inwards count as negative. For the box of 1
        // by 2 by 3, each pair of opposite faces adds 12, and 36 / 6 = 6.
        float volume = mesh.Triangles.Sum(t => Vector3.Dot(mesh.Centre(t), mesh.Facing(t))) / 6;
        // The room below 1 is larger because flat facets and bevels cut volume off a curved or
        // sharp shape.
        Assert.InRange(volume / Solids[name].Volume, 0.97f, 1.01f);
        // In a closed mesh each edge is walked once in each direction by the two triangles that
        // share it. Welding comes first, as corners that are duplicated along a seam would
        // otherwise look like open rims.
        var edges = mesh.Welded().Triangles.SelectMany(t => new[] { (t.A, t.B), (t.B, t.C), (t.C, t.A) }).ToHashSet();
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
    }

    [Fact]
    public void SimplifyingMeetsItsBudgetAndFavoursWhatIsImportant()
    {
        // The half with positive z weighs 64 times as much as the other. An even spread would
        // leave it about 300 of the 600 triangles, so more than 400 shows that the weight counts.
        MeshBuilder mesh = SurfaceNets.Mesh(Shapes.Sphere(1), 0.06f).Simplified(600, point => point.Z > 0 ? 64 : 1);

        Assert.Equal(600, mesh.Triangles.Count);
        Assert.True(mesh.Triangles.Count(triangle => mesh.Centre(triangle).Z > 0) > 400);
    }

    [Fact]
    public void AWrittenModelIsMirroredAndStillFacesOutwards()
    {
        // A level square facing up, moved wholly to positive x so that mirroring shows in the sign
        // of each corner.
        MeshBuilder ground = Primitives.Sheet(1, 1, (u, v) => new Vector3(u - 0.5f, 0, 0.5f - v)).Moved(3, 0, 0);
        ModelNode node = new ModelNode("ground") { Position = new Vector3(1, 2, 3) }.Add(ground, Shading.Foliage);
        ModelClip clip = new ModelClip("turn", 1).Turn("ground", time => Rotations.Yaw(90 * time));

        ModelRoot model = ModelRoot.ParseGLB(GlbWriter.Write([node], clip));

        MeshPrimitive primitive = model.LogicalMeshes[0].Primitives[0];
        IList<Vector3> corners = primitive.GetVertexAccessor("POSITION").AsVector3Array();
        Assert.Equal("foliage", primitive.Material.Name);
        Assert.All(corners, corner => Assert.True(corner.X < 0));
        // Mirroring alone would turn the triangles over, so their winding has to be reversed as
        // well for the normal to keep pointing up.
        Assert.All(
            primitive.GetTriangleIndices(),
            t => Assert.True(Vector3.Cross(corners[t.B] - corners[t.A], corners[t.C] - corners[t.A]).Y > 0));
        // After one second the node has turned by 90 degrees, and its z axis points along +x
        // before mirroring. Position (1, 2, 3) becomes (-1, 2, 3), and the point one unit ahead
        // (-2, 2, 3). Had the rotation not been mirrored too, it would be (0, 2, 3).
        Vector3 ahead =
            Vector3.Transform(Vector3.UnitZ, model.LogicalNodes[0].GetWorldMatrix(model.LogicalAnimations[0], 1));
        Assert.True(Vector3.Distance(new Vector3(-2, 2, 3), ahead) < 0.001f);
    }
}
