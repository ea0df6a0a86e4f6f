namespace Velmo.Tests;

public sealed class AccessoryModelTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public AccessoryModelTests() => _game.StartServices();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryAccessoryOnSaleFitsItsPointAndIsCheapToDraw()
    {
        Assert.NotEmpty(MasterData.AccessoryMaster.All);
        Assert.All(MasterData.AccessoryMaster.All, row =>
        {
            AccessoryView? accessory = AccessoryTemplateCache.Cache.GetOrLoad(row)?.Prototype;
            Assert.NotNull(accessory?.FindLocation(row.Attachment));

            Mesh mesh = Assert.Single(accessory.Node.Get<ModelInstance>().Renderers).Mesh;
            Assert.InRange(mesh.Indices.Length / 3, 1, 900);
            Assert.InRange(mesh.Coarsest.Indices.Length / 3, 1, 500);
        });
    }

    [Theory]
    [InlineData(UnitType.Adult)]
    [InlineData(UnitType.Baby)]
    public void AHatRestsOnTheHeadClearOfTheFaceInEveryNapAndPose(UnitType type)
    {
        var seal = new SealFigure(type, 0, SealRig.Clips.WALK, 0);
        Scenes.Root.AddChild(seal.Root);
        Node head = seal.Model.Joint(SealRig.Points.HEAD);
        Node skull = seal.Model.Joint(SealRig.Joints.HEAD);
        AccessoryView[] hats =
        [
            .. MasterData.AccessoryMaster.All.Where(row => row.Attachment == AccessoryAttachmentType.Head)
                .Select(row => AccessoryTemplateCache.Cache.GetOrLoad(row)!.Instantiate(head)),
        ];
        MeshRenderer[] renderers = [.. hats.SelectMany(hat => hat.Node.Get<ModelInstance>().Renderers)];
        _game.Step();
        float reach = Vector3.Distance(head.Position, skull.Position);

        // The eyes and the nose, as seen from the middle of the skull under the head joint.
        var body = new Velmo.Bake.SealBody(type == UnitType.Baby ? Velmo.Bake.SealRig.Baby : Velmo.Bake.SealRig.Adult);
        Vector3 centre = head.LocalPosition - Vector3.UnitY * 0.235f * head.LocalScale.Y;
        Vector3[] face =
        [
            .. Velmo.Bake.SealEyes.Centres(body).Append(Velmo.Bake.SealMuzzle.NoseAt(body))
                .Select(feature => feature - body.Build.HeadCentre),
        ];

        string[] clips =
        [
            "Idle1", "Idle2", "Idle3", "Idle4", "Idle5", "Idle6", "TurnRight", "SleepStart", "SleepIdle", "SleepEnd",
            "SleepBackStart", "SleepBackIdle", "SleepBackEnd", "EatIdle", "Eat", "PettingIdle", "PettingReactionLeft",
            "PettingReactionUp", "Attack",
        ];
        foreach (string clip in clips)
        {
            for (ClipState state = seal.Player.Play(seal.Clip(clip, 0)); state.NormalizedTime < 1; _game.Step(3))
            {
                string when = $"in {clip} at {state.NormalizedTime:0.00}";
                float lowest = renderers.Min(hat =>
                    hat.Mesh.Positions.Min(p => Vector3.Transform(p, hat.Node.WorldMatrix).Y));

                // Halfway through a roll a seal looks straight up, with the back of its head on the sand. Nowhere is
                // clear of both the face and the sand then: the widest brim stands at the side of the head, its edge a
                // little in the sand.
                bool isRolling = clip is "SleepBackStart" or "SleepBackEnd";
                Assert.True(lowest > (isRolling ? -0.04f : -0.025f), $"A hat is at {lowest} m {when}.");

                // A hat stood on its brim in front of the face would fall off: it slides round the skull to where it
                // can rest. On the back, with the face to the sky, that is the side of the head, where it lies on its
                // side, or a little past that halfway through a roll.
                Vector3 crown = head.WorldMatrix.Y.AsVector3().Normalized();
                float tilt = Rotations.Angle(crown, Vector3.UnitY);
                Assert.True(tilt < (clip.StartsWith("SleepBack", StringComparison.Ordinal) ? 100 : 50),
                    $"A hat leans {tilt} degrees {when}.");
                Assert.InRange(Vector3.Distance(head.Position, skull.Position), reach * 0.5f, reach * 1.5f);

                // Nothing worn on the head may come between an eye, or the nose, and whoever looks at the face.
                float nearest = renderers.Min(hat => hat.Mesh.Positions.Min(p =>
                {
                    Vector3 seen = skull.ToLocal(Vector3.Transform(p, hat.Node.WorldMatrix)) - centre;
                    return face.Min(feature => Rotations.Angle(seen, feature));
                }));
                Assert.True(nearest > 12, $"A hat is {nearest} degrees from the middle of an eye or the nose {when}.");
            }
        }
    }

    [Theory]
    [InlineData(UnitType.Adult)]
    [InlineData(UnitType.Baby)]
    public void WhatHangsFromACollarStaysOutOfTheSandAsTheSealNapsOnItsBelly(UnitType type)
    {
        var seal = new SealFigure(type, 0, SealRig.Clips.WALK, 0);
        Scenes.Root.AddChild(seal.Root);
        Node neck = seal.Model.Joint(SealRig.Points.NECK);
        (string Name, MeshRenderer[] Renderers)[] collars =
        [
            .. MasterData.AccessoryMaster.All.Where(row => row.Attachment == AccessoryAttachmentType.Neck)
                .Select(row => (row.Name, AccessoryTemplateCache.Cache.GetOrLoad(row)!.Instantiate(neck).Node
                    .Get<ModelInstance>().Renderers.ToArray())),
        ];
        _game.Step();

        // The chin rests on the sand, and the bell, the bow and the knot are at the throat: the band alone, pressed
        // between the neck and the sand, may go in a little.
        foreach (string clip in (string[])["SleepStart", "SleepIdle", "SleepEnd"])
        {
            for (ClipState state = seal.Player.Play(seal.Clip(clip, 0)); state.NormalizedTime < 1; _game.Step(3))
            {
                foreach ((string name, MeshRenderer[] renderers) in collars)
                {
                    float lowest = renderers.Min(renderer =>
                        renderer.Mesh.Positions.Min(p => Vector3.Transform(p, renderer.Node.WorldMatrix).Y));
                    string when = $"in {clip} at {state.NormalizedTime:0.00}";
                    Assert.True(lowest > -0.04f, $"The {name} is at {lowest} m {when}.");
                }
            }
        }
    }
}
