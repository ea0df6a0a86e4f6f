using System.Runtime.CompilerServices;

namespace Velmo.Engine;

/// <summary>Shows a mesh that bends with its joints and has one morph target. Without joints it only morphs.</summary>
/// <param name="inverseBinds">For each joint, from the mesh's space to the joint's in the pose of binding.</param>
public sealed class SkinnedRenderer(Mesh mesh, Node[] joints, Matrix4x4[] inverseBinds) : MeshRenderer(mesh)
{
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

            // Each joint carries the ball of the rest pose somewhere, and a vertex is a mean of points in those balls.
            Sphere rest = Sphere.Around(Mesh.Bounds);
            Span<Sphere> carried = stackalloc Sphere[joints.Length];
            (Vector3 center, float radius) = (Vector3.Zero, 0);
            for (int i = 0; i < joints.Length; i++)
            {
                carried[i] = rest.Transformed(inverseBinds[i] * joints[i].WorldMatrix);
                center += carried[i].Center / joints.Length;
            }
            foreach (Sphere ball in carried)
                radius = MathF.Max(radius, Vector3.Distance(center, ball.Center) + ball.Radius);
            return new Sphere(center, radius);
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
