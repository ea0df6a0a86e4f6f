using static Velmo.Bake.Shapes;

namespace Velmo.Bake;

/// <summary>
/// The seal's form as one distance field. Its parts are given at the adult's size: the trunk from the seal's origin,
/// the face from the middle of the skull, and a flipper along x from where it joins the trunk.
/// </summary>
internal sealed class SealBody
{
    public static readonly Flipper Fore =
        new(new Vector3(0.29f, 0.125f, 0.215f), Raise: -16, Sweep: -10, Twist: 12, Wrist: 0.16f);
    public static readonly Flipper Hind =
        new(new Vector3(0.05f, 0.125f, -0.74f), Raise: 12, Sweep: 58, Twist: -32, Wrist: 0.13f);

    private static readonly Shape Belly = Ellipsoid(0.4f, 0.32f, 0.47f).Moved(0, 0.25f, -0.1f);
    private static readonly Shape Chest = Ellipsoid(0.34f, 0.315f, 0.34f).Moved(0, 0.25f, 0.2f);
    private static readonly Shape Paunch = Ellipsoid(0.27f, 0.25f, 0.42f).Moved(0, 0.155f, -0.03f);
    private static readonly Shape Hips = Ellipsoid(0.215f, 0.17f, 0.25f).Moved(0, 0.18f, -0.47f);
    private static readonly Shape Ankles = Ellipsoid(0.12f, 0.085f, 0.13f).Moved(0, 0.13f, -0.68f);
    private static readonly Shape Scruff = Ellipsoid(0.258f, 0.22f, 0.27f).Moved(0, 0.415f, 0.315f);
    private static readonly Shape Tail = Ellipsoid(0.036f, 0.026f, 0.075f).Turned(pitch: 18).Moved(0, 0.195f, -0.8f);

    private static readonly Shape Skull = Ellipsoid(0.27f, 0.235f, 0.245f);
    private static readonly Shape Cheeks = Ellipsoid(0.274f, 0.165f, 0.215f).Moved(0, -0.066f, 0.026f);
    private static readonly Shape Snout = Ellipsoid(0.09f, 0.062f, 0.064f).Moved(0, -0.058f, 0.208f);
    private static readonly Shape WhiskerPads =
        Ellipsoid(0.054f, 0.042f, 0.044f).Moved(0.042f, -0.066f, 0.25f).Paired();
    private static readonly Shape Chin = Ellipsoid(0.052f, 0.034f, 0.042f).Moved(0, -0.104f, 0.232f);

    private static readonly Shape Paddle =
        Ellipsoid(0.15f, 0.066f, 0.1f).Moved(0.06f, 0, 0)
            .Blend(Ellipsoid(0.122f, 0.044f, 0.11f).Turned(yaw: 16).Moved(0.182f, 0, -0.018f), 0.025f);

    private static readonly Shape Fan = Blend(
        0.014f,
        Capsule(Vector3.Zero, new Vector3(0.13f, 0, 0), 0.05f, 0.036f),
        Ellipsoid(0.125f, 0.033f, 0.057f).Moved(0.14f, 0, 0).Turned(yaw: -22).Moved(0.035f, 0, 0),
        Ellipsoid(0.115f, 0.033f, 0.057f).Moved(0.18f, 0, 0),
        Ellipsoid(0.125f, 0.033f, 0.057f).Moved(0.14f, 0, 0).Turned(yaw: 22).Moved(0.035f, 0, 0));

    public SealBody(SealRig.Build build)
    {
        Build = build;
        Shape barrel = Belly.Blend(Chest, 0.09f).Blend(Paunch, 0.05f).Blend(Hips, 0.15f).Blend(Ankles, 0.08f);
        Shape head = Skull.Blend(Cheeks, 0.025f).Blend(Snout, 0.045f).Blend(WhiskerPads, 0.016f).Blend(Chin, 0.016f);
        Shape WithHead(Shape trunk) => trunk.Blend(Scruff, 0.06f).Blend(Tail, 0.02f).Scaled(build.BodyScale)
            .Blend(head.Scaled(build.HeadScale).Moved(build.HeadCentre), 0.075f / build.HeadScale);
        Shape WithFlippers(Shape trunk) =>
            trunk.Blend(ForeFlippers, 0.045f * build.BodyScale.Y).Blend(HindFlippers, 0.03f * build.BodyScale.Y);

        ForeFlippers = Paddle.Turned(Fore.Rest).Moved(Fore.Root).Paired().Scaled(build.BodyScale);
        HindFlippers = Fan.Turned(Hind.Rest).Moved(Hind.Root).Paired().Scaled(build.BodyScale);
        Trunk = WithHead(barrel.Above(-0.004f, 0.11f));
        Whole = WithFlippers(Trunk);
        Weightless = WithFlippers(WithHead(barrel));
    }

    public SealRig.Build Build { get; }

    /// <summary>Everything but the flippers.</summary>
    public Shape Trunk { get; }

    public Shape ForeFlippers { get; }

    public Shape HindFlippers { get; }

    public Shape Whole { get; }

    /// <summary>The whole seal as it would be if the ground did not press its belly flat.</summary>
    public Shape Weightless { get; }

    public Vector3 FromHead(float x, float y, float z) => Build.HeadCentre + new Vector3(x, y, z) * Build.HeadScale;

    public Vector3 ToHead(Vector3 point) => (point - Build.HeadCentre) / Build.HeadScale;

    public Vector3 FromTrunk(Vector3 point) => point * Build.BodyScale;

    public Vector3 ToTrunk(Vector3 point) => point / Build.BodyScale;

    /// <summary>The skin at a place in the face as seen from the front.</summary>
    public Vector3 OnFace(float x, float y) => Whole.Hit(FromHead(x, y, 0.4f), -Vector3.UnitZ);

    /// <summary>
    /// How much a point of the skin belongs to a pair of flippers rather than to the trunk, from 0 to 1.
    /// </summary>
    public float ShareOf(Shape flippers, Vector3 point) =>
        Maths.SmoothStep(-0.055f, 0.06f, (Trunk.Distance(point) - flippers.Distance(point)) / Build.BodyScale.Y);
}
