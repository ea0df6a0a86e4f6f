/*
 * Checks the seal models and clips found in the test's output folder, most of them for both the
 * adult and the baby. BakedSeal poses the files, and the tests compare the result with the game's
 * SealRig: node names, how clips join, contact with the ground, travel of the root and girths.
 * Nothing is baked here, so the files must exist before the tests run.
 */
using System.Reflection;
using SharpGLTF.Schema2;

namespace Velmo.Tests;

public sealed class SealBakeTests
{
    /// <summary>
    /// The pose tests go through many vertices and moments, and this mesh has at most 2600
    /// triangles against 9300 for the full one.
    /// </summary>
    private const string COARSE = SealRig.MESH + ".lod1";

    public static TheoryData<bool> Babies => [false, true];

    [Theory]
    [MemberData(nameof(Babies))]
    public void EverySkinIsValidWithinItsBudgetAndHasTheNodesThatTheRigNames(bool isBaby)
    {
        // Reflection picks up names that are added to the rig later. OfType drops fields that are
        // not names, such as the girths.
        string[] named = [.. new[] { typeof(SealRig.Joints), typeof(SealRig.Points) }
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(field => field.GetValue(null))
            .OfType<string>()];

        for (int skinId = 0; skinId < SealRig.Skins.Length; skinId++)
        {
            // ToDictionary throws on a repeated key, so node names must also be unique.
            var nodes = BakedSeal.Load(Build(isBaby).ModelPath(skinId)).LogicalNodes.ToDictionary(node => node.Name);
            Assert.All(named, name => Assert.Contains(name, nodes));
            foreach ((string suffix, int budget) in new[] { ("", 9300), (".lod1", 2600), (".lod2", 750) })
            {
                IReadOnlyList<MeshPrimitive> primitives = nodes[SealRig.MESH + suffix].Mesh.Primitives;
                // Three indices make a triangle. The lower bound catches a mesh simplified too
                // far: for 9300 the count must be at least 6510.
                Assert.InRange(primitives.Sum(primitive => primitive.IndexAccessor.Count / 3), budget * 0.7, budget);
                // Shares that do not add up to 1 would scale the vertex as well as move it.
                Assert.All(
                    primitives.SelectMany(primitive => primitive.GetVertexAccessor("WEIGHTS_0").AsVector4Array()),
                    weights => Assert.Equal(1, Vector4.Sum(weights), 1e-5f));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Babies))]
    public void ClipsThatFollowEachOtherMeetInPose(bool isBaby)
    {
        var seal = new BakedSeal(Build(isBaby), COARSE);
        // Each clip must end in the pose in which its right-hand neighbour starts. A name given
        // twice in a row checks that the clip loops.
        string[][] chains =
        [
            ["Idle1", "Idle2", "Idle3", "Idle4", "Idle5", "Idle6", "TurnLeft", "TurnRight", "Attack", "Idle1"],
            ["Idle1", "SleepStart", "SleepIdle", "SleepIdle", "SleepEnd", "Idle1"],
            ["Idle1", "SleepBackStart", "SleepBackIdle", "SleepBackIdle", "SleepBackEnd", "Idle1"],
            ["PettingIdle", "PettingIdle", "PettingReactionLeft", "PettingReactionRight", "PettingReactionUp",
                "PettingIdle"],
            ["Eat", "EatIdle", "EatIdle"],
            [SealRig.Clips.WALK, SealRig.Clips.WALK],
            [SealRig.Clips.SWIM, SealRig.Clips.SWIM],
            [SealRig.Clips.SWIM_IDLE, SealRig.Clips.SWIM_IDLE],
        ];
        // Vertices are relative to the root, so the distance covered by walking or swimming does
        // not count as a gap.
        Vector3[] Pose(string clip, float progress) => seal.Vertices(seal.Clip(clip), progress);

        // Zipping a chain with itself shifted by one gives the neighbours: "Eat", "EatIdle",
        // "EatIdle" yields Eat to EatIdle and EatIdle to itself.
        Assert.All(chains.SelectMany(chain => chain.Zip(chain.Skip(1))), pair =>
        {
            // The worst vertex decides, so one limb that jumps is enough to fail.
            float gap = Pose(pair.First, 1).Zip(Pose(pair.Second, 0), Vector3.Distance).Max();
            Assert.InRange(gap, 0, 0.001f);
        });
    }

    [Theory]
    [MemberData(nameof(Babies))]
    public void OnLandTheBodyNeitherSinksNorFloatsExceptInAHop(bool isBaby)
    {
        var seal = new BakedSeal(Build(isBaby), COARSE);

        // Clips whose names begin with that of the swim clip are left out, as they are not played
        // on land.
        Assert.All(seal.Clips.Select(clip => clip.Name).Where(name => !name.StartsWith(SealRig.Clips.SWIM)), name =>
        {
            // Walking and turning may lift the lowest vertex by up to 0.11; in other clips
            // something must stay within 0.002 of the ground.
            float highest = name is SealRig.Clips.WALK or "TurnLeft" or "TurnRight" ? 0.11f : 0.002f;
            // 1 / 32 is exact in a float, so the steps add up without error and the 33rd sample
            // falls exactly on 1.
            for (float progress = 0; progress <= 1; progress += 1 / 32f)
                Assert.InRange(seal.Vertices(seal.Clip(name), progress).Min(vertex => vertex.Y), -0.02f, highest);
        });
    }

    [Fact]
    public void OnlyTravellingClipsMoveTheRoot()
    {
        var seal = new BakedSeal(SealRig.Adult);

        Assert.All(seal.Clips, clip =>
        {
            // The end of the clip shows the whole turn and the whole distance.
            Matrix4x4 root = seal.Place(SealRig.Joints.ROOT, clip, 1);
            // The file is mirrored: the seal's right is its -x.
            float turn = float.RadiansToDegrees(MathF.Atan2(-root.M31, root.M33));
            // The third row of the matrix is where the seal's z axis points. A turn to the right
            // ends at -x, so M31 is -1 and the negated value gives +90.
            Assert.Equal(clip.Name switch { "TurnLeft" => -90, "TurnRight" => 90, _ => 0 }, turn, 0.1f);
            float speed = root.Translation.Z / clip.Duration;
            // Walking and swimming must advance along z at 0.3 to 1.5 units a second; the other
            // clips, turns included, must end where they began.
            if (clip.Name is SealRig.Clips.WALK or SealRig.Clips.SWIM)
                Assert.InRange(speed, 0.3f, 1.5f);
            else
                Assert.Equal(Vector3.Zero, root.Translation);
        });
    }

    [Theory]
    [MemberData(nameof(Babies))]
    public void TheGirthsInTheRigAreThoseOfTheSkin(bool isBaby)
    {
        var seal = new BakedSeal(Build(isBaby));
        // This is the baker's own shape, so the girths that the game holds as constants are
        // measured against the surface from which the skin is made.
        Velmo.Bake.Shape skin =
            new Velmo.Bake.SealBody(isBaby ? Velmo.Bake.SealRig.Baby : Velmo.Bake.SealRig.Adult).Whole;
        (string Marker, Vector2 Girth, Vector3 Across)[] bands =
        [
            (SealRig.Points.NECK, SealRig.Points.NeckGirth, Vector3.UnitZ),
            (SealRig.Points.HIP, SealRig.Points.HipGirth, Vector3.UnitY),
            (SealRig.Points.FORE_LEG_L, SealRig.Points.WristGirth, Vector3.UnitY),
            (SealRig.Points.HIND_LEG_R, SealRig.Points.AnkleGirth, Vector3.UnitY),
        ];

        Assert.All(bands, band =>
        {
            Matrix4x4 marker = seal.Place(band.Marker);
            // Takes eight points at steps of 45 degrees round an ellipse with the girth as its
            // half-axes, placed by the marker. For i = 2 the cosine is 0 and the sine 1, which
            // gives the point at Girth.Y along Across. A distance near 0 means that the point lies
            // on the skin.
            float[] gaps = [.. Enumerable.Range(0, 8).Select(i => skin.Distance(Vector3.Transform(
                Vector3.UnitX * band.Girth.X * float.CosPi(i / 4f) + band.Across * band.Girth.Y * float.SinPi(i / 4f),
                    marker)))];
            Assert.All(gaps, gap => Assert.InRange(gap, -0.015f, 0.015f));
        });
    }

    private static SealRig.Build Build(bool isBaby) => isBaby ? SealRig.Baby : SealRig.Adult;
}
