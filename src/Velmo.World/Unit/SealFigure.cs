namespace Velmo;

/// <summary>
/// What the home seal and the swimmer share: a model that plays clips and blinks, on a root of its own.
/// </summary>
public sealed class SealFigure
{
    private readonly ClipLibrary _clips;

    /// <param name="locomotion">The name of the walk or the swim.</param>
    /// <param name="speedParameter">The key of the parameter that scales that clip's speed.</param>
    public SealFigure(UnitType type, int skinId, string locomotion, int speedParameter)
    {
        Build = BuildOf(type);
        _clips = Resources.Load<ClipLibrary>(Build.ClipsPath);
        Model = Resources.Load<Model>(Build.ModelPath(skinId)).Instantiate();
        Root.AddChild(Model.Node);

        Player = Root.Add(new ClipPlayer(Model)
        {
            Locomotion = new ClipTransition(_clips[locomotion], 0.3f) { Loops = true, SpeedParameter = speedParameter },
        });
        SkinnedRenderer face = Model.Joint(SealRig.MESH).Get<SkinnedRenderer>();
        Eye = Root.Add(new UnitEye(Root.Add(new BlinkAnimator(face, Model.Joint(SealRig.Joints.HEAD))), face));
    }

    /// <summary>Every kind and skin that has a model.</summary>
    public static IEnumerable<(UnitType Type, int SkinId)> Variants =>
        from type in new[] { UnitType.Adult, UnitType.Baby }
        from skinId in Enumerable.Range(0, SealRig.Skins.Length)
        select (type, skinId);

    public Node Root { get; } = new("Seal");

    public SealRig.Build Build { get; }

    public ModelInstance Model { get; }

    public ClipPlayer Player { get; }

    public UnitEye Eye { get; }

    public static void Prefetch(UnitType type, int skinId)
    {
        Resources.Prefetch<ClipLibrary>(BuildOf(type).ClipsPath);
        Resources.Prefetch<Model>(BuildOf(type).ModelPath(skinId));
    }

    /// <summary>This seal's own way into a clip.</summary>
    public ClipTransition Clip(string name, float fade, bool loops = false) =>
        new(_clips[name], fade) { Loops = loops };

    private static SealRig.Build BuildOf(UnitType type) => type == UnitType.Baby ? SealRig.Baby : SealRig.Adult;
}
