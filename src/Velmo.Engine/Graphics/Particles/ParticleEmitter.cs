/*
 * Simulates particles in a fixed array, of which the first Count are alive, and draws them as
 * quads. OnEnable empties it and arms the start; the first OnLateUpdate then does any warm-up and
 * adds the burst. Every update ends in Advance, which spawns, moves and removes particles.
 * Positions are in the node's space, or in the world's if the style leaves a trail, and Spawn and
 * Build have to agree on which.
 */
namespace Velmo.Engine;

/// <summary>
/// Small sprites that face the camera. It plays afresh, and counts as playing, from each activation on.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : FlatRenderer, ILateUpdate
{
    private const float WarmUpStep = 0.1f;
    private const float WobbleRate = 2.6f;

    /// <summary>
    /// A burst of 10 with a rate of 5 and lifetimes up to 1.5 seconds makes room for 10 + 8 = 18.
    /// </summary>
    private readonly Particle[] _particles = new Particle[style.Capacity];
    /// <summary>
    /// Births still owed. The fraction is carried over to the next update.
    /// </summary>
    private float _due;

    // The first particles wait for the end of the frame, by when the caller has put the emitter in its place.
    private bool _isAboutToStart;

    public int Count { get; private set; }

    /// <summary>Multiplies the style's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>
    /// Before the first late update Count is still 0, so without the flag a burst would seem to be
    /// over before it began.
    /// </summary>
    public bool IsPlaying => IsRunning && (_isAboutToStart || Count > 0 || style.Rate > 0);

    public void OnLateUpdate(float deltaTime)
    {
        if (_isAboutToStart)
        {
            _isAboutToStart = false;
            // Runs one longest lifetime ahead, about 20 steps for 2 seconds, so that a steady
            // emitter is full when first seen. A trail starts empty, as the emitter has no earlier
            // path to strew it along.
            float warmUp = style is { Rate: > 0, LeavesTrail: false } ? style.Lifetime.Max : 0;
            for (float time = 0; time < warmUp; time += WarmUpStep)
                Advance(WarmUpStep);
            // Added after the warm-up, which would otherwise age the burst unseen. The Advance
            // below spawns it.
            _due += style.Burst;
        }
        Advance(deltaTime);
    }

    public override void Build(QuadList quads, Camera camera)
    {
        Matrix4x4 toWorld = style.LeavesTrail ? Matrix4x4.Identity : Node.WorldMatrix;
        (Vector3 right, Vector3 up) = (camera.Node.Right, camera.Node.Up);
        Sprite sprite = style.Sprite;
        foreach (ref readonly Particle particle in _particles.AsSpan(0, Count))
        {
            float life = particle.Age / particle.Lifetime;
            // With a FadeOut of 0.3, a particle at 0.85 of its life has 0.15 left and is half
            // gone.
            float alpha = Maths.Progress(0, style.FadeIn, life) * Maths.Progress(0, style.FadeOut, 1 - life);
            // The first row's length is the node's scale along x, or 1 for a trail. A size of 0.2
            // with an EndScale of 3 gives 0.2 at half life and scale 1.
            float reach = particle.Size * Maths.Lerp(1, style.EndScale, life) * toWorld.X.Length() / 2;
            float angle = particle.Spin == 0 ? 0 : particle.Phase + particle.Spin * particle.Age;
            (float sin, float cos) = MathF.SinCos(angle);
            // The cosine thins the sprite to nothing at a quarter turn and is negative beyond,
            // which shows it mirrored.
            float width = reach * MathF.Cos(particle.Flip * particle.Age) * sprite.Size.X / sprite.Size.Y;
            // Added to the drawn place only, so the weaving never builds up in Position.
            Vector3 weave = right * style.Wobble * MathF.Sin(particle.Phase + particle.Age * WobbleRate);
            quads.Add(
                sprite.Texture, sprite.Uv, Vector3.Transform(particle.Position, toWorld) + weave,
                (right * cos + up * sin) * width, (up * cos - right * sin) * reach,
                particle.Color * Tint.WithAlpha(Tint.A * alpha));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (Count, _due, _isAboutToStart) = (0, 0, true);
    }

    private void Advance(float deltaTime)
    {
        // A rate of 30 at 60 updates a second adds 0.5 each time, so every other update spawns
        // one. When the array is full the debt is still paid off, and no backlog bursts out later.
        for (_due += style.Rate * deltaTime; _due >= 1; _due--)
        {
            if (Count < _particles.Length)
                _particles[Count++] = Spawn();
        }

        // The exponential makes two half steps keep the same share of speed as one whole step. A
        // drag of 1 keeps about 0.37 after a second.
        float keptSpeed = MathF.Exp(-style.Drag * deltaTime);
        int alive = 0;
        foreach (ref Particle particle in _particles.AsSpan(0, Count))
        {
            particle.Age += deltaTime;
            particle.Velocity = (particle.Velocity + style.Acceleration * deltaTime) * keptSpeed;
            particle.Position += particle.Velocity * deltaTime;
            // Survivors move down over the dead in their old order. The write index never passes
            // the one being read, so no unread particle is lost.
            if (particle.Age < particle.Lifetime)
                _particles[alive++] = particle;
        }
        Count = alive;
    }

    private Particle Spawn()
    {
        // The reverse of the choice in Build, so the node's matrix is applied once: here at birth
        // for a trail, otherwise at each drawing.
        Matrix4x4 frame = style.LeavesTrail ? Node.WorldMatrix : Matrix4x4.Identity;
        Vector3 direction = Vector3.TransformNormal(ParticleDice.InCone(style.Cone, style.IsPlanar), frame);
        return new Particle
        {
            Position = Vector3.Transform(ParticleDice.InBox(style.Box), frame),
            Velocity = direction * ParticleDice.Draw(style.Speed),
            Lifetime = ParticleDice.Draw(style.Lifetime),
            Size = ParticleDice.Draw(style.Size),
            Phase = ParticleDice.Next() * MathF.Tau,
            Spin = ParticleDice.Draw(style.Spin) * Maths.DegreesToRadians,
            Flip = ParticleDice.Draw(style.Flip) * Maths.DegreesToRadians,
            Color = style.Colors[(int)(ParticleDice.Next() * style.Colors.Length)],
        };
    }

    private record struct Particle(
        Vector3 Position, Vector3 Velocity, float Age, float Lifetime,
        float Size, float Phase, float Spin, float Flip, Color Color);
}
