namespace Velmo.Bake;

/// <summary>Up to four joints, as indices into <see cref="ModelNode.Joints"/>, with shares that add up to 1.</summary>
internal readonly record struct JointWeights(Vector4 Joints, Vector4 Shares)
{
    private const float LEAST_SHARE = 0.002f;

    public static JointWeights Rigid(int joint) => new(new Vector4(joint, 0, 0, 0), Vector4.UnitX);

    /// <summary>Keeps the four strongest of one weight for each joint.</summary>
    public static JointWeights Strongest(ReadOnlySpan<float> weights)
    {
        Span<float> remaining = stackalloc float[weights.Length];
        weights.CopyTo(remaining);
        Vector4 joints = default, shares = default;
        for (int slot = 0; slot < 4; slot++)
        {
            int strongest = 0;
            for (int joint = 1; joint < remaining.Length; joint++)
                strongest = remaining[joint] > remaining[strongest] ? joint : strongest;
            if (remaining[strongest] < LEAST_SHARE)
                break;
            (joints[slot], shares[slot]) = (strongest, remaining[strongest]);
            remaining[strongest] = 0;
        }
        return new JointWeights(joints, shares / Vector4.Sum(shares));
    }
}
