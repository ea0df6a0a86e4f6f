namespace Velmo.Bake;

/// <summary>One build of seal, meshed once at every level of detail and then dressed in any coat.</summary>
internal sealed class SealModel
{
    private readonly SealWeights _weights;
    private readonly Dictionary<Detail, MeshBuilder> _skins = [];

    public SealModel(SealRig.Build build)
    {
        Body = new SealBody(build);
        Skeleton = new SealSkeleton(Body);
        _weights = new SealWeights(Body);
        MeshBuilder skin = SurfaceNets.Mesh(Body.Whole, 0.0125f * build.BodyScale.Y);
        foreach (Detail detail in (Detail[])[Detail.Near, Detail.Middle, Detail.Far])
        {
            skin = skin.Simplified(detail.SkinTriangles, point => Importance(point, detail))
                .Relaxed(Body.Whole, rounds: detail.Pick(4, 3, 2));
            _skins[detail] = skin;
        }
    }

    public SealBody Body { get; }

    public SealSkeleton Skeleton { get; }

    /// <summary>The bound skin, fine enough to tell where a pose touches the ground.</summary>
    public MeshBuilder Hull => _skins[Detail.Middle].Bound(_weights.At);

    public ModelNode[] Nodes(Coat coat) =>
        [Skeleton.ToNodes(), .. _skins.Keys.Select(detail => Dress(coat, detail, detail.NodeName))];

    /// <summary>
    /// The skeleton with the coarsest mesh: glTF lets a clip key the eyelids only where there is a mesh.
    /// </summary>
    public ModelNode[] StandIn() => [Skeleton.ToNodes(), Dress(Coat.All[0], Detail.Far, SealRig.MESH)];

    private float Importance(Vector3 point, Detail detail)
    {
        Vector3 head = Body.ToHead(point);
        float face = Maths.SmoothStep(0.36f, 0.2f, Vector3.Distance(head, new Vector3(0, -0.02f, 0.26f)));
        float lips = Maths.SmoothStep(0.13f, 0.07f, Vector3.Distance(head, new Vector3(0, -0.11f, 0.26f)));
        return MathF.Pow(detail.FaceImportance, face + 0.6f * lips);
    }

    private ModelNode Dress(Coat coat, Detail detail, string name)
    {
        // The underside is only ever seen rounded out, so it is shaded that way.
        MeshBuilder pouch = new(), skin = _skins[detail]
            .Mapped(vertex => vertex with { Normal = Body.Weightless.Normal(vertex.Position) })
            .Painted(new CoatPainter(Body, coat).At);
        if (detail == Detail.Far)
            skin = skin.Bound(point => _weights.At(point, default));
        else
            (skin, pouch) = new SealMouth(Body, _weights).Open(skin);

        var eyes = new SealEyes(Body, detail);
        var muzzle = new SealMuzzle(Body, detail);
        static MeshBuilder OnHead(params MeshBuilder[] parts) =>
            MeshBuilder.Join(parts).Bound(_ => JointWeights.Rigid((int)Bone.Head));

        MeshBuilder markings = new SealMarkings(Body, coat, detail).Build().Bound(_weights.At);
        // From further off one primitive does for everything.
        Shading shining = detail == Detail.Near ? Shading.Unlit : Shading.Skin;
        return new ModelNode(name) { Joints = SealSkeleton.Names }
            .Add(MeshBuilder.Join(skin, pouch, markings, OnHead(muzzle.Lips(), muzzle.Whiskers(coat))), Shading.Skin)
            .Add(OnHead(eyes.Domes(), eyes.Lights(), muzzle.Nose()), shining);
    }
}
