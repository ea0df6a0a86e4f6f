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
    public void NoHatGoesThroughTheGroundAsTheSealRollsOver(UnitType type)
    {
        var seal = new SealFigure(type, 0, SealRig.Clips.WALK, 0);
        Scenes.Root.AddChild(seal.Root);
        Node head = seal.Model.Joint(SealRig.Points.HEAD);
        MeshRenderer[] hats =
        [
            .. MasterData.AccessoryMaster.All.Where(row => row.Attachment == AccessoryAttachmentType.Head)
                .Select(row => AccessoryTemplateCache.Cache.GetOrLoad(row)!.Instantiate(head))
                .SelectMany(hat => hat.Node.Get<ModelInstance>().Renderers),
        ];

        foreach (string clip in (string[])["SleepBackStart", "SleepBackIdle", "SleepBackEnd"])
        {
            for (ClipState state = seal.Player.Play(seal.Clip(clip, 0)); state.NormalizedTime < 1; _game.Step(3))
            {
                float lowest =
                    hats.Min(hat => hat.Mesh.Positions.Min(p => Vector3.Transform(p, hat.Node.WorldMatrix).Y));
                Assert.True(lowest > -0.025f, $"A hat is at {lowest} m in {clip} at {state.NormalizedTime}.");
            }
        }
    }
}
