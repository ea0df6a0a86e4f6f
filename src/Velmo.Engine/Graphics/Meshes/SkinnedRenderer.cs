using System.Runtime.CompilerServices;

namespace Velmo.Engine;

/// <summary>Shows a mesh that bends with its joints and has one morph target. Without joints it only morphs.</summary>
/// <param name="inverseBinds">For each joint, from the mesh's space to the joint's in the pose of binding.</param>
public sealed class SkinnedRenderer(Mesh mesh, Node[] joints, Matrix4x4[] inverseBinds) : MeshRenderer(mesh)
{
    // Joints lie inside the body, so the skin reaches this share of the mesh's size beyond them.
    private const float SkinReach = 0.3f;

    private readonly Matrix4x4[] _palette = new Matrix4x4[Math.Max(joints.Length, 1)];

    /// <summary>From 0, the mesh as it is, to 1, its morph target.</summary>
    public float MorphWeight { get; set; }

    /// <summary>What a clip asks of the morph target. The larger of the two weights is shown.</summary>
    public float AnimatedMorphWeight { get; internal set; }

    public override Sphere WorldBounds
    {
        get
        {
            if (joints.Length == 0)
                return base.WorldBounds;

            // The skin follows its joints wherever they go, whatever this node does.
            Sphere rest = Sphere.Around(Mesh.Bounds);
            Bounds box = Bounds.Empty;
            for (int i = 0; i < joints.Length; i++)
                box = box.Including(Vector3.Transform(Vector3.Transform(rest.Center, inverseBinds[i]), joints[i].WorldMatrix));
            float radius = rest.Transformed(inverseBinds[0] * joints[0].WorldMatrix).Radius;
            return new Sphere(box.Center, radius + box.Size.Length() * SkinReach);
        }
    }

    /// <summary>Works out the present pose of the mesh, or of one of its coarser versions, in the world.</summary>
    public void Deform(Mesh level, Span<PosedVertex> posed)
    {
        _palette[0] = Node.WorldMatrix;
        for (int i = 0; i < joints.Length; i++)
            _palette[i] = inverseBinds[i] * joints[i].WorldMatrix;

        JointWeights[] skin = joints.Length > 0 ? level.Skin : [];
        for (int i = 0; i < level.Positions.Length; i++)
            posed[i] = Pose(skin, i, level.Positions[i], level.Normals[i]);

        float morph = MathF.Max(MorphWeight, AnimatedMorphWeight);
        if (morph == 0)
            return;
        foreach ((int i, Vector3 shift, Vector3 turn) in level.Morph)
            posed[i] = Pose(skin, i, level.Positions[i] + shift * morph, level.Normals[i] + turn * morph);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private PosedVertex Pose(JointWeights[] skin, int vertex, Vector3 position, Vector3 normal)
    {
        Matrix4x4 blend = _palette[0];
        if (skin.Length > 0)
        {
            (byte a, byte b, byte c, byte d, Vector4 weights) = skin[vertex];
            blend = _palette[a] * weights.X + _palette[b] * weights.Y;
            if (weights.Z + weights.W > 0)
                blend += _palette[c] * weights.Z + _palette[d] * weights.W;
        }
        return new PosedVertex(Vector3.Transform(position, blend), Vector3.TransformNormal(normal, blend));
    }
}
