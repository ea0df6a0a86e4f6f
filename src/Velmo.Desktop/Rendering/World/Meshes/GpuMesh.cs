using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>The driver's copy of a mesh. It holds on to nothing of the original, which may be collected.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint[] _buffers;

    /// <param name="data">What <see cref="Prepare"/> made of the mesh: deformed where posedVertices is given.</param>
    /// <param name="posedVertices">The buffer that a deformed mesh reads its positions and normals from.</param>
    public GpuMesh(GL gl, Data data, uint? posedVertices)
    {
        _gl = gl;
        Parts = data.Parts;

        Layout = gl.GenVertexArray();
        gl.BindVertexArray(Layout);
        uint indexBuffer = gl.NewBuffer<int>(BufferTargetARB.ElementArrayBuffer, data.Indices);
        uint colorBuffer = gl.NewBuffer<uint>(BufferTargetARB.ArrayBuffer, data.Colors);
        gl.Attribute(2, 4, sizeof(uint), 0, VertexAttribPointerType.UnsignedByte);

        uint shapeBuffer = 0;
        if (posedVertices is { } shared)
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, shared);
        else
            shapeBuffer = gl.NewBuffer<PosedVertex>(BufferTargetARB.ArrayBuffer, data.RestPose);
        gl.Attribute(0, 3, sizeof(PosedVertex), 0);
        gl.Attribute(1, 3, sizeof(PosedVertex), sizeof(Vector3));
        _buffers = [indexBuffer, colorBuffer, shapeBuffer];
    }

    public uint Layout { get; }

    /// <summary>One tree for each of the mesh's parts.</summary>
    public Cluster[] Parts { get; }

    /// <summary>Everything of the copy that needs no driver. It only reads the mesh, so any thread may do it.</summary>
    public static Data Prepare(Mesh mesh, bool isDeformed)
    {
        int[] indices = [.. mesh.Indices];
        Cluster[] parts = [.. mesh.Parts.Select(part => isDeformed
            ? new Cluster(mesh.Bounds, part.FirstIndex, part.IndexCount, null, null)
            : Cluster.Build(mesh.Positions, indices, part.FirstIndex, part.IndexCount))];
        return new Data(indices, parts, PackColors(mesh), isDeformed ? [] : RestPose(mesh));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(Layout);
        _gl.DeleteBuffers(_buffers);
    }

    private static PosedVertex[] RestPose(Mesh mesh)
    {
        var vertices = new PosedVertex[mesh.Positions.Length];
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = new PosedVertex(mesh.Positions[i], mesh.Normals[i]);
        return vertices;
    }

    /// <param name="RestPose">Empty for a deformed mesh, whose vertices are posed anew in each frame.</param>
    public sealed record Data(int[] Indices, Cluster[] Parts, uint[] Colors, PosedVertex[] RestPose);

    /// <summary>In sRGB, where a byte is enough; the data of water stays as it is.</summary>
    private static uint[] PackColors(Mesh mesh)
    {
        uint[] packed = Array.ConvertAll(mesh.Colors, color => Color.FromLinear(color).Packed);
        foreach (MeshPart part in mesh.Parts.Where(part => part.Material.Shading == Shading.Water))
        {
            foreach (int index in mesh.Indices.AsSpan(part.FirstIndex, part.IndexCount))
                packed[index] = new Color(mesh.Colors[index].X, mesh.Colors[index].Y, 0).Packed;
        }
        return packed;
    }
}
