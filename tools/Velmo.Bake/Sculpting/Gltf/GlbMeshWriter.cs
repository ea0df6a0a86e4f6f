/*
 * Converts one node's meshes into a glTF mesh with a primitive for each shading. Write creates the
 * primitive, attaches a material from MaterialOf, then fills index and vertex accessors through
 * Indices, Vectors and Attribute, which all store their bytes through View. Positions, normals and
 * morph offsets are mirrored in Vectors, and Indices swaps triangle corners to match, so the two
 * must change together. One instance should serve a whole model, because its material cache is
 * what lets nodes share materials.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;
using GltfMaterial = SharpGLTF.Schema2.Material;
using GltfMesh = SharpGLTF.Schema2.Mesh;

namespace Velmo.Bake;

/// <summary>The part of <see cref="GlbWriter"/> that turns meshes into primitives, buffers and materials.</summary>
internal sealed class GlbMeshWriter(ModelRoot model)
{
    /// <summary>
    /// Keyed by shading and kept across calls to Write, so each shading yields one material in the
    /// model.
    /// </summary>
    private readonly Dictionary<Shading, GltfMaterial> _materials = [];

    public GltfMesh Write(ModelNode node)
    {
        GltfMesh written = model.CreateMesh(node.Name);
        // glTF wants the same morph targets on every primitive of a mesh.
        bool morphs = node.Meshes.Values.Any(mesh => mesh.Vertices.Exists(vertex => vertex.Morph != default));
        // Every attribute is read from the same vertex list in the same order, which is what keeps
        // the indices valid for all of them.
        foreach ((Shading shading, MeshBuilder mesh) in node.Meshes)
        {
            MeshPrimitive primitive = written.CreatePrimitive();
            primitive.Material = MaterialOf(shading);
            primitive.SetIndexAccessor(Indices(mesh));
            primitive.SetVertexAccessor("POSITION", Vectors(mesh, vertex => vertex.Position));
            primitive.SetVertexAccessor("NORMAL", Vectors(mesh, vertex => vertex.Normal.UnitOr(Vector3.UnitY)));
            primitive.SetVertexAccessor(
                "COLOR_0", Attribute(mesh, AttributeFormat.Float4, vertex => Linear(vertex.Color)));
            if (node.Joints.Count > 0)
            {
                // Four joint numbers share four bytes, so a skeleton can address joints 0 to 255
                // only.
                var bytes = new AttributeFormat(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE);
                primitive.SetVertexAccessor(
                    "JOINTS_0", Attribute(mesh, bytes, vertex => Packed(vertex.Weights.Joints)));
                primitive.SetVertexAccessor(
                    "WEIGHTS_0", Attribute(mesh, AttributeFormat.Float4, vertex => vertex.Weights.Shares));
            }
            if (morphs)
            {
                // Morph values are offsets from the base vertex, so a mesh that does not morph
                // gets zeros here and stays still.
                primitive.SetMorphTargetAccessors(0, new Dictionary<string, Accessor>
                {
                    ["POSITION"] = Vectors(mesh, vertex => vertex.Morph),
                    ["NORMAL"] = Vectors(mesh, vertex => vertex.MorphNormal),
                });
            }
        }
        return written;
    }

    /// <summary>
    /// X goes in the lowest byte, which comes first in memory on a little-endian machine: joints
    /// (1, 2, 0, 0) give 0x0201, stored as 1, 2, 0, 0.
    /// </summary>
    private static uint Packed(Vector4 joints) =>
        (uint)joints.X | ((uint)joints.Y << 8) | ((uint)joints.Z << 16) | ((uint)joints.W << 24);

    /// <summary>
    /// glTF reads vertex colours as linear values; clamping keeps each component between 0 and 1.
    /// </summary>
    private static Vector4 Linear(Color color) => Vector4.Clamp(color.Linear, Vector4.Zero, Vector4.One);

    private GltfMaterial MaterialOf(Shading shading)
    {
        if (_materials.TryGetValue(shading, out GltfMaterial? known))
            return known;

        // The game goes by the name alone; the rest lets a modelling program show much the same.
        GltfMaterial material = model.CreateMaterial(shading.ToString().ToLowerInvariant());
        material.InitializePBRMetallicRoughness();
        MaterialChannel surface = material.FindChannel("MetallicRoughness")!.Value;
        surface.SetFactor("MetallicFactor", 0);
        surface.SetFactor("RoughnessFactor", shading is Shading.Gloss or Shading.Water ? 0.2f : 0.8f);
        material.Alpha = shading == Shading.Glow ? AlphaMode.BLEND : AlphaMode.OPAQUE;
        return _materials[shading] = material;
    }

    private Accessor Indices(MeshBuilder mesh)
    {
        // Mirroring turns every triangle inside out; swapping two corners turns it back.
        int[] indices = [.. mesh.Triangles.SelectMany(triangle => new[] { triangle.A, triangle.C, triangle.B })];
        // Short indices serve up to 65,534 vertices, whose highest index is 65,533. This keeps
        // clear of 65,535, which glTF reserves and forbids as an index.
        bool isShort = mesh.Vertices.Count < ushort.MaxValue;
        BufferView view = isShort
            ? View([.. indices.Select(index => (ushort)index)], BufferMode.ELEMENT_ARRAY_BUFFER)
            : View(indices, BufferMode.ELEMENT_ARRAY_BUFFER);
        Accessor accessor = model.CreateAccessor();
        accessor.SetIndexData(
            view, 0, indices.Length, isShort ? IndexEncodingType.UNSIGNED_SHORT : IndexEncodingType.UNSIGNED_INT);
        return accessor;
    }

    private Accessor Vectors(MeshBuilder mesh, Func<MeshVertex, Vector3> read) =>
        Attribute(mesh, AttributeFormat.Float3, vertex => read(vertex).Mirrored());

    /// <summary>
    /// T must have exactly the memory layout that the format describes, such as a uint for four
    /// unsigned bytes, because View copies the values as raw bytes without converting them.
    /// </summary>
    private Accessor Attribute<T>(MeshBuilder mesh, AttributeFormat format, Func<MeshVertex, T> read) where T : struct
    {
        Accessor accessor = model.CreateAccessor();
        accessor.SetVertexData(
            View([.. mesh.Vertices.Select(read)], BufferMode.ARRAY_BUFFER), 0, mesh.Vertices.Count, format);
        return accessor;
    }

    private BufferView View<T>(T[] values, BufferMode mode) where T : struct =>
        model.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: mode);
}
