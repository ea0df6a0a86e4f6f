namespace Velmo;

/// <summary>Hands out short effects by their resource path: ask for one, place it and forget it.</summary>
public sealed class ParticlePool : Component
{
    private static ParticlePool? _instance;

    private readonly Dictionary<string, Pool> _pools = [];

    static ParticlePool() => ProcessState.OnReset(() => _instance = null);

    private ParticlePool() { }

    /// <summary>Made on first use in each scene.</summary>
    public static ParticlePool Instance =>
        _instance ??= Scenes.Root.AddChild(new Node(nameof(ParticlePool))).Add(new ParticlePool());

    /// <returns>An effect that is playing, at the pool's own position.</returns>
    public PooledParticle Create(string resourcePath) => FindOrCreatePool(resourcePath).Rent();

    public Pool FindOrCreatePool(string resourcePath) =>
        _pools.GetValueOrDefault(resourcePath)
        ?? (_pools[resourcePath] = new Pool(Resources.LoadTemplate<PooledParticle>(resourcePath), Node));

    protected override void OnDestroy()
    {
        foreach (Pool pool in _pools.Values)
            pool.Dispose();
        _pools.Clear();
        if (_instance == this)
            _instance = null;
    }

    /// <summary>The instances of one effect.</summary>
    public sealed class Pool(Template<PooledParticle> template, Node parent) : Pool<PooledParticle>
    {
        protected override PooledParticle CreateInstance()
        {
            PooledParticle instance = template.Instantiate(parent);
            instance.Initialize(this);
            return instance;
        }

        protected override void OnBeforeRent(PooledParticle instance)
        {
            instance.Node.LocalPosition = Vector3.Zero;
            base.OnBeforeRent(instance);
            instance.Play(null);
        }
    }
}
