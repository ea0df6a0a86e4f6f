// The bake compiles this file too, so that the models and the game cannot disagree.
#if BAKE
namespace Velmo.Bake;
#else
namespace Velmo;
#endif

/// <summary>
/// Names and measurements of the seal models. A seal lies on y = 0 facing +z with its right side at +x, and every joint
/// rests unrotated. Lengths are metres.
/// </summary>
public static class SealRig
{
    /// <summary>
    /// The skinned mesh's node. Its coarser siblings add ".lod1" and ".lod2"; morph target 0 shuts the eyes.
    /// </summary>
    public const string MESH = "seal";

    /// <summary>By skin id.</summary>
    public static readonly string[] Skins = ["snow", "silver", "sand", "slate"];

    public static readonly Build Adult = new("adult", Vector3.One, 1, new Vector3(0, 0.535f, 0.39f), 1);

    public static readonly Build Baby =
        new("baby", new Vector3(0.7f, 0.68f, 0.6f), 0.8f, new Vector3(0, 0.38f, 0.235f), 1.15f);

    /// <summary>
    /// What tells adult from baby. The measurements are those of the rest pose, from the seal's origin.
    /// </summary>
    /// <param name="Name">The start of the files' names.</param>
    /// <param name="BodyScale">The size of trunk and flippers relative to the adult's.</param>
    /// <param name="HeadScale">The size of the head relative to the adult's.</param>
    /// <param name="HeadCentre">The middle of the skull.</param>
    /// <param name="Tempo">How much faster than the adult's the clips are baked.</param>
    public sealed record Build(string Name, Vector3 BodyScale, float HeadScale, Vector3 HeadCentre, float Tempo)
    {
        public string ClipsPath => $"Models/Seal/{Name}_clips";

        public float HeadRadius => 0.26f * HeadScale;

        public float Height => HeadCentre.Y + 0.235f * HeadScale;

        public float NoseZ => HeadCentre.Z + 0.3f * HeadScale;

        public float TailZ => -1.03f * BodyScale.Z;

        /// <summary>Three spheres that fill the trunk; each follows the joint of its name.</summary>
        public (Vector3 Centre, float Radius) Chest => Sphere(0.3f, 0.19f, 0.34f);

        public (Vector3 Centre, float Radius) Body => Sphere(0.24f, -0.14f, 0.36f);

        public (Vector3 Centre, float Radius) Hips => Sphere(0.19f, -0.53f, 0.21f);

        public string ModelPath(int skinId) => $"Models/Seal/{Name}_{Skins[skinId]}";

        private (Vector3, float) Sphere(float y, float z, float radius) =>
            (new Vector3(0, y, z) * BodyScale, radius * BodyScale.Y);
    }

    /// <summary>
    /// The joints that the game may need. Chest, neck and head are a chain, and the face looks along +z.
    /// </summary>
    public static class Joints
    {
        public const string ROOT = "root", BODY = "body", HIPS = "hips", TAIL = "tail";
        public const string CHEST = "chest", NECK = "neck", HEAD = "head", JAW = "jaw";
    }

    /// <summary>
    /// Markers under the joints. They are scaled with the build, so what is made for the adult also fits the baby, and
    /// the sizes given here are half-widths in the marker's own space.
    /// </summary>
    public static class Points
    {
        /// <summary>Between the lips, under the head joint.</summary>
        public const string MOUTH = "mouth";

        /// <summary>
        /// Holds a fish, centred and with its head towards +z. The eat clip turns it and swallows it.
        /// </summary>
        public const string FOOD = "food";

        /// <summary>The top of the skull, an ellipsoid of 0.27 by 0.235 by 0.245 whose centre is 0.235 below.</summary>
        public const string HEAD = "wear_head";

        /// <summary>The middle of a collar, which lies in the marker's xz plane: see <see cref="NeckGirth"/>.</summary>
        public const string NECK = "wear_neck";

        /// <summary>The middle of a belt, which lies in the marker's xy plane: see <see cref="HipGirth"/>.</summary>
        public const string HIP = "wear_hip";

        /// <summary>
        /// The middle of a bracelet, which lies in the marker's xy plane; +z points to the flipper's tip.
        /// </summary>
        public const string FORE_LEG_L = "wear_fore_l", FORE_LEG_R = "wear_fore_r";

        /// <summary>The middle of an anklet, laid out like a bracelet.</summary>
        public const string HIND_LEG_L = "wear_hind_l", HIND_LEG_R = "wear_hind_r";

        public static readonly Vector2 NeckGirth = new(0.29f, 0.285f), HipGirth = new(0.24f, 0.2f);
        public static readonly Vector2 WristGirth = new(0.108f, 0.054f), AnkleGirth = new(0.085f, 0.041f);
    }

    /// <summary>
    /// The clips besides the 21 that are named as their animation types are, such as "SleepBackStart".
    /// </summary>
    public static class Clips
    {
        public const string WALK = "Walk";

        /// <summary>Under water the trunk is centred on the seal's origin.</summary>
        public const string SWIM = "Swim", SWIM_IDLE = "SwimIdle";
    }
}
