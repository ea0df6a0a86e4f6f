/*
 * Turns the primitives of a glTF mesh into shared vertex and index arrays, with one MeshPart for
 * each primitive and x mirrored on the way. Read sizes the arrays from the summed position counts,
 * then hands the primitives to AddPart in turn. AddPart notes where a primitive's vertices begin
 * before AddVertices moves the shared _verticesRead on, and the morph, skin and index steps add
 * that offset to their own numbers. Read checks the gathered indices last, before they reach a
 * Mesh.
 */
using SharpGLTF.Schema2;

namespace Velmo.Engine;

/// <summary>Gathers the primitives of a glTF mesh into one <see cref="Mesh"/>.</summary>
internal sealed class MeshReader(int vertexCount, int jointCount)
{
    private readonly Vector3[] _positions = new Vector3[vertexCount];
    private readonly Vector3[] _normals = new Vector3[vertexCount];
    private readonly Vector4[] _colors = new Vector4[vertexCount];
    private readonly JointWeights[] _skin = new JointWeights[jointCount > 0 ? vertexCount : 0];
    private readonly List<MorphOffset> _morph = [];
    private readonly List<int> _indices = [];
    private readonly List<MeshPart> _parts = [];
    private int _verticesRead;

    public static Mesh Read(SharpGLTF.Schema2.Mesh source, int jointCount, Mesh? coarser)
    {
        int vertexCount = source.Primitives.Sum(part => part.GetVertexAccessor("POSITION").Count);
        var reader = new MeshReader(vertexCount, jointCount);
        // Only a reservation: the list still grows when a primitive has no index accessor or its
        // triangles need more.
        reader._indices.Capacity = source.Primitives.Sum(part => part.IndexAccessor?.Count ?? 0);
        foreach (MeshPrimitive primitive in source.Primitives)
            reader.AddPart(primitive);
        // The cast makes a negative index huge (-1 becomes 4294967295), so one comparison catches
        // both ends. Parsing skips validation, so nothing earlier has checked these.
        if (reader._indices.Exists(index => (uint)index >= reader._positions.Length))
            throw new InvalidDataException($"The mesh '{source.Name}' refers to a vertex that it does not have.");

        return new Mesh
        {
            Positions = reader._positions,
            Normals = reader._normals,
            Colors = reader._colors,
            Skin = reader._skin,
            Morph = [.. reader._morph],
            Indices = [.. reader._indices],
            Parts = [.. reader._parts],
            Coarser = coarser,
        };
    }

    private void AddPart(MeshPrimitive primitive)
    {
        // Has to be taken before AddVertices. After a first primitive of 100 vertices it is 100
        // for the second, whose index 3 then becomes 103.
        int firstVertex = _verticesRead;
        AddVertices(primitive);
        AddMorph(primitive, firstVertex);
        if (jointCount > 0)
            AddSkin(primitive, firstVertex);

        int firstIndex = _indices.Count;
        foreach ((int, int, int) triangle in primitive.GetTriangleIndices())
        {
            (int a, int b, int c) = Gltf.Convert(triangle);
            // The conversion has swapped the last two corners: with firstVertex at 100, the
            // triangle 0, 1, 2 is stored as 100, 102, 101.
            _indices.AddRange(firstVertex + a, firstVertex + b, firstVertex + c);
        }

        Vector4 tint = primitive.Material?.FindChannel("BaseColor")?.Color ?? Vector4.One;
        // Without a material the tint is white, which leaves the vertex colours as they are, and
        // the null name falls back to Matte, the enum's default.
        var material = Material.Named(primitive.Material?.Name, Color.FromLinear(tint));
        _parts.Add(new MeshPart(material, firstIndex, _indices.Count - firstIndex));
    }

    private void AddVertices(MeshPrimitive primitive)
    {
        IReadOnlyList<Vector3> positions = primitive.GetVertexAccessor("POSITION").AsVector3Array();
        IReadOnlyList<Vector3>? normals = primitive.GetVertexAccessor("NORMAL")?.AsVector3Array();
        IReadOnlyList<Vector4>? colors = primitive.GetVertexAccessor("COLOR_0")?.AsColorArray();
        for (int i = 0, count = positions.Count; i < count; i++, _verticesRead++)
        {
            _positions[_verticesRead] = Gltf.Convert(positions[i]);
            _normals[_verticesRead] = Gltf.Convert(normals?[i] ?? Vector3.UnitY);
            _colors[_verticesRead] = colors?[i] ?? Vector4.One;
        }
    }

    private void AddSkin(MeshPrimitive primitive, int firstVertex)
    {
        IReadOnlyList<Vector4> allJoints = primitive.GetVertexAccessor("JOINTS_0").AsVector4Array();
        IReadOnlyList<Vector4> allWeights = primitive.GetVertexAccessor("WEIGHTS_0").AsVector4Array();
        for (int i = 0, count = allJoints.Count; i < count; i++)
        {
            (Vector4 joints, Vector4 weights) = (allJoints[i], allWeights[i]);
            // Checked before the casts, as a number above 255 does not fit a byte. With 300 joints
            // the limit is 256, so 255 passes and 256 throws. Slots of zero weight are checked
            // too.
            if (!Vector4.LessThanAll(joints, new Vector4(Math.Min(jointCount, byte.MaxValue + 1))))
                throw new InvalidDataException("A vertex refers to a joint that its skin does not have.");
            // Weights of 2, 1, 1, 0 are stored as 0.5, 0.25, 0.25, 0.
            _skin[firstVertex + i] = new JointWeights(
                (byte)joints.X, (byte)joints.Y, (byte)joints.Z, (byte)joints.W, weights / Vector4.Sum(weights));
        }
    }

    /// <summary>
    /// Takes the first morph target only. It relies on AddVertices having run, as _verticesRead
    /// less firstVertex is then this primitive's vertex count. Primitives come in order and i
    /// rises, which gives Mesh.Morph its rising order.
    /// </summary>
    private void AddMorph(MeshPrimitive primitive, int firstVertex)
    {
        if (primitive.MorphTargetsCount == 0)
            return;
        IReadOnlyDictionary<string, Accessor> target = primitive.GetMorphTargetAccessors(0);
        IReadOnlyList<Vector3>? shifts = target.GetValueOrDefault("POSITION")?.AsVector3Array();
        IReadOnlyList<Vector3>? turns = target.GetValueOrDefault("NORMAL")?.AsVector3Array();
        for (int i = 0; i < _verticesRead - firstVertex; i++)
        {
            (Vector3 shift, Vector3 turn) = (shifts?[i] ?? default, turns?[i] ?? default);
            // A missing accessor counts as no movement, and a vertex that neither shifts nor turns
            // is left out, so Deform need not pose it twice.
            if (shift != default || turn != default)
                _morph.Add(new MorphOffset(firstVertex + i, Gltf.Convert(shift), Gltf.Convert(turn)));
        }
    }
}
