/*
 * Checks the quads produced for sprites and particles without drawing them. The tests add
 * renderers or emitters to the scene, step the game where time matters, and read the vertices and
 * texture runs that Drawn gathers for the camera.
 */
namespace Velmo.Tests;

public sealed class FlatRendererTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly Camera _camera = Scenes.Root.AddChild(new Node()).Add(new Camera());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SpritesAreDrawnByOrderAndThenByAge()
    {
        int[] orders = [2, 0, 2, -1];
        // A separate texture for each sprite keeps the runs apart and lets a run be traced back to
        // its sprite.
        Texture[] textures = [.. orders.Select(_ => new Texture(1, 1, TextureFormat.Rgba, new byte[4]))];
        foreach ((int order, Texture texture) in orders.Zip(textures))
            Scenes.Root.Add(new SpriteRenderer { SortingOrder = order, Sprite = Sprite.Whole(texture) });

        // Order -1 comes first, then 0; the two sprites of order 2 follow in the order they were
        // added.
        Assert.Equal([3, 1, 0, 2], Drawn().Runs.ToArray().Select(run => Array.IndexOf(textures, run.Texture)));
    }

    [Fact]
    public void ASlicedSpriteStretchesOnlyItsMiddle()
    {
        var sprite = new Sprite(Texture.White, Rect.Unit, new Vector2(100), Border: 25);
        Scenes.Root.Add(new SpriteRenderer { Sprite = sprite, Size = new Vector2(4, 2) });

        IOrderedEnumerable<(float, float)> cuts =
            Drawn().Vertices.ToArray().Select(vertex => (vertex.Position.X, vertex.Uv.X)).Distinct().Order();

        // A border of 25 out of 100 pixels is a quarter of the texture but only 0.25 units in the
        // world. The outer columns keep that width while the middle stretches to 3.5 units.
        Assert.Equal([(-2, 0), (-1.75f, 0.25f), (1.75f, 0.75f), (2, 1)], cuts);
    }

    [Fact]
    public void ABurstPlaysFromActivationWhereItIsPutAndEndsByItself()
    {
        Node node = Scenes.Root.AddChild(new Node { IsActive = false });
        var style = new ParticleStyle { Burst = 12, Lifetime = (0.3f, 0.5f), LeavesTrail = true };
        ParticleEmitter emitter = node.Add(new ParticleEmitter(style));

        // The second round shows that reactivation starts a new burst and that nothing remains
        // from the first place.
        foreach (float place in new[] { 10f, 20f })
        {
            Assert.False(emitter.IsPlaying);
            node.IsActive = true;
            Assert.True(emitter.IsPlaying);

            // Moved after activation, so the particles must come from the new place and not from
            // where the node was switched on.
            node.Position = new Vector3(place, 0, 0);
            _game.Run(0.25f);
            // The shortest life is 0.3 seconds, so all 12 are alive at 0.25. The longest is 0.5,
            // so none is left at 0.55.
            Assert.Equal(12, emitter.Count);
            Assert.All(Drawn().Vertices.ToArray(), vertex => Assert.InRange(vertex.Position.X, place - 1, place + 1));

            _game.Run(0.3f);
            Assert.False(emitter.IsPlaying);
            node.IsActive = false;
        }
    }

    [Fact]
    public void AStreamIsInFullFlowAtOnceAndLeavesTheGamesLuckAlone()
    {
        Rng.Seed(5);
        // Records the first number after the seed. Seeding again and drawing it at the end shows
        // that the emitter took none from the game's sequence.
        int expected = Rng.Range(0, int.MaxValue);
        Rng.Seed(5);
        ParticleEmitter emitter = Scenes.Root.Add(new ParticleEmitter(new() { Rate = 10, Lifetime = 3 }));

        _game.Step();
        // Ten per second living three seconds make about 30, reached after a single frame instead
        // of after three seconds.
        Assert.InRange(emitter.Count, 27, 30);
        _game.Run(10);
        Assert.InRange(emitter.Count, 27, 30);
        Assert.Equal(expected, Rng.Range(0, int.MaxValue));
    }

    /// <summary>
    /// Gathers into a new list on each call, so a test sees only what is running at that moment.
    /// </summary>
    private QuadList Drawn()
    {
        var quads = new QuadList();
        quads.AddRunning(_camera);
        return quads;
    }
}
