/*
 * Checks view culling of a flat ground against a plain test of its triangles one by one.
 * Cluster.Build groups the triangles, Gather collects the groups the frustum may see, and these
 * must cover the triangles whose centres the camera projects into its picture.
 */
using Velmo.Bake;
using Velmo.Desktop;

namespace Velmo.Tests;

public sealed class ClusterTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(225)]
    public void CullingDropsMostOfTheGroundButNothingInView(float yaw)
    {
        using var game = new HeadlessGame();
        Node eye = Scenes.Root.AddChild(new Node { Position = new Vector3(3, 1.5f, -2) });
        eye.Rotation = Rotations.Euler(15, yaw, 0);
        Camera camera = eye.Add(new Camera());
        MeshBuilder ground = Primitives.Sheet(90, 90, (u, v) => new Vector3(u - 0.5f, 0, 0.5f - v) * 60);
        Vector3[] positions = [.. ground.Vertices.Select(vertex => vertex.Position)];
        int[] indices = [.. ground.Triangles.SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C })];

        List<Cluster> visible = [];
        Cluster.Build(positions, indices, 0, indices.Length)
            .Gather(new Frustum(new WorldView(camera).ViewProjection), eye.Position, visible);

        // Cuts the index ranges back into corner triples, in their stored order, so that they
        // compare equal to the ground's own triangles.
        var kept = visible.SelectMany(cluster => indices.Skip(cluster.FirstIndex).Take(cluster.IndexCount).Chunk(3))
            .Select(corners => (corners[0], corners[1], corners[2]))
            .ToHashSet();
        var inView = ground.Triangles.Where(triangle => camera.DepthOf(ground.Centre(triangle)) > 0
            && camera.PixelRect.Contains(camera.WorldToScreen(ground.Centre(triangle)))).ToHashSet();
        Assert.NotEmpty(inView);
        // The first argument is the superset: culling may keep too much but must not lose a
        // visible triangle.
        Assert.Subset(kept, inView);
        Assert.True(kept.Count < ground.Triangles.Count / 2);
    }
}
