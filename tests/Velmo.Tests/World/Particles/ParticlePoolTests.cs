/*
 * Checks when the particle pool hands an effect out again and that a new scene starts with a fresh
 * pool. The constructor defines a small two-emitter effect under PATH, and the tests time their
 * steps around its two lifetimes.
 */
namespace Velmo.Tests;

public sealed class ParticlePoolTests : IDisposable
{
    private const string PATH = "Templates/Effect/Test";

    private readonly HeadlessGame _game = new();

    public ParticlePoolTests() => Resources.Define(PATH, () =>
    {
        var root = new Node();
        // The lifetimes differ on purpose: the effect has ended when the 1 s emitter has, not when
        // the 0.2 s one has.
        root.AddChild(new Node()).Add(new ParticleEmitter(new ParticleStyle { Burst = 1, Lifetime = 0.2f }));
        root.AddChild(new Node()).Add(new ParticleEmitter(new ParticleStyle { Burst = 1, Lifetime = 1 }));
        return root.Add(new PooledParticle());
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnEffectIsReusedOnceAllOfItHasStoppedUnlessItWasLetGo()
    {
        PooledParticle first = ParticlePool.Instance.Create(PATH);
        PooledParticle letGo = ParticlePool.Instance.Create(PATH);
        // A stopped effect is let go: at 1.1 s it is still active, while the other has been
        // switched off for reuse.
        letGo.Stop();
        _game.Run(0.9f);
        Assert.True(first.Node.IsActive);
        _game.Run(0.2f);
        Assert.Equal((false, true), (first.Node.IsActive, letGo.Node.IsActive));

        Assert.Same(first, ParticlePool.Instance.Create(PATH));
        // Half a second into the second run the long emitter is still going, so the reused effect
        // really plays again.
        _game.Run(0.5f);
        Assert.True(first.Node.IsActive);
    }

    [Fact]
    public void TheNextSceneHasAPoolOfItsOwn()
    {
        PooledParticle old = ParticlePool.Instance.Create(PATH);
        // After two seconds the effect has ended and waits for reuse, and the next scene must not
        // be given it.
        _game.Run(2);
        Scenes.Define("Next", _ => { });
        Scenes.Load("Next");
        _game.Step();

        Assert.True(old.IsDestroyed);
        Assert.True(ParticlePool.Instance.Create(PATH).Node.IsLive);
    }
}
