/*
 * Runs the home clam and the coin burst through their life on a headless game. The constructor
 * defines the world resources that the clam's template and the burst's path refer to. The clam is
 * followed by its current clip and by rays against two layer masks, the burst by its active node
 * and by the pool handing out the same object again.
 */
namespace Velmo.Tests;

public sealed class GimmickTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public GimmickTests() => WorldResources.Define();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheClamTakesTapsUntilItIsSpentAndThenSleepsButStillStandsInTheWay()
    {
        HomeGimmick clam = Resources.LoadTemplate<HomeGimmick>(ResourcePath.HOME_GIMMICK_TEMPLATE).Instantiate();
        clam.Initialize(true);
        _game.Run(5);
        Assert.Same(clam.ClipIdle, clam.ClipPlayer.Current?.Transition);
        Assert.True(IsHit(0.3f, LayerMask.Gimmick));
        // The indicator's last sprite must be hit as well, so a tap on the sign counts as a tap on
        // the clam.
        Assert.True(IsHit(clam.Indicator.FindBelow<SpriteRenderer>().Last().Node.Position.Y, LayerMask.Gimmick));

        clam.Inactivate();
        Assert.Same(clam.ClipInactivated, clam.ClipPlayer.Current?.Transition);
        _game.Run(10);

        Assert.Same(clam.ClipInactivatedIdle, clam.ClipPlayer.Current?.Transition);
        Assert.False(clam.Indicator.IsActive);
        Assert.False(IsHit(0.3f, LayerMask.Gimmick));
        // The spent clam leaves the tap mask but still stops seals.
        Assert.True(IsHit(0.3f, UnitMovement.BLOCKING_MASK));
    }

    [Fact]
    public void TheCoinBurstEndsByItselfAndPlaysAgainFromItsPool()
    {
        PooledParticle burst = ParticlePool.Instance.Create(ResourcePath.Particle.COIN_GET_EFFECT);
        _game.Run(2);
        Assert.False(burst.Node.IsActive);

        Assert.Same(burst, ParticlePool.Instance.Create(ResourcePath.Particle.COIN_GET_EFFECT));
        _game.Run(0.5f);
        Assert.All(burst.Node.FindBelow<ParticleEmitter>(), emitter => Assert.True(emitter.Count > 0));
    }

    /// <summary>
    /// The ray runs from z 8 to z -2 at the given height; this overload fills the buffer and
    /// returns the number of hits.
    /// </summary>
    private static bool IsHit(float height, int mask) =>
        Physics.Raycast(new Ray(new Vector3(0, height, 8), -Vector3.UnitZ), 10, mask, new RayHit[4]) > 0;
}
