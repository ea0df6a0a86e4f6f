namespace Velmo;

/// <summary>How the gimmick's coins glitter, fly and chime.</summary>
internal static class CoinEffects
{
    public static ParticleStyle Glitter => new()
    {
        Sprite = Sprite.Named("icons/sparkle"),
        Rate = 2.5f,
        Box = new(0.9f, 0.25f, 0.5f),
        Cone = 0,
        Speed = 0.15f,
        Lifetime = 0.9f,
        Size = (0.14f, 0.24f),
        FadeIn = 0.35f,
        FadeOut = 0.5f,
    };

    /// <summary>A fountain of as many coins as a tap pays.</summary>
    public static PooledParticle Burst()
    {
        var root = new Node("CoinBurst");
        root.Add(new ParticleEmitter(
            Glitter with { Rate = 0, Burst = 7, Cone = 65, Speed = (2, 3.6f), Drag = 3, FadeIn = 0.05f }));
        root.AddChild(new Node("Coins")).Add(new ParticleEmitter(new ParticleStyle
        {
            Sprite = Sprite.Named("pieces/coin"),
            Burst = GameParams.Gimmick.REWARD_COUNT_AT_ONCE,
            Box = new(0.4f, 0.1f, 0.3f),
            Cone = 24,
            Speed = (3.3f, 4.7f),
            Acceleration = new(0, -8, 0),
            Lifetime = (0.85f, 1.05f),
            Size = (0.24f, 0.3f),
            Flip = (300, 620),
            FadeOut = 0.2f,
        }));
        root.Add(new Chime());
        return root.Add(new PooledParticle());
    }

    /// <summary>Sounds each time the effect comes out of its pool.</summary>
    private sealed class Chime : Component
    {
        protected override void OnEnable() => AudioManager.Instance?.PlaySE("Audio/SE/coins");
    }
}
