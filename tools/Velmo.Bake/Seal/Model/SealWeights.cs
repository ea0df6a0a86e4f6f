using static Velmo.Engine.Maths;

namespace Velmo.Bake;

/// <summary>
/// Binds the skin to the joints by position alone, so that whatever is laid on the skin moves exactly as the skin does.
/// </summary>
internal sealed class SealWeights(SealBody body)
{
    /// <summary>How far the paunch joint drops to round the belly out again once it bears no weight.</summary>
    public const float PAUNCH_DROP = 0.4f;

    private static readonly Vector3 UpTheNeck = Vector3.Normalize(new Vector3(0, 0.74f, 0.67f));

    public JointWeights At(Vector3 point) => At(point, SealMouth.Shares(body.ToHead(point)));

    /// <param name="point">A point of the skin.</param>
    /// <param name="mouth">Its shares of the jaw and of the lip.</param>
    public JointWeights At(Vector3 point, Vector2 mouth)
    {
        float[] weights = new float[SealSkeleton.Bones.Length];
        weights[(int)Bone.Belly] = 1;

        // Each joint takes its share from all that came before it.
        void Give(Bone bone, float share)
        {
            for (int i = 0; i < weights.Length; i++)
                weights[i] *= 1 - share;
            weights[(int)bone] += share;
        }

        void Pass(Bone from, Bone to, float share)
        {
            weights[(int)to] += weights[(int)from] * share;
            weights[(int)from] *= 1 - share;
        }

        Vector3 trunk = body.ToTrunk(point), head = body.ToHead(point);
        float neck = Vector3.Dot(head, UpTheNeck), nape = SmoothStep(0.05f, -0.2f, head.Z);
        Give(Bone.Hips, SmoothStep(-0.06f, -0.6f, trunk.Z));
        Give(Bone.Tail, SmoothStep(-0.5f, -0.72f, trunk.Z));
        Give(Bone.Ribs, SmoothStep(-0.26f, 0.28f, trunk.Z));
        Give(Bone.Neck, SmoothStep(-0.36f - 0.06f * nape, -0.1f, neck));
        Pass(Bone.Neck, Bone.Throat, SmoothStep(0.02f, 0.16f, head.Z));
        Give(Bone.Head, SmoothStep(-0.2f - 0.07f * nape, 0.04f + 0.1f * nape, neck));
        Pass(Bone.Head, Bone.Cheeks, SmoothStep(0.13f, 0.25f, MathF.Abs(head.X)) * SmoothStep(0.02f, -0.06f, head.Y));
        Give(Bone.Paunch, MathF.Max(0, -body.Weightless.Distance(point)) / (PAUNCH_DROP * body.Build.BodyScale.Y));
        Give(Bone.Jaw, mouth.X + mouth.Y);
        if (mouth.Y > 0)
            Pass(Bone.Jaw, Bone.Lip, mouth.Y / (mouth.X + mouth.Y));

        foreach ((Flipper flipper, Shape shape, Bone bone) in (ReadOnlySpan<(Flipper, Shape, Bone)>)
        [
            (SealBody.Fore, body.ForeFlippers, point.X < 0 ? Bone.ForeL : Bone.ForeR),
            (SealBody.Hind, body.HindFlippers, point.X < 0 ? Bone.HindL : Bone.HindR),
        ])
        {
            // The hind flippers meet in the middle, where the skin has to stay with the tail.
            Give(bone, body.ShareOf(shape, point) * SmoothStep(0, 0.035f, MathF.Abs(trunk.X)));
            Pass(bone, bone + 1, SmoothStep(-0.05f, 0.08f, flipper.Along(trunk) - flipper.Wrist));
        }
        return JointWeights.Strongest(weights);
    }
}
