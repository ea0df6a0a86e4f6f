/*
 * Checks what a seal's body does apart from its behaviour: falling, sensing, eyelids, the head's
 * chain and accessories. Each test gets a new game with one adult at the origin, facing positive Z
 * and without a state. The tests call the seal's controllers directly, run the game for a while
 * and then read the nodes and components that show the result.
 */
using static Velmo.UnitSensor;

namespace Velmo.Tests;

public sealed class UnitBodyTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly UnitView _seal;

    public UnitBodyTests()
    {
        _ = new Seaside(_game);
        _seal = Seaside.Place(0, 0, yaw: 0);
        // Without a state, no behaviour competes with what the tests do to the body.
        _seal.ChangeState(null);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ALiftedSealFallsOntoTheGround()
    {
        // From a height of 1, free fall at 9.81 covers about 0.44 in 0.3 seconds, which leaves
        // 0.56. The ground is reached after about 0.45 seconds, so 0.6 is enough to land.
        _seal.SetTransform(Vector3.UnitY);
        _game.Run(0.3f);
        Assert.InRange(_seal.Position.Y, 0.5f, 0.6f);
        _game.Run(0.3f);
        Assert.Equal(0, _seal.Position.Y, tolerance: 0.005f);
    }

    [Fact]
    public void TheSensorPassesOverPointsThatTheSealCouldNotReach()
    {
        Seaside.Place(-1.2f, 0, yaw: 0, UnitType.Baby);
        Seaside.Rock(2.4f, 0, width: 0.4f, depth: 1);
        // Offsets are X and Z from the seal, which here equal world positions. The baby at -1.2
        // stands halfway to the point at -2.4, and the rock begins at 2.2, just past the point at
        // 2.
        Vector2[] overTheSea = [new(0, 30)], behindABaby = [new(-2.4f, 0)], byARock = [new(2, 0)];

        const ValidationFlag both = ValidationFlag.CheckGround | ValidationFlag.CheckSight;
        float height = _seal.Sensor.SensorHeight;
        UnitSensor Sensor(params Vector2[] offsets) =>
            new([.. offsets.Select(at => new SensorPoint(at, 0.5f, both))]) { SensorHeight = height };

        Assert.False(Sensor([.. overTheSea, .. behindABaby, .. byARock]).TryFindPoint(out _, _seal));
        // The one good point stands between bad ones, so the search has to go on after a failure
        // to find it.
        Assert.True(Sensor([.. overTheSea, new(0, 1), .. byARock]).TryFindPoint(out Vector3 found, _seal));
        Assert.Equal(Vector3.UnitZ, found);
    }

    [Fact]
    public void TheEyelidsCloseWaitAndOpenWithoutAJump()
    {
        SkinnedRenderer face = Seaside.Joint(_seal, SealRig.MESH).Get<SkinnedRenderer>();
        _seal.Eye.CloseAndOpenEye(0.5f, 1, 1);
        // Weight is the goal and jumps to 100 at once; the face's morph weight, from 0 to 1, is
        // what follows gradually.
        Assert.Equal(100, _seal.Eye.Weight);

        // Holds the value before the first step too, so shown[50] is the one after 50 steps. By
        // then the eye is shut, and after 90 steps it is half open again.
        List<float> shown = [face.MorphWeight];
        for (int frame = 0; frame < 90; frame++)
        {
            _game.Step();
            shown.Add(face.MorphWeight);
        }

        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.15f, 0.15f));
        Assert.Equal(1, shown[50]);
        Assert.Equal(0.5f, shown[^1], tolerance: 0.06f);

        // From half closed, only the second half of the closing is left.
        _seal.Eye.CloseAndOpenEye(1, 0.2f, 0.2f);
        // The lids still aim at closed after 0.6 seconds. Half a second later the whole movement
        // is over and ordinary blinking is back on.
        _game.Run(0.6f);
        Assert.Equal(100, _seal.Eye.Weight);
        _game.Run(0.5f);
        Assert.True(_seal.Node.Get<BlinkAnimator>().IsOn);
    }

    [Fact]
    public void ASmallChangeOfTheHeadWeightStopsARunningOne()
    {
        ChainIk chain = _seal.Node.Get<ChainIk>();
        _seal.Ik.EnableCcdIK(1);
        // After one of the two seconds the weight is near 0.5, so the 0.505 asked for next is a
        // tiny change. If that were simply ignored, the old change would run on to 0.
        _seal.Ik.ChangeCcdIKWeight(0, 2);
        _game.Run(1);
        _seal.Ik.ChangeCcdIKWeight(0.505f, 2);
        _seal.Ik.DisableCcdIKWithDelay(0.5f);
        _game.Run(1);

        Assert.Equal((0.505f, false), (chain.Weight, chain.IsOn));
    }

    [Fact]
    public void OneAccessoryIsWornAtAPointAndAMisfitLeavesItBare()
    {
        const AccessoryAttachmentType head = AccessoryAttachmentType.Head;
        static Template<AccessoryView> For(AccessoryAttachmentType type) =>
            new(() => new Node().Add(new AccessoryView(new AccessoryView.Location(type, Vector3.UnitY, Scale: 2))));
        UnitAccessoryController wardrobe = _seal.AccessoryController;

        wardrobe.Equip(head, For(head), 1);
        // The same point again with another id: the second accessory must replace the first, not
        // join it.
        wardrobe.Equip(head, For(head), 2);
        _game.Step();
        Node worn = Assert.Single(wardrobe.FindAttachment(head)!.Children);
        Assert.Equal((Vector3.UnitY, new Vector3(2)), (worn.LocalPosition, worn.LocalScale));
        Assert.Equal((false, true), (wardrobe.IsEquipped(head, 1), wardrobe.IsEquipped(head, 2)));

        // The template is made for the neck but put on the head. It is refused, and number 2 is
        // gone as well, so the seal wears nothing.
        wardrobe.Equip(head, For(AccessoryAttachmentType.Neck), 3);
        _game.Step();
        Assert.Empty(_seal.Node.FindBelow<AccessoryView>());
    }

    [Fact]
    public void ASealArrivesInWhatItsRecordSaysAndSkipsWhatIsUnknown()
    {
        AccessoryTable row = MasterData.AccessoryMaster.All.First();
        // Has to be defined before the seal is added, because the accessory is looked for right
        // after Add, without a step.
        Resources.Define(
            ResourcePath.ACCESSORY_ROOT + row.Name,
            () => new Node().Add(new AccessoryView(new AccessoryView.Location(row.Attachment))));
        // The type, the skin and the hip accessory are all unknown. The size comes out as 1, while
        // the record keeps its skin id of 99.
        var record = new UserUnitData((UnitType)7, 0, "From a later version", skinId: 99);
        record.Equip(AccessoryAttachmentType.Hip, 12345);
        record.Equip(row.Attachment, row.Id);

        UnitView seal = GameService.UnitManager.Add(record);

        Assert.Equal(row.Id, Assert.Single(seal.Node.FindBelow<AccessoryView>()).AccessoryId);
        Assert.Equal((1, 99), (seal.Size, seal.Data.SkinId));
    }
}
